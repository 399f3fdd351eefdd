using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>The growth arena's nested worlds, each the last one seen from farther away, and the walls round the field.</summary>
public sealed partial class Fight4Map : Component
{
    private const int Walls = 4;
    private const float WallShownSeconds = 2;

    /// <summary>Random points keep this far from the walls.</summary>
    private const float Margin = 20;

    private List<MapStage> mListStages = [];
    private float wallSecondsLeft;

    /// <summary>The stage that is shown, or being changed to; the first is 1.</summary>
    public int mNowStage { get; private set; } = 1;

    /// <summary>Where fighters may be, in x and z. It is the same in every stage: the world shrinks instead.</summary>
    public Rect Field { get; private set; }

    private MapStage Stage => mListStages[mNowStage - 1];

    /// <summary>Keeps a fighter on the field. The player is shown the wall that stopped them.</summary>
    public void checkBound(SceneObject tsfm, bool isPlayer)
    {
        Vector3 position = tsfm.Position;
        if (Field.Contains(position.XZ()))
            return;

        tsfm.Position = Vector2.Clamp(position.XZ(), Field.Position, Field.Position + Field.Size).OnGround(position.Y);
        if (isPlayer)
            (Stage.Wall.Active, wallSecondsLeft) = (true, WallShownSeconds);
    }

    public Vector3 getARandomPos() =>
        new(Chance.Range(Field.X + Margin, Field.Right - Margin), 0, Chance.Range(Field.Y + Margin, Field.Bottom - Margin));

    public static void initClearSightPlayer(SceneObject player) =>
        SceneObject.Named("Cam")?.GetInTree<ClearSight>()?.transform_player = player;

    /// <summary>Clears the stage of its decoration, for a recording.</summary>
    public void hideForRecorder() => Stage.Root.Find("Module")?.Active = false;

    protected override void OnCreate()
    {
        mListStages = [.. Owner.Child("Lvs").Children.Select(stage => new MapStage(stage))];
        Vector2[] walls = [.. Owner.Child("FW").Children.Take(Walls).Select(wall => wall.Position.XZ())];
        Field = Rect.Between(walls.Aggregate(Vector2.Min), walls.Aggregate(Vector2.Max));
        FightManager.inst.mapFight4ST = this;
    }

    protected override void OnUpdate()
    {
        if (wallSecondsLeft <= 0)
            return;

        wallSecondsLeft -= Time.Delta;
        Stage.Wall.Active = wallSecondsLeft > 0;
    }
}
