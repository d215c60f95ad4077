/*
 * Checks the order in which a state machine calls its actions and how it treats misuse. Recorder
 * actions write their calls to a shared list and can send event 9 in the middle of one, which
 * leads from the first state to the second.
 */
namespace Pitch.Tests;

public class StateMachineTests
{
    private readonly FSM machine = new("Test");
    private readonly List<string> calls = [];

    /// <summary>
    /// When a changes the state on entering, b exits without having entered; when it does so on
    /// update, b's update is dropped and c waits for the next Update.
    /// </summary>
    [Theory]
    [InlineData("enter", "a:enter a:exit b:exit c:enter c:update")]
    [InlineData("update", "a:enter b:enter a:update a:exit b:exit c:enter")]
    public void An_action_that_changes_the_state_ends_the_pass(string changesOn, string expected)
    {
        FSMState first = machine.AddState(0)!, second = machine.AddState(1)!;
        first.AddTransition(9, second);
        first.AddAction(new Recorder(first, "a", calls, changesOn));
        first.AddAction(new Recorder(first, "b", calls));
        second.AddAction(new Recorder(second, "c", calls));

        machine.Start(0);
        machine.Update();

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Misuse_is_logged_and_ignored()
    {
        using var box = new Sandbox();
        var state = machine.AddState(0)!;
        var action = new Recorder(state, "a", calls);
        state.AddAction(action);
        state.AddAction(action);
        Assert.Null(machine.AddState(0));
        machine.Start(3);
        machine.Start(0);
        machine.SendEvent(4);

        Assert.True(state.RemoveAction(action));
        Assert.Equal(["a:enter", "a:exit"], calls);
        // The four are the repeated action, the repeated state, the unknown state 3 and the event
        // without a transition.
        Assert.Equal(4, box.Logged.Count);
    }

    private sealed class Recorder(FSMState owner, string name, List<string> calls, string? changesOn = null) : FSMAction(owner)
    {
        public override void OnEnter() => Note("enter");

        public override void OnUpdate() => Note("update");

        public override void OnExit() => Note("exit");

        private void Note(string call)
        {
            calls.Add($"{name}:{call}");
            if (call == changesOn)
                GetOwner().SendEvent(9);
        }
    }
}
