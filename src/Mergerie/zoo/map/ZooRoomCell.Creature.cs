using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

// The creature that lives in the fence.
public sealed partial class ZooRoomCell
{
    /// <summary>Every fence holds one creature, so all use the first of the configured scales.</summary>
    private const int _GRID_IDX = 0;

    private const float ScaleBoost = 2;
    private const float PopInSeconds = 1;

    /// <summary>The creature shown, whether it wanders or poses for a close-up.</summary>
    public ZooMonster? Creature
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public ZooMonster? GetZooMonsterByIdx(int idx) => idx == 0 ? Creature : null;

    public ZooMonster? GetZooMonsterByMonsterDId(int id) => Creature?.mMonster.id == id ? Creature : null;

    /// <summary>Shows a creature whose record names this fence. If the fence is taken, it goes to the warehouse.</summary>
    public void _onGenAZooV2Monster(CZooV2MonsterDetail? monsterDetal)
    {
        if (monsterDetal is null || !IsAddressOf(monsterDetal) || Creature?.mMonster == monsterDetal)
            return;

        IZooScreen? screen = Owner.GetAbove<ZooMap>()?.Screen;
        if (Creature?.mMonster is { } resident && IsAddressOf(resident) && Player.CreaturesIn(roomIdx).Contains(resident))
        {
            Player.MoveCreature(monsterDetal, PlayerDataModel.Warehouse, 0);
            screen?.refshAnimalList(monsterDetal);
            return;
        }

        RemoveCreature();
        SceneObject model = monsterDetal.NewModel();
        Creature = model.Add<ZooMonster>();
        Creature.initMonster(monsterDetal, mCenter, mAssets, this);
        if (screen is not null)
            Creature.ShowStarsOn(screen);
        LetLoose(model);
    }

    /// <summary>Takes the creature's model away at once. Its record and the player's lists are the caller's to change.</summary>
    public void RemoveCreature()
    {
        Creature?.Owner.Destroy();
        Creature?.Owner.SetParent(null);
        Creature = null;
    }

    public void PauseOrResumeAnimalMotion(bool pause)
    {
        foreach (ZooWander wander in Owner.AllInTree<ZooWander>())
        {
            if (pause)
                wander.PauseAllAnimalMotion();
            else
                wander.ResumeAnimalMotion();
        }
    }

    private bool IsAddressOf(CZooV2MonsterDetail creature) => creature.roomIdx == roomIdx && creature.cellIdx == roomCellIdx;

    private void LetLoose(SceneObject model)
    {
        model.Tag = UIDefine.TAG_MapMonster;
        model.GetInTree<Animator>()?.CullWhenUnseen = true;
        model.SetParent(mAssets);
        QuarUtils.InitTransform(model);
        model.Position = ZooWander.RandomPointIn(mSize);
        model.LocalScale = Vector3.Zero;

        // Not the model's own tween: a close-up kills those, and would leave the creature half grown.
        model.TweenScale(ConfigManager.SCALE_grid[_GRID_IDX] + ScaleBoost, PopInSeconds).Eased(Ease.BackOut).For(Creature!);
        model.Add<ZooWander>().initWander(mSize, null, ZooWander.StayInPlace);
    }

    private void OnCreatureRemoved(EventContext context)
    {
        if (context.Data is CZooV2MonsterDetail creature && creature.roomIdx == roomIdx && Creature?.mMonster.id == creature.id)
            RemoveCreature();
    }
}
