/*
 * Checks the order in which listeners are called and what an exception does to a dispatch. The
 * handlers write to one list, so its content is the order of the calls.
 */
namespace Mergerie.Tests.Engine.Ui;

public sealed class EventDispatcherTests
{
    private readonly EventDispatcher bus = new();
    private readonly List<string> heard = [];

    [Fact]
    public void ContextHandlersGoFirstAndAddingAgainMovesToTheEnd()
    {
        bus.AddEventListener("e", Plain);
        bus.AddEventListener("e", First);
        bus.AddEventListener("e", Second);
        // Adding First again moves it behind Second instead of registering it twice, so one
        // removal silences it. Plain still comes last, as handlers with a context go first.
        bus.AddEventListener("e", First);
        bus.DispatchEvent("e", 1, "me");
        bus.RemoveEventListener("e", First);
        bus.RemoveEventListener("other", Plain);
        bus.DispatchEvent("e");

        Assert.Equal(["second", "first 1 me", "plain", "second", "plain"], heard);
    }

    [Fact]
    public void AFailingHandlerEndsTheDispatch()
    {
        bus.AddEventListener("e", _ => throw new InvalidOperationException());
        bus.AddEventListener("e", Plain);

        Assert.Throws<InvalidOperationException>(() => bus.DispatchEvent("e"));
        Assert.Empty(heard);
    }

    private void Plain() => heard.Add("plain");

    private void First(EventContext context) => heard.Add($"first {context.Data} {context.Initiator}");

    private void Second(EventContext context) => heard.Add("second");
}
