/*
 * Photographs the zoo with its UI hidden in three passes: venues from the map, a close-up of one
 * creature in each venue, and the states of a fence. Shoot moves the main camera, steps the game
 * and takes the picture. The first two passes share a filled zoo; the fence states need a new game
 * in which little is unlocked.
 */
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Sheets;

/// <summary>The zoo without its page: every venue from the map and in close-up, and a fence in each of its states.</summary>
public sealed class VenuesSheet : Sheet
{
    private const int Width = 640;
    private const int Height = 1136;

    public override void Run(Studio studio)
    {
        GameDriver game = Start(studio, player => player.FillZoo());
        game.Wait(55);
        SceneObject camera = Camera.Main!.Owner;
        Vector3 home = camera.LocalPosition;
        foreach (int[] venues in Enumerable.Range(1, UIDefine.animals.Count).Chunk(3))
        {
            using ContactSheet sheet = studio.NewSheet($"venues-{venues[0]}-{venues[^1]}", columns: 3, Width, Height);
            // Venues lie in a line along Z. Venue 1 is seen from the starting place and venue 3
            // from two room offsets further on.
            foreach (int venue in venues)
                Shoot(sheet, game, UIDefine.animals[venue - 1], home + Vector3.UnitZ * (venue - 1) * ZooMap.ZooRoomOffset);
        }

        CloseUps(studio, game);
        FenceStates(studio);
    }

    private static GameDriver Start(Studio studio, Action<PlayerDataModel> prepare)
    {
        GameDriver game = studio.StartZoo(prepare);
        game.Zoo.Enabled = false;
        UiRoot.Current.Visible = false;
        return game;
    }

    private static void Shoot(ContactSheet sheet, GameDriver game, string label, Vector3 cameraPlace)
    {
        Camera.Main!.Owner.LocalPosition = cameraPlace;
        game.Step();
        sheet.AddScreen(label);
    }

    private static void CloseUps(Studio studio, GameDriver game)
    {
        using ContactSheet sheet = studio.NewSheet("venues-close", columns: 3, 500, 888);
        // This turn stays for the rest of the game, so the map pictures have to be taken before
        // it.
        Camera.Main!.Owner.LocalEuler = new Vector3(35, 0, 0);
        for (int venue = 1; venue <= UIDefine.animals.Count; venue++)
        {
            // The remainder varies the fence from venue to venue and stays in range. With four
            // fences to a venue, venues 1 to 4 would show fences 2, 3, 4 and 1.
            ZooRoomCell fence = game.Map.Fence(venue, venue % PlayerDataModel.FencesPerVenue + 1);
            fence.Creature!.focusMe();
            game.Wait(0.6f);
            Shoot(sheet, game, UIDefine.animals[venue - 1], fence.mCameraMonsterPos);
        }
    }

    private static void FenceStates(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("venues-states", columns: 4, 480, 852);
        GameDriver game = Start(studio, player => player.GiveHybrid(1, 2, venue: 1, fence: 1));
        // Read again, because this is a new game and the close-ups moved the other camera.
        Vector3 home = Camera.Main!.Owner.LocalPosition;
        game.Player.unlockRoomGrids(1, 2);
        game.Wait(0.6f);
        sheet.AddScreen("for sale, being built, open");
        // This makes 1.45 seconds since the unlock, when the building is nearly done.
        game.Wait(0.85f);
        EventManager.Instance.DispatchEvent(ZooEvents.OpenDoor, 1);
        sheet.AddScreen("nearly built");
        Shoot(sheet, game, "locked", home + Vector3.UnitZ * ZooMap.ZooRoomOffset);
        EventManager.Instance.DispatchEvent(ZooEvents.SendBus);
        game.Wait(1);
        Shoot(sheet, game, "the bus, and the gate opening", home - Vector3.UnitZ * 110);
    }
}
