using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>A part of the design stage's controls, which starts and stops the smaller parts and buttons in it.</summary>
public abstract class ASandboxToolPanel : AUIPanel
{
    protected static SandboxDesignManager DesignMgr => AppManager.Instance.Sandbox!.SandboxDesignManager;

    protected static WorldPalette Palette => AppManager.Instance.Sandbox!.SandboxDecorationManager.CurrentPalette;

    protected abstract AUIBehaviour[] Parts { get; }

    protected override void HandleInitialization() => Array.ForEach(Parts, part => part.Initialize(true));

    protected override void HandleUninitialization() => Array.ForEach(Parts, part => part.Uninitialize());
}
