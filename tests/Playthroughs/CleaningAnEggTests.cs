/*
 * Plays the cleaning of an egg through the game driver, from picking it in the wild to clean,
 * opened or abandoned. Most tests start with Begin, which hands the player egg 0 with a chosen
 * amount of mud, crystals and stains and opens the workbench; the others build their own game
 * because they need another egg, another screen or an ad. The checks compare three views of the
 * same egg: the page, the saved data and the bench. A restart or a return to the egg in mid-test
 * shows which work is kept.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Tests.Playthroughs;

/// <summary>An egg on the workbench: water, grinder and brush, running out, and giving up.</summary>
public sealed class CleaningAnEggTests : IDisposable
{
    /// <summary>
    /// Set by Begin or by the test itself, because each test needs its own player. The properties
    /// below read through it, so none of them can be used earlier.
    /// </summary>
    private GameDriver game = null!;

    /// <summary>
    /// Looked up afresh at each use, so that it still answers for the current game after a restart.
    /// </summary>
    private UI_page_dan Page => game.EggPage();

    private CZooV3EggData Stored => game.Player.GetZooV3EggDataByID("0");

    private EggStage Stage => game.Zoo.Bench.Stage;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One piece of work is done with each tool before the kill, and the rest afterwards. The saved
    /// egg then holds no mud, two of three crystals and one of two stains. The tool counts at the
    /// end, three and two below their maxima, show that the restart neither refunds nor repeats a
    /// use.
    /// </summary>
    [Fact]
    public void EachToolsWorkIsKeptAcrossARestart()
    {
        Begin(mud: 9, crystals: 3, stains: 2);
        game.WashEgg();
        // Washing off the mud while crystals and stains remain gives 33; the same wash gives 100
        // when mud is the only dirt.
        Assert.Equal(33, Page.m_jindu.Value);
        game.GrindCrystal();
        game.BrushStain();

        game.RestartZoo(killed: true);
        Assert.Empty(Stored.nis!);
        Assert.Equal([(5, 6), (7, 4)], Stored.jjsx!.Zip(Stored.jjsy!));
        Assert.Equal([1], Stored.wuZiId!);

        game.GoToTheWild();
        game.PickEgg(0);
        game.CleanEgg();
        Assert.Equal((EggStage.Clean, 100), (Stage, Page.m_jindu.Value));
        Assert.Equal((ConfigManager.MToolMax - 3, ConfigManager.SToolMax - 2), (game.Player.ShaLunNum, game.Player.ShuaZiNum));

        game.ShakeEgg();
        Assert.Equal((7, -1), (game.Player.Energy, Stored.id));
        // The first two steps occur twice because cleaning was begun twice, before and after the
        // restart. The last two occur once.
        Assert.Equal(
            ["Open_start", "Manual_Clean", "Open_start", "Manual_Clean", "Clean_Done", "open"],
            game.Tracked("EggOpen").Select(properties => (string)properties["Openstep"]!));
    }

    [Fact]
    public void AnEggWithOnlyMudIsWhollyCleanOnceWashed()
    {
        Begin(mud: 9);
        game.WashEgg();
        Assert.Equal((EggStage.Clean, 100), (Stage, Page.m_jindu.Value));
        // The stars for kinds of dirt that the egg never had must be on too, not just the one for
        // mud.
        Assert.All(
            [Page.m_jindu.m_star1, Page.m_jindu.m_star2, Page.m_jindu.m_star3],
            star => Assert.Equal(1, star.m_c1.Index));
    }

    /// <summary>
    /// The ids 0, 4 and 5 leave the remainders 0, 1 and 2 when divided by 3, so each case asks for
    /// a different set of mud, each on a different screen size.
    /// </summary>
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(4, 640, 1136)]
    [InlineData(5, 1080, 1920)]
    public void AllTheDirtThatAnEggCanCarryIsWithinReach(int id, int width, int height)
    {
        game = GameDriver.StartZoo(
            player => player.GiveEgg(id, EggDirt.MudPieces(id % 3), crystals: 3, stains: 4),
            new() { Width = width, Height = height });
        game.GoToTheWild();
        game.PickEgg(id);
        game.CleanEgg();
        Assert.Equal((id, EggStage.Clean), (game.EggInHand().id, Stage));
    }

    /// <summary>
    /// Each case lays eleven neighbouring pieces of mud: 0 to 10, 10 to 20 and 19 to 29. Together
    /// they cover pieces 0 to 29.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(19)]
    public void ASteadyHandWashesAnEarlyEggOnOneTank(int firstPiece)
    {
        Begin(more: player => player.GiveEgg(0, crystals: 2).nis = [.. Enumerable.Range(firstPiece, 11)]);
        game.WashEgg();
        // No tracked video means that the water was not topped up by an ad, so the level checked
        // next is what remains of the first tank.
        Assert.Empty(game.Tracked("video"));
        Assert.InRange(Page.m_shuiliang.Value, 30, 100);
    }

    [Fact]
    public void WaterRunsOutAfterTenSecondsAndGivingUpBringsTheMudBack()
    {
        Begin(mud: 25);
        // A drag that is let go must not leave the water running: two seconds later the tank is
        // still full and all 25 pieces remain.
        game.Drag(Page.m_qidongshui, new Vector2(0, 90));
        game.Wait(2);
        Assert.Equal((100, 25), (Page.m_shuiliang.Value, game.Zoo.Bench.nowNi));

        game.StartWater();
        // The two waits bracket the tenth second: no prompt at 9.9, and the prompt must be there
        // to tap at 10.2.
        game.Wait(9.9f);
        Assert.False(Page.m_bushui.IsShown);
        game.Wait(0.3f);
        game.TapAndWatch(Page.m_bushui.m_congneng);
        Assert.InRange(Page.m_shuiliang.Value, 95, 100);
        // The tank must run dry with the mud partly washed, or the return of all 25 pieces below
        // would prove nothing.
        Assert.InRange(game.Zoo.Bench.nowNi, 1, 24);

        game.WaitUntil(() => Page.m_bushui.IsShown, seconds: 11);
        game.Tap(Page.m_bushui.m_giveup);
        game.PickEgg(0);
        Assert.Equal(25, game.EggInHand().Owner.Child(EggParts.Mud).Children.Count(piece => piece.Active));
        game.CleanEgg();
    }

    [Fact]
    public void TheWrongToolCostsNothingAndAnEmptyOneIsToppedUpByAnAd()
    {
        // Both tools start empty, so the wrong tool could just as well bring up the offer of an
        // ad. Only the message may appear, which means that the kind of tool is judged before its
        // count.
        Begin(crystals: 1, stains: 1, more: player => player.ShuaZiNum = player.ShaLunNum = 0);
        game.PickCrystal();
        game.Tap(Page.m_chuli.m_ShuaZI);
        game.ShownText("工具选择错误");
        Assert.False(Page.m_AddTool.IsShown);
        game.Wait(2);

        game.PickStain();
        game.Tap(Page.m_chuli.m_ShuaZI);
        // Declining the offer leaves the stain in the saved egg.
        game.Tap(Page.m_AddTool.m_giveup);
        Assert.Single(Stored.wuZix!);

        game.BrushStain();
        // Four uses remain after one stain, so the ad brought the brush from zero to five. The
        // grinder still shows zero, as an ad fills only the tool it was watched for.
        Assert.Equal(("4", "0"), (Page.m_chuli.m_ShuaZI.m_num.Text, Page.m_chuli.m_ShaPan.m_num.Text));
        game.GrindCrystal();
        Assert.Equal((4, 4, EggStage.Clean), (game.Player.ShuaZiNum, game.Player.ShaLunNum, Stage));
    }

    /// <summary>
    /// Each tool is abandoned once early and once later. Even 0.05 seconds after the press the use
    /// is spent and the dirt counts as removed, so neither depends on the tool finishing its
    /// movement.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(true, 1)]
    [InlineData(false, 0.5f)]
    [InlineData(false, 1.5f)]
    public void AToolPressedTwiceAndThenGivenUpCostsOneUseAndCountsOnce(bool grinder, float givesUpAfter)
    {
        Begin(crystals: 2, stains: 2);
        if (grinder)
            game.PickCrystal();
        else
            game.PickStain();
        // The point is taken once, so that the second tap lands on the same spot whatever the
        // first has done to the button.
        Vector2 button = game.PointOf(grinder ? Page.m_chuli.m_ShaPan : Page.m_chuli.m_ShuaZI);
        game.Tap(button);
        game.Tap(button);
        game.Wait(givesUpAfter);
        game.Tap(Page.m_close);
        Assert.Equal(1, UsesSpent());

        game.PickEgg(0);
        // Work with the grinder leaves both stains, while the brush has removed stain 0 and leaves
        // stain 1.
        Assert.Equal(grinder ? [0, 1] : [1], game.EggInHand().zhangID);
        game.CleanEgg();
        Assert.Equal((4, EggStage.Clean), (UsesSpent(), Stage));

        // Adds what is missing from both tools. It holds only while no ad refills them; two
        // crystals and two stains make four.
        int UsesSpent() => ConfigManager.MToolMax + ConfigManager.SToolMax - game.Player.ShaLunNum - game.Player.ShuaZiNum;
    }

    [Fact]
    public void TheGrinderShattersPrismsAndTheBrushWipesOnlyItsOwnStain()
    {
        Begin(crystals: 1, stains: 2);
        // Fetched before the grinding, so that its prisms can still be examined afterwards.
        SceneObject crystal = game.EggInHand().Owner.Child(EggParts.Crystals).Children[0];
        game.PickCrystal();
        game.Tap(Page.m_chuli.m_ShaPan);
        game.Wait(1.55f);
        Assert.All(crystal.Children, prism => Assert.False(prism.Active));
        game.Wait(0.1f);

        Texture mask = game.Zoo.Bench.Rig.Tools.Mask.Texture;
        // Stains are stored in units of EggDirt.MaskWidth and scaled to the texture; on a texture
        // half as wide, a stain at 100 lies at pixel 50. Both axes use the same factor.
        Vector2[] stains = [.. game.EggInHand().zhang.Select(at => at * mask.Width / EggDirt.MaskWidth)];
        game.BrushStain();
        // Pixels are stored row by row, so a point lies at y times the width plus x. Zero means
        // wiped: the first stain is gone and the second untouched.
        Assert.Equal([false, true], stains.Select(at => mask.Pixels[(int)at.Y * mask.Width + (int)at.X] != 0));
    }

    [Fact]
    public void AnEggCleanedByAnAdStaysClean()
    {
        game = GameDriver.StartZoo(player => player.GiveEgg(0, mud: 9, crystals: 2, stains: 2));
        game.GoToTheWild();
        game.PickEgg(0);
        game.TapAndWatch(game.BreedPanel().m_autoclear);
        Assert.Equal(EggStage.Clean, Stage);

        game.Tap(Page.m_close);
        game.PickEgg(0);
        Assert.Equal(1, game.BreedPanel().m_star3.m_c1.Index);
        game.StartCleaning();
        Assert.Equal((EggStage.Clean, 100, 8), (Stage, Page.m_jindu.Value, game.Player.Energy));
    }

    /// <summary>
    /// The extra step runs after the egg is given and while the player is still being set up, so it
    /// can override what the egg or the tools start with.
    /// </summary>
    private void Begin(int mud = 0, int crystals = 0, int stains = 0, Action<PlayerDataModel>? more = null)
    {
        game = GameDriver.StartZoo(player =>
        {
            player.GiveEgg(0, mud, crystals, stains);
            more?.Invoke(player);
        });
        game.GoToTheWild();
        game.PickEgg(0);
        game.StartCleaning();
    }
}
