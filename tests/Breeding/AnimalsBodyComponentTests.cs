/*
 * Checks how an animal's body attaches its named parts, with a bat body from the resources and a
 * GameDriver that steps the frames. The names have to be set before the first step, because the
 * body decides then what it attaches.
 */
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Engine.Animation;

namespace Mergerie.Tests.Breeding;

public sealed class AnimalsBodyComponentTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Hippo_Head", true)]
    [InlineData("", false)]
    public void AtItsFirstRunABodyAttachesTheNamedPartsThatItHasRoomFor(string head, bool animated)
    {
        AnimalsBodyComponent body = BatBody();
        int assemblies = 0;
        body.NameParts(new RandomAnimalData { AnimalHead = head, AnimalLegFL = "Hippo_LegFL", AnimalWingR = "Flamingo_WingR" });
        (body.isPlayAni, body.initAct, body.Owner.Layer) = (animated, () => assemblies++, Layers.Ui);

        // Three steps but one assembly expected: later frames must not attach the parts again.
        game.Step(3);

        Assert.Equal(1, assemblies);
        Assert.Equal(head, body.headAnimator?.Owner.Name ?? "");
        Assert.Equal("Flamingo_WingR", Assert.Single(body.wingR!.Children).Name);
        // The bat body has no room for a front leg, so the named one is left out. Attached parts
        // take over the body's layer.
        Assert.DoesNotContain(body.Owner.Tree(), part => part.Name == "Hippo_LegFL" || part.Layer != Layers.Ui);
        // The body's own animator is not in allAnimator, so the next check appends it.
        Assert.DoesNotContain(body.bodyAnim.Require<Animator>(), body.allAnimator);
        Assert.All(body.allAnimator.Append(body.bodyAnim.Require<Animator>()), each => Assert.Equal(animated, each.Enabled));
    }

    [Fact]
    public void ABodyWhoseHeadWasNeverNamedStaysBareAndStill()
    {
        AnimalsBodyComponent body = BatBody();
        body.wingRMod = "Bat_WingR";
        game.Step();
        // Too late: the first step ran without a head, so neither part is attached.
        body.headMod = "Bat_Head";
        game.Step();

        Assert.Empty(body.wingR!.Children.Concat(body.head!.Children));
        Assert.False(body.bodyAnim.Require<Animator>().Enabled);
    }

    private static AnimalsBodyComponent BatBody() =>
        Resources.Instantiate(AnimalsBodyComponent.PartsPath + "Bat_Body").Require<AnimalsBodyComponent>();
}
