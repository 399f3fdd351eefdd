namespace Mergerie.Breeding;

/// <summary>The chance of one egg's prize wheel: an animal for each place, and which place each spin wins.</summary>
public sealed class WheelDraw
{
    public const int Places = 6;

    /// <summary>The weights of the places not yet won.</summary>
    private readonly List<int> posweightList;

    /// <summary>The places not yet won.</summary>
    private readonly List<int> posList = [.. Enumerable.Range(0, Places)];

    public WheelDraw(IReadOnlyList<AnimalDropAll> places)
    {
        posweightList = [.. places.Take(Places).Select(place => place.place_weight)];
        anislist = [.. places.Take(Places).Select(DrawAnimal)];
    }

    /// <summary>The animal at each place.</summary>
    public IReadOnlyList<int> anislist { get; }

    /// <summary>The spins so far.</summary>
    public int egAniIndex => Places - posList.Count;

    /// <summary>Wins one of the places that are left.</summary>
    public int Spin()
    {
        int entry = Choose(posweightList);
        int place = posList[entry];
        posweightList.RemoveAt(entry);
        posList.RemoveAt(entry);
        return place;
    }

    private static int DrawAnimal(AnimalDropAll place) =>
        place.anis[Choose([.. place.anis.Select(one => one.ani_weight)])].animal;

    /// <summary>An entry by its weight; the first when none has any.</summary>
    private static int Choose(List<int> weights)
    {
        float left = QuarUtils.Random() * weights.Sum();
        return Math.Max(0, weights.FindIndex(weight => (left -= weight) < 0));
    }
}
