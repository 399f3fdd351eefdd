/*
 * Instantiates effects by path in an otherwise empty game and checks what they draw and how far
 * they reach. The constructor adds the camera that the draw passes need, so each test can begin by
 * creating its effect.
 */
using Mergerie.Content.Effects;
using Mergerie.Core;
using Mergerie.Engine.Particles;

namespace Mergerie.Tests.Content.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Sitting 60 up and 60 back with a pitch of 45 degrees, the camera looks at the origin, where
    /// the effects appear.
    /// </summary>
    public EffectTests() => new SceneObject("camera") { Position = new(0, 60, -60), Euler = new(45, 0, 0) }.Add<Camera>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UIDefine.EF_HitPath)]
    [InlineData(UIDefine.EF_diePath)]
    [InlineData(UIDefine.EF_BitePath)]
    [InlineData(UIDefine.EF_bornPath)]
    [InlineData(UIDefine.EF_caidaiPath)]
    [InlineData(UIDefine.EF_addBloodPath)]
    [InlineData(UIDefine.EF_addExpPath)]
    [InlineData(UIDefine.EF_BUFFAdd_Blood)]
    [InlineData(UIDefine.EF_waterSplashEffect)]
    public void AOneShotEffectIsSeenAndThenGone(string path)
    {
        // The emitter that lasts longest decides when the whole effect is over. The second wait
        // starts 0.2 seconds in, which leaves that much slack at the end.
        float seconds = Resources.Instantiate(path).AllInTree<Emitter>().Max(emitter => emitter.Spray.Seconds);
        Assert.InRange(seconds, 0.4f, 3.5f);

        game.Wait(0.2f);
        Assert.False(game.Runtime.Draw().Passes[0].QuadCorners.IsEmpty);
        game.Wait(seconds);
        Assert.True(game.Runtime.Draw().Passes[0].QuadCorners.IsEmpty);
    }

    /// <summary>
    /// Reflection counts the texture properties, so adding a sprite without preparing it breaks the
    /// match.
    /// </summary>
    [Fact]
    public void AFightPreparesEverySprite() =>
        Assert.Equal(
            typeof(Sprites).GetProperties().Count(property => property.PropertyType == typeof(Texture)),
            Sprites.Preparation.Count());

    [Theory]
    [InlineData(UIDefine.EF_Direction_Player, 180f)]
    [InlineData(UIDefine.EF_Direction_Player, null)]
    [InlineData(UIDefine.EF_Direction_Enemy, 0f)]
    public void AnAimArrowReachesFifteenUnitsAheadAsTheArenasTurnIt(string path, float? yaw)
    {
        SceneObject arrow = Resources.Instantiate(path);
        // A null yaw keeps the turn the arrow was made with. The player's arrow reaches forward at
        // 180 degrees and the enemy's at 0.
        arrow.LocalEuler = new Vector3(0, yaw ?? arrow.LocalEuler.Y, 0);

        foreach (string part in (string[])["Pointer", "Direction_FX", "DirectionScale"])
            Assert.Equal(15, arrow.Child(part).GetInTree<MeshView>()!.WorldBounds.Max.Z, 0.3f);
    }
}
