/*
 * Feeds the map with tourists from two sources: a timer in OnUpdate and the bus. Both take the
 * next venue from TakeTurn and start the walk through SendOut. When a walk ends, the tourist hands
 * itself to pleaseRecycleMe and waits in a queue, which the timer empties before it makes anyone
 * new; the bus makes new ones each time.
 */
namespace Mergerie.Zoo;

/// <summary>Sends tourists to one venue after the other. Those who are on their way are its children.</summary>
public sealed partial class TouristFactory : ListeningComponent
{
    private const int TouristsPerVenue = 6;

    /// <summary>Tourists who have come back, to be sent out again.</summary>
    private readonly Queue<ZooTourist> listTourist = [];

    private SceneObject mMap = null!;
    private float mTime;

    /// <summary>Whose turn it is among the map's children.</summary>
    private int room;

    public ISpeedUp? mAccelrateSt { get; set; }

    public int mMaxTourist { get; private set; }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private static int OpenVenues => Player.ZooV2FieldUnlock + 1;

    /// <summary>
    /// One open venue gives 6 seconds between tourists, five give 2; it never falls to 1.
    /// </summary>
    private static float SpawnInterval => 5f / OpenVenues + 1;

    public void setAccelerater(ISpeedUp? st) => mAccelrateSt = st;

    public void refreshMaxLimit() =>
        mMaxTourist = TouristsPerVenue * mMap.AllInTree<ZooRoom>().Count(venue => Player.IsThisRoomOpenAnyGrid(venue.roomIdx));

    /// <summary>Takes back a tourist whose walk is over.</summary>
    public void pleaseRecycleMe(ZooTourist trst)
    {
        trst.Owner.Active = false;
        // Leaving the factory's children frees a place under the limit that TrySpawn checks.
        trst.Owner.SetParent(null);
        listTourist.Enqueue(trst);
        tortiseRecord.Remove(trst);
        if (tortiseRecord.Count == 0)
            EventManager.Instance.DispatchEvent(ZooEvents.OfferBus);
    }

    protected override void OnCreate()
    {
        SceneObject zoo = Owner.Parent!;
        mMap = zoo.Child("Map");
        entranceChildNormal = zoo.Child("Entrance/path1").Children;
    }

    protected override void OnFirstRun() => Listen(ZooEvents.SendBus, CallBus);

    protected override void OnUpdate()
    {
        mTime += Time.Delta * (mAccelrateSt?.AcclerateRatio() ?? 1);
        if (mTime >= SpawnInterval)
        {
            mTime = 0;
            TrySpawn();
        }

        DriveBus();
    }

    private static ZooTourist NewTourist() => QuarUtils.gen3dObj(UIDefine.GetARandomTouristPath()).Add<ZooTourist>();

    private void TrySpawn()
    {
        mMaxTourist = TouristsPerVenue * OpenVenues;
        // Walking bus passengers are children too and count here, but the bus itself does not ask
        // for room.
        if (Owner.Children.Count >= mMaxTourist)
            return;

        // The turn is used up even if the venue has no creatures; then nobody sets out until the
        // next interval. The player's lists count venues from 1, hence the added one.
        int venueIndex = TakeTurn();
        if (Player.GetZooV2MonsterList(venueIndex + 1).Count > 0)
            SendOut(listTourist.TryDequeue(out ZooTourist? rested) ? rested : NewTourist(), venueIndex);
    }

    private int TakeTurn()
    {
        // Checked on entry, so a venue opened meanwhile joins at once: with three open the turns
        // run 0, 1, 2, and a fourth opened then comes next.
        if (room >= OpenVenues)
            room = 0;
        return room++;
    }

    private void SendOut(ZooTourist tourist, int venueIndex)
    {
        tourist.Owner.SetParent(Owner);
        tourist.Owner.Active = true;
        QuarUtils.InitTransform(tourist.Owner);
        // The path has to be chosen before startWalk, which reads its first two points to place
        // the tourist.
        tourist.initPath(mMap, this, mAccelrateSt, venueIndex);
        tourist.startWalk(resetDirection: true);
    }
}
