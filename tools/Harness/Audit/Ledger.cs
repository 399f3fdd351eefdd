/*
 * Compares each snapshot of the save with the one before and throws a Finding for a gain or loss
 * that nothing explains. Review looks for a wheel spin, a new merge page or a changed save, and if
 * there is one, Compare checks the totals and passes the difference to the Note methods.
 * FollowFusion then watches the merge page. What is paid for but not delivered is remembered in
 * flags from one call to the next, so Review must follow each step, and Reopen each restart.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>Follows the save from step to step, and wants a reason for everything that the player gains or loses.</summary>
internal sealed class Ledger(GameDriver game, Diary diary)
{
    private const int Parents = 2;

    private Holdings before = new(game.Runtime.Save);
    /// <summary>
    /// Still refers to the last merge page after that has closed, so that no page is counted as a
    /// merge twice.
    /// </summary>
    private UI_page_merge? lastMerge;
    private string scene = Scenes.Current;
    private int spins;

    /// <summary>What is paid for and has yet to arrive.</summary>
    private bool isCreatureDue, isPrizeDue;

    /// <summary>The last merge has yielded nothing, so its animals may be brought back, once.</summary>
    private bool mayRefund;

    /// <summary>The fusion under way will yield nothing unless it is repaired.</summary>
    private bool hasCollapsed;

    /// <summary>The fight under way has not paid its animals yet.</summary>
    private bool mayReward;

    public void Review()
    {
        PageGameMainNew? zoo = PageGameMainNew.ins;
        // Entering the arena allows one reward, and any other change of scene withdraws it.
        if (scene != Scenes.Current)
            (scene, mayReward) = (Scenes.Current, Places.IsInArena);

        // Without a zoo page or a wheel this is 0, so the count starts over with the next page.
        int spinsNow = zoo?.Wheel.Prizes?.egAniIndex ?? 0;
        bool hasSpun = spinsNow > spins;
        bool hasMerged = zoo?.m_mergeUI is { } page && page != lastMerge;
        (spins, lastMerge) = (spinsNow, zoo?.m_mergeUI ?? lastMerge);
        // A spin or a merge forces a comparison even if the save has not changed, since the
        // missing change is then itself a finding.
        if (hasSpun || hasMerged || !before.IsUpToDate(game.Runtime.Save))
            Compare(new Holdings(game.Runtime.Save), hasSpun, hasMerged);

        FollowFusion();
    }

    /// <summary>After a restart: all that was due must be there.</summary>
    public void Reopen()
    {
        spins = 0;
        // A prize still due is treated as a spin: exactly one animal must have arrived over the
        // restart.
        Compare(new Holdings(game.Runtime.Save), hasSpun: isPrizeDue, hasMerged: false);
        (lastMerge, mayRefund) = (null, false);
        // With lastMerge cleared this goes straight to the final check, where a creature still due
        // is a finding unless its fusion had collapsed.
        FollowFusion();
    }

    /// <summary>
    /// Respects duplicates, as each entry of some removes one match: [3, 3, 5] without [3] is [3,
    /// 5]. It works on a copy, so the snapshots stay intact.
    /// </summary>
    private static List<int> Without(List<int> all, List<int> some)
    {
        List<int> rest = [.. all];
        some.ForEach(one => rest.Remove(one));
        return rest;
    }

    private void Compare(Holdings now, bool hasSpun, bool hasMerged)
    {
        now.CheckWhole();
        Finding.Unless(now.Worth >= before.Worth, $"Coins, fences or creatures worth {before.Worth - now.Worth} have vanished.");
        List<int> lost = Without(before.Animals, now.Animals), gained = Without(now.Animals, before.Animals);
        // Only a merge may use up animals, and then exactly two. NoteMerge relies on this when it
        // reads both parents.
        Finding.Unless(lost.Count == (hasMerged ? Parents : 0), $"{lost.Count} animals have vanished.");
        if (hasMerged)
            NoteMerge(lost, gained);
        else
            NoteGains(gained.Count, hasSpun);

        NoteCreatures(now);
        bool hasPaid = now.Energy < before.Energy;
        // A drop in energy means that an egg was paid for. The prize stays due until a spin, and
        // nothing is due if both fall into one comparison.
        isPrizeDue = (isPrizeDue || hasPaid) && !hasSpun;
        diary.Count("eggs opened", hasPaid);
        diary.Count("fences bought", now.Fences.Count > before.Fences.Count);
        // Comes last, because the Note methods still read the old snapshot.
        before = now;
    }

    private void NoteMerge(List<int> parents, List<int> gained)
    {
        Finding.Unless(!isCreatureDue, $"A merge has begun before the last one's creature arrived.");
        // Two different animals make a creature, which arrives later. Two equal ones make a single
        // animal whose id is higher by IdsPerStar, or nothing.
        isCreatureDue = parents[0] != parents[1];
        // Also true after a cross merge, until its creature arrives.
        mayRefund = gained.Count == 0;
        bool isStarUp = !isCreatureDue && gained.SequenceEqual([parents[0] + CAnimalConfig.IdsPerStar]);
        Finding.Unless(mayRefund || isStarUp, $"A merge has yielded the animals {string.Join(", ", gained)}.");
        diary.Count(isCreatureDue ? "cross merges" : isStarUp ? "star-ups" : "failed star-ups");
    }

    private void NoteGains(int animals, bool hasSpun)
    {
        if (hasSpun)
        {
            Finding.Unless(animals == 1, $"An egg's wheel has given {animals} animals.");
            diary.Count("wheel spins");
        }
        else if (animals > 0)
        {
            // Without a spin, animals may come only from a fight that has not paid yet, or as the
            // two parents of a merge that yielded nothing.
            Finding.Unless(mayReward || (mayRefund && animals == Parents), $"{animals} animals have come from nowhere.");
            diary.Count(mayReward ? $"rewards of {Places.Arena}" : "animals brought back");
            // Either source is good for one delivery, so a second one is a finding.
            mayReward = mayRefund = false;
        }
    }

    private void NoteCreatures(Holdings now)
    {
        Dictionary<int, int> venues = before.Creatures.ToDictionary(creature => creature.id, creature => creature.roomIdx);
        foreach (CZooV2MonsterDetail creature in now.Creatures)
        {
            // Known creatures are taken out as they are found, so what is left after the loop has
            // been sold.
            if (venues.Remove(creature.id, out int venue))
            {
                diary.Count(creature.roomIdx == PlayerDataModel.Warehouse ? "swaps" : "placings", venue != creature.roomIdx);
                continue;
            }

            Finding.Unless(isCreatureDue, $"Creature {creature.id} has come from nowhere.");
            // Cleared at once, so that a second new creature in the same snapshot is a finding.
            isCreatureDue = mayRefund = false;
        }

        diary.Count("sales", venues.Count > 0);
    }

    private void FollowFusion()
    {
        // While the merge page exists its creature may still be on the way, so only the collapse
        // is tracked.
        if (lastMerge.Exists())
        {
            bool collapsed = lastMerge.SceneObject.Require<PageGameMerge>().HasCollapsed;
            // A collapse that was there at the last look and is gone now has been repaired.
            diary.Count("gene repairs", hasCollapsed && !collapsed);
            hasCollapsed = collapsed;
            return;
        }

        // The page is gone, so a creature still due is lost. That is accepted only if the fusion
        // was last seen collapsed, which means that the player gave up the repair.
        Finding.Unless(!isCreatureDue || hasCollapsed, $"The creature of a merge has vanished.");
        diary.Count("repairs given up", isCreatureDue);
        isCreatureDue = hasCollapsed = false;
    }
}
