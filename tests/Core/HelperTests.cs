/*
 * Tests small helpers that have little in common: short coin amounts, blended names, projection to
 * the screen, the pool of sound players and the old avatar record. The first two are plain calls,
 * while the others need a running GameDriver.
 */
using Mergerie.Core;
using Mergerie.Engine.Audio;

namespace Mergerie.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// Amounts below 1000 are written whole. Above that one decimal is kept, and a half is rounded
    /// up, so 1250 gives 1.3K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(0.3f * 60, "18")]
    [InlineData(1000, "1.0K")]
    [InlineData(1250, "1.3K")]
    [InlineData(1234567, "1.2M")]
    public void CoinsAreWrittenShort(float coins, string text) => Assert.Equal(text, QuarUtils.MoneyNum(coins));

    /// <summary>
    /// The blend starts with a capital letter, and two empty names give an empty one instead of an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("lion", "tiger", "Liige")]
    [InlineData("cat", "dog", "Cado")]
    [InlineData("螃蟹", "鹿", "螃鹿")]
    [InlineData("", "", "")]
    public void NamesAreBlended(string first, string second, string blend) =>
        Assert.Equal(blend, QuarUtils.NameFormat(first, second));

    [Fact]
    public void APointBehindTheCameraIsNotMirrored()
    {
        using var game = new GameDriver();
        Camera camera = new SceneObject("Camera").Add<Camera>();

        Assert.Equal(UiRoot.PageSize / 2, QuarUtils.getScreenPosFrom3dTo2d(new Vector3(0, 0, 10), camera));
        // Dividing by a negative depth would flip both signs. The point lies to the right and
        // above, so it must stay there on the screen.
        Assert.True(QuarUtils.getScreenPosFrom3dTo2d(new Vector3(3, 1, -10), camera) is { X: > 640, Y: < 0 });
    }

    [Fact]
    public void SoundsShareFivePlayersAndObeyTheSwitchAndTheTutorial()
    {
        using var game = GameDriver.StartGame();
        // In this tutorial step the egg sound is suppressed, so only the looping music is counted
        // below.
        game.Player.Guide = 3;
        MediaManager.PlaySound(RES_SOUND_TYPE.EGG_DOWN);
        MediaManager.PlaySound(RES_SOUND_TYPE.BGM_2, loop: true);
        Assert.Equal(1, Playing());

        for (int round = 0; round < 2; round++)
        {
            // The music holds one of five players, so four clicks find a place and the fifth only
            // logs a line. Two rounds make the two WOW lines counted at the end.
            for (int click = 0; click < 5; click++)
                MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
            Assert.Equal(5, Playing());
            // The clicks end within this time and free their players for the next round.
            game.Wait(0.3f);
        }

        MediaManager.stopSound(RES_SOUND_TYPE.BGM_2);
        game.Player.IsVoiceOPen = false;
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        Assert.Equal((0, 2), (Playing(), game.LogLines.Count(line => line.StartsWith("WOW"))));

        int Playing() => game.Runtime.World.All<AudioSource>().Count(source => source.IsPlaying);
    }

    [Fact]
    public void TheOldAvatarRecordIsReadBack()
    {
        using var game = new GameDriver();
        // Assigning the properties is all that is done to save the record; there is no separate
        // call.
        _ = new DataPlayer { PlayerUid = 7, AnimalHead = "Bat_Head", Scale = 1.5f };
        game.Step();
        game.Restart(killed: true);

        // The body was never set, and it reads back as an empty text, not null.
        Assert.True(new DataPlayer() is { PlayerUid: 7, AnimalHead: "Bat_Head", AnimalBody: "", Scale: 1.5f });
    }
}
