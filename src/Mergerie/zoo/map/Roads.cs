namespace Mergerie.Zoo;

/// <summary>Finds places for coins on a venue's roads. A road is two points: its ends, or opposite corners of a ring.</summary>
public static class Roads
{
    private const int HalfWidth = 5;

    public static Vector3 RandomPoint(SceneObject roads)
    {
        SceneObject road = roads.Children[(int)(QuarUtils.Random() * roads.Children.Count)];
        (Vector3 a, Vector3 b) = (road.Children[0].Position, road.Children[1].Position);
        int aside = Chance.Range(-HalfWidth, HalfWidth);
        if (a.X == b.X)
            return AlongZ(a.X);
        if (a.Z == b.Z)
            return AlongX(a.Z);

        return (int)(QuarUtils.Random() * 4) switch
        {
            0 => AlongX(a.Z),
            1 => AlongZ(a.X),
            2 => AlongZ(b.X),
            _ => AlongX(b.Z),
        };

        Vector3 AlongX(float z) => new(Chance.Range(a.X, b.X), 0, z + aside);

        Vector3 AlongZ(float x) => new(x + aside, 0, Chance.Range(a.Z, b.Z));
    }
}
