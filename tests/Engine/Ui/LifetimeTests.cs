/*
 * Checks what goes along when something is disposed or destroyed: a page takes its widgets and the
 * model in its view, and a scene object takes its page or panel. A view that has let go of its
 * model leaves it alive. Each test lets at least one frame pass before its last checks.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class LifetimeTests : UiFixture
{
    [Fact]
    public void DisposingEndsEverythingAndLeavesTheObjectHarmless()
    {
        UiComponent page = Show("""
            <button id="b" size="100"/>
            <graph id="g"/>
            <transition id="t"><tween time="0.1" alpha="0"/></transition>
            """);
        var model = new SceneObject("model");
        page.Child<UiGraph>("g").View = new ModelView(model);
        SceneObject attached = page.Child("b").SceneObject;
        page.TweenAlpha(0, 0.1f).Then(() => Assert.Fail("The tween went on."));
        page.Transitions[0].Play(() => Assert.Fail("The transition went on."));
        // The page is disposed from inside a handler of its own child, so the rest of the tap has
        // to cope with a tree that is already gone.
        page.Child("b").TouchBegan.Add(page.Dispose);

        Game.Tap(page.Child("b"));
        UiComponent late = page.Add(new UiComponent());
        page.Transitions[0].Play(() => Assert.Fail("The transition began again."));
        // Half a second outlasts both 0.1 s tweens, so a callback that survived would have failed
        // the test by now.
        Game.Wait(0.5f);

        Assert.All<IMortal>([model, attached, late, page.Child("b")], thing => Assert.True(thing.IsGone));
        Assert.Empty(UiRoot.Current.Children);
    }

    [Fact]
    public void AWidgetGoesWithItsSceneObjectAndWithItsPanel()
    {
        UiComponent page = Show("");
        var holder = new SceneObject("holder");
        UiComponent panel = holder.Add(new UiPanel("page")).Ui;
        Assert.Equal([page, panel], UiRoot.Current.Children);

        page.SceneObject.Destroy();
        holder.Destroy();
        Game.Step();

        Assert.Empty(UiRoot.Current.Children);
    }

    [Fact]
    public void AViewKeepsItsModelOffstageUntilItLetsGo()
    {
        var model = new SceneObject("model");
        var view = new ModelView(model);
        Assert.True(model.IsOffstage);

        view.Target = null;
        view.Dispose();
        Game.Step();

        Assert.False(model.IsOffstage || model.IsGone);
    }
}
