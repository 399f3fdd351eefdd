/*
 * Pins the JSON form in which the last merge is saved. Each part of a hybrid is written twice, as
 * "Animal" and as "_animal" plus the part's name, and either one suffices for reading.
 */
using System.Text.Json.Nodes;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core.Config;

public sealed class StoredRecordTests
{
    [Fact]
    public void AHybridIsStoredUnderBothOfItsNamesAndReadFromEither()
    {
        string[] parts = ["Body", "Head", "LegFL", "LegFR", "LegRL", "LegRR", "WingL", "WingR", "FinL", "FinR", "Scale"];
        using var game = new GameDriver(new DriverOptions { Launch = ConfigManager.initConfigs });

        PlayerDataModel.Instance.saveLastMergeData(0, new RandomAnimalData { AnimalBody = "Crab_Body" }, false);

        JsonObject merge = JsonNode.Parse(SaveData.GetString("lastMerge"))!.AsObject();
        JsonObject hybrid = merge["randomData"]!.AsObject();
        // The comparison is ordered, so it fixes the sequence of the members as well as their
        // names.
        Assert.Equal(["type", "monsterIdx", "randomData"], merge.Select(member => member.Key));
        Assert.Equal([.. parts.Select(p => "Animal" + p), .. parts.Select(p => "_animal" + p)], hybrid.Select(m => m.Key));
        Assert.Equal(("Crab_Body", "Crab_Body"), ((string?)hybrid["AnimalBody"], (string?)hybrid["_animalBody"]));

        // The body comes under one naming and the head under the other. The restart makes the
        // model read the stored text again, and each value is then fetched through the opposite
        // name.
        SaveData.SetString("lastMerge", """{"type":2,"randomData":{"AnimalBody":"Crab_Body","_animalHead":"Bat_Head"}}""");
        game.Restart();

        RandomAnimalData? read = PlayerDataModel.Instance.mLastMergeData?.randomData;
        Assert.Equal(("Crab_Body", "Bat_Head"), (read?._animalBody, read?.AnimalHead));
    }
}
