namespace Tolvane.Game.Menus;

/// <summary>A window over the map, whose object is active only while it can be seen.</summary>
public abstract class AMenuWindow : AUIPanel
{
    public void Activate()
    {
        Object.SetActive(true);
        Show();
    }

    /// <summary>Stops answering at once, and goes when it has faded.</summary>
    public void Deactivate()
    {
        if (!IsDestroyed)
            Hide();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (m_TargetVisibility == 0 && !IsVisible)
            Object.SetActive(false);
    }
}
