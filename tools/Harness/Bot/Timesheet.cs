/*
 * Keeps the bot's time account. Begin closes the running pursuit, books its time and opens the
 * next, so it must be called before an errand's work starts. The three Gaps record the longest
 * stretches without certain events, and ToString reports them with each pursuit's share.
 */
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>How the <see cref="Bot"/> has spent its time, and the longest that it has had to wait for things.</summary>
public sealed class Timesheet(GameDriver game, Diary diary)
{
    private readonly SortedDictionary<Pursuit, TimeSpan> spent = [];
    private readonly Gaps lulls = new(), gains = new(), fences = new();
    private Pursuit pursuit = Pursuit.Tutorial;
    private TimeSpan since;

    public TimeSpan Now => game.Clock.GetElapsedTime(0);

    public override string ToString() =>
        $"Time: {string.Join(", ", spent.Select(entry => $"{entry.Key} {entry.Value / Now:0%}"))}\n"
        + $"Longest with nothing to do but collect and fight: {lulls}\n"
        + $"Longest without a new fence or a better creature: {gains}\n"
        + $"Longest without a new fence: {fences}";

    internal void Begin(Pursuit next)
    {
        spent[pursuit] = spent.GetValueOrDefault(pursuit) + Now - since;
        // Coins and fights do not end a lull; they are what fills it.
        if (pursuit is not (Pursuit.Coins or Pursuit.Fights))
            lulls.Interrupt(since, Now);
        if (pursuit is Pursuit.Fences or Pursuit.Placing)
            gains.Interrupt(since, Now);

        // Coins after coins is not traced, or waiting for a fence would add a line each turn.
        if (next != pursuit || next != Pursuit.Coins)
            Trace($"{next}");
        (pursuit, since) = (next, Now);
    }

    internal void NoteFence(ZooRoomCell fence)
    {
        // A purchase is a moment, so it starts and ends at once.
        fences.Interrupt(Now, Now);
        Trace($"bought fence {fence.roomIdx}.{fence.roomCellIdx} for {fence.Price}");
    }

    private void Trace(string what) => diary.Trace?.Invoke(
        $"{Now:h\\:mm\\:ss} {what}: {game.Player.Money} coins, {game.Zoo.getNowEarnEvyMinute()} a second, "
        + $"{game.Player.ZooV2TypeNum} kinds, animals {string.Join(' ', game.FreeAnimals().Select(animal => animal.idx).Order())}");

    /// <summary>The longest gap between things that happen.</summary>
    private sealed class Gaps
    {
        private TimeSpan last, longest, longestFrom;

        /// <summary>
        /// Measures from the end of the last event to the start of this one: if one ended at
        /// 0:10:00 and the next starts at 0:25:00, the gap is 15 minutes, from 0:10:00.
        /// </summary>
        public void Interrupt(TimeSpan from, TimeSpan until)
        {
            if (from - last > longest)
                (longest, longestFrom) = (from - last, last);
            last = until;
        }

        public override string ToString() => $"{longest.TotalMinutes:0.0} minutes, from {longestFrom:h\\:mm\\:ss}";
    }
}
