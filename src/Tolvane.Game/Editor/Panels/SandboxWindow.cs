using Tolvane.Game.Interface;

namespace Tolvane.Game.Editor;

/// <summary>The base of the editor's modal windows, which ease in and are gone at once.</summary>
public abstract class SandboxWindow : AUIPanel
{
    public virtual void Initialize() => this.Fading();

    public virtual void SetActiveWindow(bool value)
    {
        Object.SetActive(value);
        SetVisibility(value, force: !value);
    }
}
