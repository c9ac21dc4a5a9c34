/*
 * AddPanel initialises a live panel as visible and records it, and the module's own teardown runs
 * ClearPanels, which walks that record backwards through RemovePanel.
 */
namespace KTTools;

/// <summary>The module that owns a scene's UI. Panels added to it are uninitialised with it, newest first.</summary>
public abstract class AUIManager : AModule
{
    private readonly List<AUIPanel> m_InitializedPanels = [];

    protected override void HandleUninitialization() => ClearPanels();

    protected void AddPanel(AUIPanel? panel)
    {
        if (!panel.IsAlive())
            return;

        panel.Initialize(true);
        m_InitializedPanels.Add(panel);
    }

    protected void RemovePanel(AUIPanel? panel, bool isClearing)
    {
        if (!panel.IsAlive())
            return;

        panel.Uninitialize();
        // While clearing, the list is left as it is, because ClearPanels is indexing through it
        // and empties it at the end.
        if (!isClearing)
            m_InitializedPanels.Remove(panel);
    }

    protected void ClearPanels()
    {
        for (int i = m_InitializedPanels.Count - 1; i >= 0; i--)
            RemovePanel(m_InitializedPanels[i], isClearing: true);
        m_InitializedPanels.Clear();
    }
}
