using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>A part of the design stage's controls, which starts and stops the smaller parts and buttons in it.</summary>
public abstract class ASandboxToolPanel : AUIPanel
{
    /// <summary>The app that owns the services, and knows the editor whose design and palette the panel shows.</summary>
    public required AppManager App { get; init; }

    protected SandboxDesignManager DesignMgr => App.Sandbox!.SandboxDesignManager;

    protected WorldPalette Palette => App.Sandbox!.SandboxDecorationManager.CurrentPalette;

    protected abstract AUIBehaviour[] Parts { get; }

    protected override void HandleInitialization() => Array.ForEach(Parts, part => part.Initialize(true));

    protected override void HandleUninitialization() => Array.ForEach(Parts, part => part.Uninitialize());
}
