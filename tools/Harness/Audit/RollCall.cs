using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>Checks that the scene shows what the player owns: everything once, and nothing else.</summary>
internal static class RollCall
{
    /// <summary>For a zoo at rest on its map, when nothing is on its way anywhere.</summary>
    public static void Take(GameDriver game)
    {
        var holdings = new Holdings(game.Runtime.Save);

        // Those won at a wheel that was left by its close button wait in its row.
        Compare("the breed area", holdings.Animals, game.Runtime.World.All<BaseAniItem>().Select(animal => animal.idx));
        Compare("the warehouse", holdings.Creatures.Select(Address), game.Zoo.Warehouse.List.Cards.Select(card => Address(card.Creature)));
        Compare(
            "the fences",
            holdings.Creatures.Where(creature => creature.roomIdx != PlayerDataModel.Warehouse).Select(Address),
            game.Runtime.World.All<ZooMonster>().Select(shown => Address(shown.mMonster.id, shown.GetRoomCell())));

        int eggs = game.Runtime.World.All<CreateNiCeng>().Count;
        Finding.Unless(eggs == holdings.Energy, $"There are {eggs} eggs for {holdings.Energy} units of energy.");
    }

    private static string Address(CZooV2MonsterDetail creature) => $"{creature.id}@{creature.roomIdx}.{creature.cellIdx}";

    private static string Address(int id, ZooRoomCell fence) => $"{id}@{fence.roomIdx}.{fence.roomCellIdx}";

    private static void Compare<T>(string place, IEnumerable<T> owned, IEnumerable<T> shown)
    {
        (string wanted, string found) = (string.Join(' ', owned.Order()), string.Join(' ', shown.Order()));
        Finding.Unless(wanted == found, $"In {place} there should be [{wanted}], but there are [{found}].");
    }
}
