using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The marks on a cell: gold while it is selected, red while it is about to be overwritten.</summary>
public sealed class CellMarkers(Transform cell)
{
    // Most cells never show either, so each is made when it is first needed.
    private WorldSprite? m_RedMarker;
    private WorldSprite? m_SelectionMarker;

    public Transform Root { get; } = cell.Child("Markers");

    public bool IsRed
    {
        get => m_RedMarker?.Enabled == true;
        set => Show(ref m_RedMarker, DesignArt.DOOMED, value);
    }

    public bool IsSelected
    {
        get => m_SelectionMarker?.Enabled == true;
        set => Show(ref m_SelectionMarker, DesignArt.SELECTED, value);
    }

    private void Show(ref WorldSprite? marker, Drawing drawing, bool isShown)
    {
        if (isShown)
            marker ??= Root.Mark(drawing);
        marker?.Enabled = isShown;
    }
}
