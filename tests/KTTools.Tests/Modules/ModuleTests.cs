/*
 * Checks when modules start and end under a scene manager and under a singleton. The nested
 * modules write "+Name" and "-Name" to HEARD, and each test compares the whole list, so both order
 * and number of calls count. A HeadlessHost runs the scenes and frames.
 */
namespace KTTools.Tests;

public sealed class ModuleTests : IDisposable
{
    /// <summary>
    /// Static, so that modules created by type alone can reach it. xUnit makes a new ModuleTests
    /// for each test, and its constructor empties the list.
    /// </summary>
    private static readonly List<string> HEARD = [];

    private readonly HeadlessHost m_Host = new();

    public ModuleTests() => HEARD.Clear();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_scene_ends_its_modules_newest_first_and_skips_a_destroyed_one()
    {
        AModule gone = new SceneObject("Gone").Add(new Second());
        // Destroyed before the manager starts, so the single "+Second" and "-Second" below come
        // from B.
        gone.Object.DestroyNow();
        m_Host.Runtime.Scenes.Define("empty", () => { });
        Manager manager = new SceneObject("Manager")
            .Add(new Manager(new SceneObject("A").Add(new First()), gone, new SceneObject("B").Add(new Second())));

        manager.Initialize();
        // The second call must do nothing, or "+First" and "+Second" would be heard twice.
        manager.Initialize();
        m_Host.Runtime.Scenes.Load("empty");
        m_Host.RunFrames();

        Assert.Equal(["+First", "+Second", "-Second", "-First", "-Manager"], HEARD);
    }

    [Fact]
    public void A_singleton_outlives_scenes_and_ends_its_modules_oldest_first_at_quit()
    {
        Services services = Services.Instance;
        // The duplicate loses to the existing instance and is destroyed without initialising:
        // HEARD holds only one set of starts.
        Services second = new SceneObject("Second").Add(new Services());
        m_Host.Runtime.Scenes.Define("empty", () => { });
        m_Host.Runtime.Scenes.Load("empty");
        m_Host.RunFrames();

        Assert.Same(services, Services.Instance);
        Assert.False(second.IsAlive());
        Assert.Equal(["[Services]", "[First]", "[Second]"], services.Object.SelfAndDescendants().Select(o => o.Name));

        // Quits early so that the endings can be checked; the host is disposed again after the
        // test and has to bear it.
        m_Host.Dispose();
        Assert.Equal(["+First", "+Second", "-First", "-Second", "-Services"], HEARD);
        Assert.False(Services.Exists);
    }

    private class First : AModule
    {
        protected override void HandleInitialization() => HEARD.Add($"+{GetType().Name}");

        protected override void HandleUninitialization() => HEARD.Add($"-{GetType().Name}");
    }

    /// <summary>
    /// Inherits both handlers, and GetType() makes them write "Second".
    /// </summary>
    private sealed class Second : First;

    private sealed class Manager(params AModule[] modules) : ASceneManager
    {
        protected override void HandleInitialization() => Array.ForEach(modules, AddModule);

        protected override void HandleUninitialization() => HEARD.Add("-Manager");
    }

    private sealed class Services : ASISingleton<Services>
    {
        protected override void HandleInitialization()
        {
            CreateChildModule<First>();
            // Goes through Instance to show that it already gives this object while initialisation
            // is still under way.
            Instance.CreateChildModule<Second>();
        }

        protected override void HandleUninitialization() => HEARD.Add("-Services");
    }
}
