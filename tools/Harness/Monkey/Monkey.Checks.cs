namespace Mergerie.Harness;

// What is checked after every step, and whenever the monkey is back on the map. Logged errors are the driver's business.
public sealed partial class Monkey
{
    /// <summary>Long enough for whatever is under way to arrive, or to open its popup.</summary>
    private const float RestSeconds = 1.5f;

    private const int StepsPerLook = 30;

    private readonly Ledger ledger;
    private readonly Census census = new();
    private long steps;

    private void Watch()
    {
        try
        {
            ledger.Review();
            if (++steps % StepsPerLook == 0)
                Look();
        }
        catch (Exception fault) when (fault is not Finding)
        {
            throw new Finding(fault.ToString(), fault);
        }

        if (steps >= distractedAt)
            throw new Distraction();
    }

    private void Look()
    {
        game.Runtime.Draw();
        diary.Spend(Places.Current, (double)StepsPerLook / Time.StepsPerSecond);
    }

    private void InspectHome()
    {
        WarningCheck.Take(game);
        Finding.Unless(Time.Scale == 1, $"Time stands still on the map.");
        Finding.Unless(game.Zoo is { isYeWai: false, zoomap.IsActive: true, mCamera.IsRunning: true }, $"The map is switched off.");
        RollCall.Take(game);
        census.Take(game);
    }
}
