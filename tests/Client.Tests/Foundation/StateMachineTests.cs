/*
 * Drives a StateMachine with states that only write their calls into one shared list, so the tests
 * can check which callbacks ran and in what order. Update runs the frame behaviour on each call
 * but the decision step, UpdateAI, only once the 0.2 s interval has passed on the world clock. A
 * test therefore runs a host frame before each machine.Update. The constructor enters None and
 * then empties the list, so each test begins in None with no recorded calls.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class StateMachineTests
{
    /// <summary>
    /// At 0.06 s a frame, three frames make 0.18 s and four make 0.24 s, so the 0.2 s interval is
    /// reached on the fourth.
    /// </summary>
    private readonly HeadlessHost host = new(frameTime: 0.06f);
    private readonly StateMachine<EStep, EGameMsg> machine = new(0.2f);
    private readonly List<string> calls = new();

    public enum EStep
    {
        None = 0,
        Attack = 1,
        Defend = 2,
    }

    public StateMachineTests()
    {
        machine.AddState(new Step(EStep.None, calls));
        machine.AddState(new Step(EStep.Attack, calls));
        machine.AddState(new Step(EStep.Defend, calls));
        machine.ChangeState(EStep.None);
        // Entering None was recorded as well; it is removed so that the exact lists below hold
        // only what the test causes.
        calls.Clear();
    }

    [Fact]
    public void Decisions_run_on_the_first_update_and_then_every_fourth_update_at_006_s()
    {
        var ticks = new List<int>();
        for (var i = 0; i < 13; i++)
        {
            host.RunFrame();
            calls.Clear();
            machine.Update();
            if (calls.Contains("None.UpdateAI"))
            {
                ticks.Add(i);
            }
            Assert.Contains("None.Update", calls);
        }

        // The 0.04 s left over after a decision is not carried on. If it were, the third decision
        // would come at update 7 instead of 8.
        Assert.Equal(new[] { 0, 4, 8, 12 }, ticks);
    }

    [Fact]
    public void While_the_time_scale_is_0_frame_behaviours_run_without_decisions()
    {
        // Uses up the decision that falls due on the first update, so the loop shows only what
        // happens while time stands still.
        host.RunFrame();
        machine.Update();
        host.World.Clock.TimeScale = 0f;
        calls.Clear();
        for (var i = 0; i < 20; i++)
        {
            host.RunFrame();
            machine.Update();
        }

        Assert.DoesNotContain("None.UpdateAI", calls);
        Assert.Equal(20, calls.Count(c => c == "None.Update"));
    }

    [Fact]
    public void Changing_to_the_current_state_reenters_it_and_an_unknown_state_changes_nothing()
    {
        machine.ChangeState(EStep.None, "again");
        Assert.Equal(new[] { "None.Exit", "None.Enter:again" }, calls);

        var before = machine.CurrentState;
        // No state is registered for 9, so the current one must not even receive Exit.
        machine.ChangeState((EStep)9);
        Assert.Same(before, machine.CurrentState);
        Assert.Equal(2, calls.Count);
        Assert.Same(machine, machine.CurrentState!.Parent);
    }

    [Fact]
    public void A_repeated_state_keeps_the_first_and_warns_with_the_identifier()
    {
        var first = machine[EStep.Attack];
        using var log = Log.Capture();
        machine.AddState(new Step(EStep.Attack, calls));

        Assert.Same(first, machine[EStep.Attack]);
        Assert.Equal("State(Attack) already exist!", Assert.Single(log.Warnings).Text);
    }

    [Fact]
    public void Clearing_drops_the_current_state_without_exit_and_messages_are_then_dropped()
    {
        // The current state is dropped without Exit, and a message sent with no current state must
        // be ignored without an exception.
        machine.ClearAllStates();
        machine.HandleMessage(new Telegram<EGameMsg>());

        Assert.Null(machine.CurrentState);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_state_entered_from_the_global_decision_decides_in_the_same_step()
    {
        machine.GlobalState = new Step(EStep.Defend, calls, onDecide: () => machine.ChangeState(EStep.Attack));
        host.RunFrame();
        machine.Update();

        // The global state goes first in both phases. The current state is looked up after the
        // global decision, so Attack decides in the step that entered it while None does not.
        // Assigning GlobalState records no Enter.
        Assert.Equal(new[] { "Defend.UpdateAI", "None.Exit", "Attack.Enter:", "Attack.UpdateAI", "Defend.Update", "Attack.Update" }, calls);
    }

    private sealed class Step : State<EStep, EGameMsg>
    {
        private readonly List<string> calls;
        private readonly Action? onDecide;

        public Step(EStep id, List<string> calls, Action? onDecide = null)
        {
            ID = id;
            this.calls = calls;
            this.onDecide = onDecide;
        }

        public override EStep ID { get; }

        /// <summary>
        /// A null extraInfo formats as nothing, which gives entries such as Attack.Enter: with an
        /// empty end.
        /// </summary>
        public override void Enter(object? extraInfo) => calls.Add($"{ID}.Enter:{extraInfo}");

        public override void Exit() => calls.Add($"{ID}.Exit");

        public override void UpdateAI()
        {
            // Recorded before the callback, so a state change made by onDecide appears after the
            // decision that caused it.
            calls.Add($"{ID}.UpdateAI");
            onDecide?.Invoke();
        }

        public override void Update() => calls.Add($"{ID}.Update");

        public override void HandleMessage(Telegram<EGameMsg> msg) => calls.Add($"{ID}.Message");
    }
}
