/*
 * Plays the real program in a window on a virtual display, with clicks and keys sent by xdotool.
 * The tests know the game only from outside: by pixels of the screen, its log, its analytics file,
 * its processor use and its recorded sound. Since the program runs on its own, they wait for a
 * visible sign before they act. Where widgets lie is found beforehand in a game without a window.
 */
using System.Runtime.InteropServices;
using Game;
using Mergerie.Core;

namespace Mergerie.Tests.Desktop;

public sealed class PlayingInTheWindowTests(VirtualDisplay display) : RealGame(display)
{
    private const int Bars = 0x2B2433;
    private const string Name = "小明";

    /// <summary>In a window of 800 × 568 the page is at half size, between bars of 240 pixels.</summary>
    private static readonly Vector2 PageCorner = new(240, 0);

    [Fact]
    public void ANewPlayerClicksAndTypesThroughTheConsentPageOfAResizedWindow()
    {
        (Vector2 agree, Vector2 name, Vector2 number, Vector2 verify) = FindConsentWidgets();
        // The keys must exist before xdotool types the name.
        DesktopServices.AddKeys(Display.Name, Name);
        GameProcess game = Start("--size 400x400");
        game.WaitForLog("Showing MainScene");
        // At 0,0 window pixels and screen pixels are the same, which Seen and the widget positions
        // rely on.
        game.Xdotool("windowmove", game.Window, "0", "0", "windowsize", game.Window, "800", "568", "windowfocus", game.Window);

        Vector2 besideCaption = new(-45, 0);
        game.WaitUntil(() => IsYellow(Seen(agree + besideCaption)) && ShowsBars(), "the page between its bars");

        // Near the right end of the number field, clear of what is typed. It turns white only when
        // the form has opened, so it shows that the click on agree worked.
        Vector2 endOfField = number + new Vector2(105, 0);
        Assert.False(Seen(endOfField).B > 0.95f);
        game.Click(agree);
        game.WaitUntil(() => Seen(endOfField).B > 0.95f, "the form's white field");

        // A refusal empties the form, so only what is typed afterwards can get the player in.
        Fill(game, number, "1", thenClick: verify);
        // The last click goes into the same field and sends nothing, so the check below still sees
        // the outcome of the short number alone.
        Fill(game, name, Name, thenClick: name);
        Assert.DoesNotContain("ShiMing", Analytics());
        Fill(game, number, IdNumber.Sample, thenClick: verify);
        game.WaitUntil(() => Analytics().Contains("ShiMing"), "the player to be let in");

        // The pixel left of the corner must be bar and the corner itself page, which fixes the
        // edge exactly.
        bool ShowsBars() => Seen(PageCorner - Vector2.UnitX) == Bars && Seen(PageCorner) != Bars;

        static bool IsYellow(Color color) => color is { R: > 0.9f, G: > 0.6f, B: < 0.5f };
    }

    [Fact]
    public void MinimisingSleepsAndRestoringDrawsAgain()
    {
        GameProcess game = Start("--size 320x568");
        game.WaitForLog("Showing MainScene");
        game.Xdotool("windowmove", game.Window, "0", "0");

        game.Minimise();
        // Below 5 per cent of processor time over 0.3 seconds counts as asleep; a game that still
        // draws would use more.
        game.WaitUntil(() => game.MeasureProcessor(TimeSpan.FromSeconds(0.3)) < 0.05, "the game to sleep");
        Assert.Contains("GAME_PLAY", Analytics());
        // The bare screen is black where the window was, so the same pixel tells below when the
        // page is back.
        Assert.Equal(Color.Black, Seen(new Vector2(160, 20)));

        game.Restore();
        game.WaitUntil(() => Seen(new Vector2(160, 20)) != Color.Black, "the page");
    }

    [Fact]
    public void TheMusicReachesTheSoundDevice()
    {
        string recording = Path.Combine(DataFolder, "sound.raw");
        // SDL's disk driver writes the samples to a file in place of a sound device.
        GameProcess game = Start("--size 320x568", null, "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        game.WaitForLog("Showing MainScene");

        // Silence is written too, so the file must hold a sample loud enough to be music.
        game.WaitUntil(() => Samples().Any(sample => sample > 0.05f), "music");

        float[] Samples() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan()).ToArray();
    }

    private static (Vector2 Agree, Vector2 Name, Vector2 Number, Vector2 Verify) FindConsentWidgets()
    {
        using GameDriver game = GameDriver.StartGame();
        // Widget centres are halved and moved by the page's corner, to match the window of 800 ×
        // 568.
        game.WaitForZoo();
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        return (InWindow(page.m_Ok), InWindow(page.m_namestr), InWindow(page.m_haomastr), InWindow(page.m_Check));

        static Vector2 InWindow(UiObject widget) => PageCorner + widget.RootCenter / 2;
    }

    /// <summary>The game is held still, as on a busy machine, and then gets the keys and the click at once.</summary>
    private static void Fill(GameProcess game, Vector2 field, string text, Vector2 thenClick)
    {
        // The field must have the focus before the process is stopped, or the keys would go
        // elsewhere.
        game.ClickIntoField(field);
        game.Signal("STOP");
        game.Xdotool("key", "ctrl+a", "BackSpace");
        game.Xdotool("type", text);
        game.Click(thenClick);
        game.Signal("CONT");
    }

    /// <summary>
    /// Reads the display itself, so it sees bars and the bare screen as well as the game's picture.
    /// </summary>
    private Color Seen(Vector2 pixel) => Display.ColorAt((int)pixel.X, (int)pixel.Y);

    private string Analytics() => File.ReadAllText(Path.Combine(DataFolder, "analytics.jsonl"));
}
