namespace Tolvane.Engine.Tests;

/// <summary>A component that writes down its callbacks, and does what a test asks in its frame.</summary>
internal sealed class Probe(string name, List<string> calls) : AComponent
{
    public Action? EachFrame { get; init; }

    protected override void HandleCreated() => calls.Add($"{name} created");

    protected override void HandleFirstFrame() => calls.Add($"{name} first");

    protected override void HandleStep() => calls.Add($"{name} step");

    protected override void HandleFrame()
    {
        calls.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void HandleLateFrame() => calls.Add($"{name} late");

    protected override void HandleQuit() => calls.Add($"{name} quit");

    protected override void HandleDestroyed() => calls.Add($"{name} destroyed");
}
