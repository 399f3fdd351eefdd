namespace Mergerie.FightModes.Knockout;

/// <summary>Where a fighter stands at the start, and which way it faces.</summary>
public readonly record struct StartSpot(Vector3 Position, float Yaw)
{
    public void Place(SceneObject creature) => (creature.Position, creature.Euler) = (Position, new Vector3(0, Yaw, 0));
}

/// <summary>The fighters' places at the start: two lines that face each other, or a circle that faces its middle.</summary>
public sealed class StartLayout
{
    /// <summary>The scene object that holds the layouts' points.</summary>
    public const string Root = "Queue";

    /// <summary>Holds the lines "1" and "2", each with its ends "1" and "2".</summary>
    public const string Lines = "Parallel";

    /// <summary>Holds the point "1" of the circle.</summary>
    public const string Circle = "Cricle";

    private const float AboutFace = 180;

    /// <param name="queue">The scene's <see cref="Root"/>.</param>
    /// <param name="rivals">How many there are beside the player.</param>
    /// <param name="inCircle">Otherwise they stand in lines.</param>
    public StartLayout(SceneObject queue, int rivals, bool inCircle)
    {
        creatPosList = inCircle ? InCircle(queue.Child(Circle), rivals + 1) : InLines(queue.Child(Lines), rivals + 1);
        mPlayPos = creatPosList[Chance.Range(0, rivals)];
        creatPosList.Remove(mPlayPos);
    }

    public StartSpot mPlayPos { get; }

    /// <summary>The rivals' spots.</summary>
    public List<StartSpot> creatPosList { get; }

    private static List<StartSpot> InCircle(SceneObject circle, int fighters)
    {
        float radius = circle.Child("1").Position.Length();
        List<StartSpot> spots = [];
        for (int angle = 0; angle < 360; angle += 360 / fighters)
        {
            (float sin, float cos) = MathF.SinCos(angle * Angles.ToRadians);
            spots.Add(new StartSpot(new Vector3(cos, 0, sin) * radius, Yaw: 270 - angle));
        }

        return spots;
    }

    /// <summary>The four ends come first, then what lies between them.</summary>
    private static List<StartSpot> InLines(SceneObject lines, int fighters)
    {
        int perLine = (fighters + 1) / 2;
        StartSpot[] one = Line(lines.Child("1"), perLine, AboutFace), two = Line(lines.Child("2"), perLine, 0);
        return [.. one[..2], .. two[..2], .. one[2..], .. two[2..]];
    }

    private static StartSpot[] Line(SceneObject line, int count, float yaw)
    {
        Vector3 from = line.Child("1").Position.Flat(), to = line.Child("2").Position.Flat();
        int gaps = Math.Max(1, count - 1), step = (int)Vector3.Distance(from, to) / gaps;
        Vector3[] places = [from, to, .. Enumerable.Range(1, gaps - 1).Select(k => from + Vector3.UnitX * (k * step))];
        return Array.ConvertAll(places, place => new StartSpot(place, yaw));
    }
}
