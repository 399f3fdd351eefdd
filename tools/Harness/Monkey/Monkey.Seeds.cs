namespace Mergerie.Harness;

// A seed is the whole of a monkey: where it starts, and every move after.
public sealed partial class Monkey
{
    /// <summary>Lets a monkey loose on a seed. Returns what went wrong, naming the seed, or nothing.</summary>
    public static string? FaultOf(int seed, double minutes, Diary diary)
    {
        try
        {
            using var monkey = new Monkey(StartingPoints.Start(seed), seed, diary);
            monkey.Play(minutes);
            return null;
        }
        catch (Exception fault)
        {
            return $"Seed {seed} fails {(fault is Finding ? fault.Message : $"at its start: {fault}")}";
        }
    }
}
