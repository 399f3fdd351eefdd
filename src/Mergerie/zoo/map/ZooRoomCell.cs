using Mergerie.Engine.Collisions;
using Mergerie.Engine.Painting;

namespace Mergerie.Zoo;

/// <summary>A fence of a venue. It draws itself as locked, for sale, being built or open, and shows one creature.</summary>
public sealed partial class ZooRoomCell : ListeningComponent
{
    /// <summary>From buying a fence until it stands.</summary>
    public const float BuildSeconds = 2;

    private const float LevelUpSeconds = 3.3f;

    private SceneObject? mLockHouse, mMonsterHouse, line, brand, build, mActionLevelUp;
    private SceneObject mSize = null!;
    private ZOO_STATUS mOldStatus;
    private Tween? mTweenLevelUP;

    /// <summary>The player has bought this fence since the zoo was built.</summary>
    private bool isFirstUnLock;

    public int roomIdx { get; private set; }

    public int roomCellIdx { get; private set; }

    /// <summary>The one monster that the fence is meant for. The zoo's fences take any creature, and name none.</summary>
    public CMonsterConfig? mMonsterCfg { get; set; }

    /// <summary>The species of the fence's venue.</summary>
    public int animalIdx => roomIdx + 1;

    public ZOO_STATUS mStatus { get; private set; }

    /// <summary>The parent of the creature while it wanders.</summary>
    public SceneObject mAssets { get; private set; } = null!;

    /// <summary>The parent of the creature during a close-up.</summary>
    public SceneObject mCenter { get; private set; } = null!;

    /// <summary>The camera's local position for a view of the fence.</summary>
    public Vector3 mCameraPos { get; private set; }

    /// <summary>The camera's local position for the close-up.</summary>
    public Vector3 mCameraMonsterPos { get; private set; }

    public int Price => ConfigManager.GetZooConfig(roomIdx, roomCellIdx).newUnlockPrice;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private ZOO_STATUS StoredStatus => Player.getRoomCellStatus(roomIdx, roomCellIdx, isroom: false);

    public void setRoom(
        int room, int cellIdx, SceneObject? lockObj, SceneObject? house, SceneObject? line, SceneObject? brand,
        SceneObject? build, SceneObject? actionLvlup)
    {
        (roomIdx, roomCellIdx) = (room, cellIdx);
        (mLockHouse, mMonsterHouse, mActionLevelUp) = (lockObj, house, actionLvlup);
        (this.line, this.brand, this.build) = (line, brand, build);
    }

    public void setCameraPos(Vector3 cameraPos, Vector3 monsterPos) => (mCameraPos, mCameraMonsterPos) = (cameraPos, monsterPos);

    /// <summary>Draws the fence anew if its stored status has changed.</summary>
    public void refreshByStatus()
    {
        mStatus = StoredStatus;
        if (mStatus == mOldStatus)
            return;

        mOldStatus = mStatus;
        mLockHouse?.Active = false;
        ClearDefectiveAnimals();
        if (mStatus < ZOO_STATUS.UNLOCK)
            DrawPlot();
        else if (mStatus != ZOO_STATUS.UNLOCK)
            DrawOpen();
        else if (isFirstUnLock)
            StartBuilding();
        else
            FinishBuilding();
    }

    public void playFenceLevelup()
    {
        mTweenLevelUP?.Kill();
        mActionLevelUp?.Active = false;
        mActionLevelUp?.Active = true;
        mTweenLevelUP = Tween.After(LevelUpSeconds, () => mActionLevelUp?.Active = false).For(this);
    }

    public void ActiveMonRoom(bool isOpen) => mMonsterHouse?.Active = isOpen;

    public void setPosToGridCenter(SceneObject t) =>
        t.LocalPosition = ((mSize.Children[0].LocalPosition + mSize.Children[1].LocalPosition) / 2).Flat();

    protected override void OnCreate()
    {
        Owner.Tag = UIDefine.TAG_MapRoom;
        mAssets = Owner.Child("assets");
        mSize = Owner.Child("size");
        mCenter = Owner.Child("center");
    }

    protected override void OnFirstRun()
    {
        ListenHere(GameEvents.FenceStatusChanged, OnStatusChanged);
        ListenHere(GameEvents.FenceInfo, () => isFirstUnLock = true);
        Listen(GameEvents.VenueUnlocked, OnVenueUnlocked);
        Listen(ZooEvents.ShowCreatures, () => mAssets.Active = true);
        Listen(ZooEvents.HideCreatures, () => mAssets.Active = false);
        Listen(ZooEvents.AddCreature, context => _onGenAZooV2Monster(context.Data as CZooV2MonsterDetail));
        Listen(ZooEvents.RemoveCreature, OnCreatureRemoved);
        refreshByStatus();
    }

    /// <summary>Listens to an event that names a venue and a fence, for the times when it is this one.</summary>
    private void ListenHere(string eventName, Action react) => Listen(eventName, context =>
    {
        if (context is { Data: int venue, Initiator: int fence } && venue == roomIdx && fence == roomCellIdx)
            react();
    });

    private void OnVenueUnlocked(EventContext context)
    {
        if (context.Data is int venue && venue == roomIdx)
            refreshByStatus();
    }

    private void OnStatusChanged()
    {
        refreshByStatus();
        if (mStatus > ZOO_STATUS.Buy)
        {
            AdvanceEggDrops();
            if (Player.AddMoneyShowAd < Price)
                Player.AddMoneyShowAd = Price;
        }

        Analytics.Track("unlock_fence", ("Land_ID", roomIdx), ("Fence_ID", roomCellIdx), ("Coin_Num", Price));
    }

    /// <summary>The furthest fence that is bought decides what the eggs hold.</summary>
    private void AdvanceEggDrops()
    {
        if (Player.RoomDrop < roomIdx || (Player.RoomDrop == roomIdx && Player.RoomCellDrop < roomCellIdx))
            (Player.RoomDrop, Player.RoomCellDrop) = (roomIdx, roomCellIdx);
    }

    private void DrawPlot()
    {
        bool forSale = mStatus == ZOO_STATUS.Buy;
        RemoveCreature();
        ActiveMonRoom(false);
        line?.Active = true;
        line?.Find("padlock")?.Active = !forSale;
        brand?.Active = forSale;
        if (forSale && ConfigManager.ZooVersion == 2)
            brand?.Child("Canvas/price").Require<WorldText>().Text = QuarUtils.MoneyNum(Price);
    }

    private void StartBuilding()
    {
        line?.Active = false;
        build?.Active = true;
        Tween.After(BuildSeconds, FinishBuilding).For(this);
    }

    /// <summary>Also runs at the start, for a fence that was still being built when the game closed.</summary>
    private void FinishBuilding()
    {
        Player.lookRoomCellList.RemoveAll(record => record.roomId == roomIdx && record.roomCellIdx == roomCellIdx);
        Player.SetRoomCellStatus(roomIdx, roomCellIdx, ZOO_STATUS.OPEN);
        mStatus = mOldStatus = ZOO_STATUS.OPEN;
        build?.Active = false;
        DrawOpen();
    }

    /// <summary>A creature that is shown already keeps its model, and with it its warehouse card.</summary>
    private void DrawOpen()
    {
        line?.Active = false;
        ActiveMonRoom(true);
        if (ConfigManager.ZooVersion != 2)
            return;

        foreach (CZooV2MonsterDetail creature in Player.CreaturesIn(roomIdx).ToList())
            _onGenAZooV2Monster(creature);
        foreach (Collider collider in mAssets.AllInTree<Collider>())
            collider.Enabled = false;
    }
}
