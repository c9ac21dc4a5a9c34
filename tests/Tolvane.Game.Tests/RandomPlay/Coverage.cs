/*
 * Keeps a tally of the scenes, flow states and landmark windows that random play has seen. Goals
 * are entered with a count of zero, either at construction or when Watch finds the states of a
 * scene's flow, so Missed can name what was not reached. Note adds the visits, called directly,
 * from NoteControls or from the listeners that Watch attaches.
 */
using KTTools;
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Tests;

/// <summary>Counts what random play has reached. It learns from each scene's flow which states there are to reach.</summary>
public sealed class Coverage
{
    /// <summary>
    /// Keeps states seen while testing a sandbox level apart from normal play. The goal itself is
    /// entered without this prefix, so a test run alone leaves it among the missed.
    /// </summary>
    private const string IN_TEST_RUN = "test run: ";

    /// <summary>Windows and tools that are no state of a flow, each known by one of its controls.</summary>
    private static readonly Dictionary<string, string> LANDMARKS = new()
    {
        ["Close"] = "achievements",
        ["HideDebug"] = "debug panel",
        ["Arrange"] = "layout tool",
        ["BackToPublish"] = "publishing failed",
    };

    private readonly SortedDictionary<string, int> m_Visits = new(StringComparer.Ordinal);

    public Coverage()
    {
        string[] scenes = [SceneNames.MENU, SceneNames.GAME, SceneNames.STORY, SceneNames.CREDITS, SceneNames.SANDBOX];
        foreach (string goal in LANDMARKS.Values.Concat(scenes).Append("restart"))
            m_Visits[goal] = 0;
    }

    public IEnumerable<string> Missed => m_Visits.Where(visits => visits.Value == 0).Select(visits => visits.Key);

    public void Note(string sight) => m_Visits[sight] = m_Visits.GetValueOrDefault(sight) + 1;

    public void NoteControls(IEnumerable<AControl> inView)
    {
        // Controls that are no landmark give null, which OfType drops.
        foreach (string sight in inView.Select(control => LANDMARKS.GetValueOrDefault(control.Object.Name)).OfType<string>())
            Note(sight);
    }

    /// <summary>
    /// Call it once per loaded scene: a second call would attach the listeners again and count
    /// entries twice.
    /// </summary>
    public void Watch(Scene scene)
    {
        Note(scene.Name);
        if (scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(found => found.Get<AFSMModule>())
                .OfType<AFSMModule>().FirstOrDefault()?.FSM is not { } flow)
            return;

        string prefix = scene.Name == SceneNames.GAME && AppManager.Instance.Sandbox != null ? IN_TEST_RUN : "";
        foreach (AGameState state in StatesOf(flow))
        {
            m_Visits.TryAdd(state.StateID.ToString(), 0);
            // A state entered before the listener was attached would otherwise go uncounted.
            if (state.ParentFSM!.CurrentStateId == state.Id)
                Note(prefix + state.StateID);
            state.OnStateEntered.AddListener(() => Note(prefix + state.StateID));
        }
    }

    public override string ToString() => string.Join(", ", m_Visits.Select(visits => $"{visits.Key} {visits.Value}"));

    /// <summary>
    /// Lists a state before the states nested in its own machine; the recursion ends at a machine
    /// without states.
    /// </summary>
    private static IEnumerable<AGameState> StatesOf(FiniteStateMachine machine) =>
        machine.GetStates().Values.Cast<AGameState>().SelectMany(state => StatesOf(state.FSM).Prepend(state));
}
