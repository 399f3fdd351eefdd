/*
 * Checks how two species are mixed at random. Draw makes 1000 attempts, enough for each possible
 * mix to be expected at least once, and Initials shortens a result to five characters, so that
 * mixes can be counted and their scores looked up.
 */
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Tests.Breeding;

public sealed class DataManagerTests : IDisposable
{
    private const int Giraffe = 1;
    private const int Raccoon = 2;
    private const int Flamingo = 3;

    private readonly GameDriver game = new(new DriverOptions { Launch = ConfigManager.initConfigs });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMixIsDrawnExceptOneParentAloneAndTheMonstersRecipe()
    {
        List<HybridDraw?> draws = Draw(Giraffe, Raccoon);
        var scores = draws.OfType<HybridDraw>().DistinctBy(Initials).ToDictionary(Initials, draw => draw.Score);

        // Two species in four places, body, head, front legs and rear legs, give 2 x 2 x 2 x 2 =
        // 16 mixes. The three named below are refused.
        Assert.Equal(16 - 3, scores.Count);
        Assert.Empty(scores.Keys.Intersect(["GGGG-", "RRRR-", "GRGG-"]));
        // Each place that differs from the body's species adds 0.2: one in RGRR, two in GGRR,
        // three in GRRR.
        Assert.Equal((0.2f, 0.4f, 0.6f), (scores["RGRR-"], scores["GGRR-"], scores["GRRR-"]));
        // 3 refused mixes out of 16 are about 0.19 of the draws; the band leaves room for chance.
        Assert.InRange(draws.Count(draw => draw is null) / (float)draws.Count, 0.15f, 0.23f);
    }

    [Fact]
    public void TheBodyDecidesWhichGroupsThereAreAndMissingWingsScoreNothing()
    {
        var scores = Draw(Giraffe, Flamingo).OfType<HybridDraw>().DistinctBy(Initials).ToDictionary(Initials, draw => draw.Score);

        // A giraffe's body never gets wings, and a flamingo's never gets front legs.
        Assert.All(scores.Keys, mix => Assert.Matches("^(G...-|F.-..)$", mix));
        Assert.Equal(0.2f, scores["GGFG-"]);
        Assert.Equal(0.2f, scores["FG-F-"]);
    }

    [Fact]
    public void APairThatCannotMixIsRefusedOnceAndFallsBackWhenItMustGiveSomething()
    {
        Assert.All(Draw(Raccoon, Raccoon), Assert.Null);
        // Unlike the V2 draw, this call has to return an animal, so it gives the pure raccoon.
        Assert.Equal("RRRR-", Initials(DataManager.Instance.RandomNowPlayerAnimalData(Raccoon, Raccoon, 1)));
        Assert.Contains("99", Assert.Throws<ArgumentException>(() => Draw(Giraffe, 99)).Message);
    }

    private static List<HybridDraw?> Draw(int a, int b) =>
        [.. Enumerable.Range(0, 1000).Select(_ => DataManager.Instance.RandomNowPlayerAnimalDataV2(a, b))];

    /// <summary>The first letter of the species that gave the body, head, front legs, rear legs and wings.</summary>
    private static string Initials(HybridDraw draw) => string.Concat(
        new[] { draw.Data.AnimalBody, draw.Data.AnimalHead, draw.Data.AnimalLegFL, draw.Data.AnimalLegRR, draw.Data.AnimalWingL }
            .Select(part => string.IsNullOrEmpty(part) ? '-' : part[0]));
}
