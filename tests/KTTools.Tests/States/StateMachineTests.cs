/*
 * Checks the order in which FiniteStateMachine calls its states and raises its events, for plain,
 * nested and interrupted transitions. The constructor's listeners, the hooks of TellingState and
 * the listeners attached in Add all write to m_Heard, so one list shows how they interleave.
 * Expect compares that list with a comma-separated line and empties it, so each call covers only
 * what happened since the last clearing.
 */
namespace KTTools.Tests;

public sealed class StateMachineTests
{
    private readonly List<string> m_Heard = [];
    private readonly FiniteStateMachine m_Machine = new();

    public StateMachineTests()
    {
        m_Machine.OnHierarchyAboutToChange.AddListener(id => m_Heard.Add($"about {id}"));
        m_Machine.OnStateChanged.AddListener(id => m_Heard.Add($"changed {id}"));
    }

    [Fact]
    public void A_parent_runs_and_leaves_before_its_child_and_the_root_hears_of_every_depth()
    {
        // State 10 joins the machine inside state 1. The callback runs only on entry, by which
        // time 10 is registered.
        Add(Add(m_Machine, 1, parent => parent.FSM.TransitionTo(10)).FSM, 10);
        Add(m_Machine, 2);

        m_Machine.TransitionTo(1);
        Expect("about 1, enter 1, about 10, enter 10, entered 10, entered 1, changed 1");

        m_Machine.UpdateStep();
        m_Machine.UpdateFrame();
        Expect("step 1, step 10, frame 1, frame 10");

        m_Machine.TransitionTo(2);
        // "about -1" is the inner machine falling idle, heard through the root; it comes before
        // "left 1" because leaving the parent includes leaving its child.
        Expect("leave 1, leave 10, left 10, about -1, left 1, about 2, enter 2, entered 2, changed 2");
    }

    [Fact]
    public void A_transition_made_while_entering_wins()
    {
        Add(m_Machine, 1, state => state.ParentFSM!.TransitionTo(2));
        Add(m_Machine, 2);

        m_Machine.TransitionTo(1);

        // The nested move to 2 runs to its end inside the entry of 1. Then the outer one resumes,
        // so "entered 1" comes late and "changed 2" is told twice.
        Expect("about 1, enter 1, leave 1, left 1, about 2, enter 2, entered 2, changed 2, entered 1, changed 2");
    }

    [Fact]
    public void An_unknown_id_leaves_the_machine_idle_and_the_state_unsubscribed()
    {
        var source = new AEvent();
        Add(m_Machine, 1, state => state.Listen(source));
        m_Machine.TransitionTo(1);
        m_Heard.Clear();

        m_Machine.TransitionTo(77);

        Expect("leave 1, left 1, about -1, changed -1");
        Assert.Equal(0, source.ListenerCount);
    }

    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(", ", m_Heard));
        m_Heard.Clear();
    }

    private TellingState Add(FiniteStateMachine machine, int id, Action<TellingState>? onEnter = null)
    {
        var state = new TellingState(id, m_Heard, onEnter);
        state.OnStateEntered.AddListener(() => m_Heard.Add($"entered {id}"));
        state.OnStateLeft.AddListener(() => m_Heard.Add($"left {id}"));
        machine.AddState(state);
        return state;
    }

    private sealed class TellingState(int id, List<string> heard, Action<TellingState>? onEnter) : AState(id)
    {
        public void Listen(AEvent source) => m_Binder.Bind(source, HandleUpdate);

        protected override void HandleEnter(AState? prevState)
        {
            heard.Add($"enter {Id}");
            onEnter?.Invoke(this);
        }

        protected override void HandleUpdate() => heard.Add($"frame {Id}");

        protected override void HandleFixedUpdate() => heard.Add($"step {Id}");

        protected override void HandleLeave(AState? nextState) => heard.Add($"leave {Id}");
    }
}
