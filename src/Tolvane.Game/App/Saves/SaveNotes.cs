using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>
/// The notes about the saves, across the top of every scene and its loading screen, one under another. They only tell:
/// the pointer passes through them to what is under them, and they grow faint while it is over them, so that what is
/// under them can be seen too.
/// </summary>
public sealed class SaveNotes : AComponent
{
    public const float TEXT_WIDTH = 900;

    /// <summary>Over the scenes and their loading screens, under the developer's text.</summary>
    private const int SORT_ORDER = 110;

    /// <summary>How much of the notes still shows while the pointer is over one.</summary>
    private const float FAINT = 0.2f;

    private const float FADE_RATE = 14;

    private UIGroup m_Group = null!;

    /// <summary>An empty column for the notes, on a canvas of its own that outlives the scenes.</summary>
    public static SaveNotes Create()
    {
        UIStack column = Column().Named(nameof(SaveNotes)).Inset(Anchor.Top);
        UICanvas.Create(nameof(SaveNotes), SORT_ORDER).With(column).Object.OutliveScenes();
        SaveNotes notes = column.Object.Add(new SaveNotes());
        notes.m_Group = column.Object.Add(new UIGroup { BlocksPointer = false });
        return notes;
    }

    /// <summary>A hidden note at the foot of the column: a cream card around the content.</summary>
    public SceneObject Add(string name, params AComponent[] content)
    {
        UIStack note = Panel(content).Named(name).In(Transform);
        note.Object.SetActive(false);
        return note.Object;
    }

    protected override void HandleLateFrame()
    {
        float target = Devices.IsAnyUsed && IsUnder(Devices.Mouse.Position) ? FAINT : 1;
        if (m_Group.Alpha == target)
            return;

        m_Group.Alpha = Easing.Toward(m_Group.Alpha, target, FADE_RATE);
        Runtime.Current.Pace.KeepAwake();
    }

    private bool IsUnder(Vector2 point)
    {
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UIRect { Object.IsActive: true } note && note.ScreenBounds.Contains(point))
                return true;
        }

        return false;
    }
}
