using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

// The bus, which pulls up at the entrance, lets a crowd off and drives away.
public sealed partial class TouristFactory
{
    /// <summary>The tourists on one bus.</summary>
    public const int createTortiseNum = 20;

    public const float BusArrivalSeconds = 1.033f;
    public const float BusDepartureSeconds = 0.75f;

    private const float AlightingSeconds = 0.5f;
    private const int BusNapSkip = 5;

    private static readonly Vector3 BusStop = new(0, 0, -220);
    private static readonly Vector3 BusHeading = new(0, -90, 0);

    /// <summary>The bus's tourists who are still walking.</summary>
    private readonly List<ZooTourist> tortiseRecord = [];

    private IReadOnlyList<SceneObject> entranceChildNormal = [];
    private Animator? busAni;
    private int passengers;

    /// <summary>Seconds until the bus's next move.</summary>
    private float currTime;

    /// <summary>Each is also the name of the bus's animation trigger.</summary>
    public enum BusState
    {
        BusCome,
        BusLeave,
        BusIdle,
    }

    public SceneObject? bus { get; private set; }

    public BusState busState { get; private set; }

    /// <summary>A bus that is still there gives way to the new one, which takes over its passengers.</summary>
    private void CallBus()
    {
        bus?.Destroy();
        passengers += createTortiseNum;
        bus = QuarUtils.gen3dObj(UIDefine.tortiseBus);
        (bus.Position, bus.Euler, bus.LocalScale) = (BusStop, BusHeading, Vector3.One);
        busAni = bus.GetInTree<Animator>();
        Enter(BusState.BusCome, BusArrivalSeconds);
    }

    private void DriveBus()
    {
        if (bus is null || (currTime -= Time.Delta) > 0)
            return;

        if (busState == BusState.BusCome)
            Enter(BusState.BusIdle, 0);

        if (busState == BusState.BusLeave)
        {
            bus.Destroy();
            bus = null;
        }
        else if (passengers > 0)
        {
            LetPassengerOff();
        }
        else
        {
            Enter(BusState.BusLeave, BusDepartureSeconds);
        }
    }

    private void Enter(BusState state, float seconds)
    {
        (busState, currTime) = (state, seconds);
        busAni?.SetTrigger(state.ToString());
    }

    private void LetPassengerOff()
    {
        passengers--;
        currTime += AlightingSeconds;

        ZooTourist tourist = NewTourist();
        tourist.napSkip = BusNapSkip;
        tourist.initExit(entranceChildNormal[0]);
        tortiseRecord.Add(tourist);
        SendOut(tourist, TakeTurn());
    }
}
