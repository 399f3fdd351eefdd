using System.Text.RegularExpressions;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core;

/// <summary>Damages every value of a save that play has filled, one at a time.</summary>
public sealed partial class DamagedPlayedSaveTests
{
    /// <summary>Neither a number nor JSON.</summary>
    private const string Scribble = "{x?";

    /// <summary>A late zoo, played for long enough to leave a value under every key that play reaches.</summary>
    private const int PlayedSeed = 2;

    private const double PlayedMinutes = 4;

    /// <summary>Values made from another one, which follow it when it falls back.</summary>
    private static readonly Dictionary<string, string[]> Followers = new()
    {
        // A creature without its record cannot be shown or sold.
        ["zooV2MonsterIdDetail"] = ["zooV2MonsterList"],

        // The tally keeps eggs from bringing more animals, so it has to count those that are left.
        ["zooV2AnimalList"] = ["aniNum"],
    };

    [Fact]
    public void EachValueFallsBackAloneWhenItIsDamaged()
    {
        string played = Directory.CreateTempSubdirectory("mergerie-played-").FullName;
        try
        {
            Play(played);
            Start sound = StartOn(played, damaged: null);
            List<string> faults = [.. sound.Values.Keys.SelectMany(key => FaultsOfDamaged(played, key, sound))];
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            Directory.Delete(played, recursive: true);
        }
    }

    private static void Play(string folder)
    {
        GameDriver game = StartingPoints.Start(PlayedSeed);
        using var monkey = new Monkey(game, PlayedSeed, new Diary());
        monkey.Play(PlayedMinutes);
        SaveFiles.Copy(game.DataFolder, folder);
    }

    private static IEnumerable<string> FaultsOfDamaged(string played, string key, Start sound)
    {
        Start damaged;
        try
        {
            damaged = StartOn(played, key);
        }
        catch (Exception failure)
        {
            return [$"{key}: {failure.Message}"];
        }

        string[] mayChange = [key, .. Followers.GetValueOrDefault(key, [])];
        IEnumerable<string> changed = sound.Values.Keys.Union(damaged.Values.Keys)
            .Where(other => !mayChange.Contains(other.Split(SaveStore.DamagedSuffix)[0]))
            .Where(other => sound.Value(other) != damaged.Value(other));

        // A value that the game writes afresh at every start, before it reads it, falls back without a word.
        bool isKeptAside = damaged.Value(key + SaveStore.DamagedSuffix) == Scribble;
        bool isRewritten = damaged.Warnings.Count == 0 && damaged.Value(key) == sound.Value(key);
        bool fellBack = isKeptAside || isRewritten || IsReadLater(key, sound.Earning);
        return
        [
            .. changed.Select(other => $"{key}: \"{other}\" was {sound.Value(other)}, and is {damaged.Value(other)}"),
            .. damaged.Warnings.Where(warning => !mayChange.Any(warning.Contains)).Select(warning => $"{key}: {warning}"),
            .. fellBack ? Array.Empty<string>() : [$"{key}: still holds {damaged.Value(key)}, with no warning"],
        ];
    }

    /// <summary>A venue reads what it has earned only once it has creatures to earn it.</summary>
    private static bool IsReadLater(string key, HashSet<int> earning) =>
        EarningsKey().Match(key) is { Success: true } match && !earning.Contains(int.Parse(match.Groups[1].Value));

    /// <summary>Starts on a copy of the save, with a value damaged, and plays until the zoo is up.</summary>
    private static Start StartOn(string played, string? damaged)
    {
        var options = new DriverOptions { SavedGame = played };
        using GameDriver game = GameDriver.StartGame(
            damaged is null ? options : options with { Save = save => save.SetString(damaged, Scribble) });
        game.WaitForZoo();
        game.Wait(1);
        SaveStore save = game.Runtime.Save;
        return new Start(
            save.Keys.ToDictionary(key => key, key => save.GetString(key)),
            [.. game.Warnings],
            [.. game.Player.AllCreatures.Select(creature => creature.roomIdx)]);
    }

    [GeneratedRegex(@"^(?:TIME_)?EARN_ROOM_(?:CARAGE_)?(\d+)$")]
    private static partial Regex EarningsKey();

    /// <param name="Earning">The venues that hold creatures.</param>
    private sealed record Start(Dictionary<string, string> Values, List<string> Warnings, HashSet<int> Earning)
    {
        public string? Value(string key) => Values.GetValueOrDefault(key);
    }
}
