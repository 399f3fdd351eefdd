/*
 * Checks the order in which the state machine calls its states, and that it ignores transitions
 * without a target. The states used here write each call to a shared list, so that an assertion
 * can compare the whole sequence.
 */
using Mergerie.Fight;

namespace Mergerie.Tests.Fight;

public sealed class FSMSystemTests
{
    private readonly NewFSMSystem machine = new();
    private readonly List<string> calls = [];

    [Fact]
    public void ASwitchWhileActingHandsTheRestOfTheStepToTheNewState()
    {
        // Wander asks for the switch from inside its own Act, in the middle of the update.
        machine.AddHunting(
            new Noting(NewFSMBehavior.Wander, calls, () => machine.ChangeBehavior(NewTransition.FindTarget)),
            new Noting(NewFSMBehavior.Attack, calls));

        machine.Update();

        // Wander does not get to reason after its end; Attack does so in its place, but does not
        // act in this step.
        Assert.Equal(["Wander acts", "Wander ends", "Attack begins", "Attack reasons"], calls);
    }

    [Fact]
    public void ATransitionThatLeadsNowhereIsIgnored()
    {
        // The machine has no states at all yet.
        machine.ChangeBehavior(NewTransition.FindTarget);
        machine.AddHunting(new Noting(NewFSMBehavior.Wander, calls), new Noting(NewFSMBehavior.Attack, calls));
        machine.ChangeBehavior(NewTransition.TargetDie);
        machine.DeleteState(NewFSMBehavior.Attack);
        // The transition still exists, but the state it leads to has been deleted.
        machine.ChangeBehavior(NewTransition.FindTarget);

        Assert.Empty(calls);
        Assert.Equal(NewFSMBehavior.Wander, machine.currentBehavior);
    }

    private sealed class Noting(NewFSMBehavior id, List<string> calls, Action? act = null)
        : FSMState<NewFSMBehavior, NewTransition>(id)
    {
        public override void DoBeforEnter() => calls.Add($"{behaviorID} begins");

        public override void DoAfterEnd() => calls.Add($"{behaviorID} ends");

        public override void ReasonToTrans() => calls.Add($"{behaviorID} reasons");

        public override void Act()
        {
            calls.Add($"{behaviorID} acts");
            act?.Invoke();
        }
    }
}
