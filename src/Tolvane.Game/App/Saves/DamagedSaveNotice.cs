using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>
/// A note across the top of every scene when a save file or the saved game could not be read, and so was set aside:
/// without it the player would find the progress or the settings gone and never learn why, nor that the file is kept.
/// </summary>
/// <remarks>
/// It goes by itself once it has been read, as the pointer passes through it and a click could not take it away without
/// reaching the board too. Its seconds count only while the player is at the game: from the first touch of a device,
/// as it mostly comes at the start, and not while another window has the focus.
/// </remarks>
public sealed class DamagedSaveNotice : AComponent
{
    public const string TEXT_KEY = "app_save_damaged";

    /// <summary>Time enough to read its two sentences slowly, in any language.</summary>
    public const float READING_SECONDS = 12;

    private const float ICON_SIZE = 40;

    private readonly SaveManager m_Save;
    private readonly ACloudSaveManager m_SavedGame;
    private readonly UIGroup m_Note;
    private int m_Told;
    private float m_SecondsLeft;

    private DamagedSaveNotice(SaveManager save, ACloudSaveManager savedGame, UIGroup note) =>
        (m_Save, m_SavedGame, m_Note) = (save, savedGame, note);

    public bool IsShown => m_Note.Object.IsActive;

    public static DamagedSaveNotice Create(SaveManager save, ACloudSaveManager savedGame, SaveNotes notes)
    {
        UIStack line = Row(
            Icon(Icons.Warning, ICON_SIZE).Tinted(Theme.DANGER),
            Paragraph(TEXT_KEY, SaveNotes.TEXT_WIDTH - ICON_SIZE - Theme.GAP, Theme.SMALL_TEXT_SIZE).Aligned(Anchor.Left));
        SceneObject note = notes.Add("SaveDamaged", line);
        return notes.Object.Add(new DamagedSaveNotice(save, savedGame, note.Add(new UIGroup { Alpha = 0 })));
    }

    protected override void HandleLateFrame()
    {
        int found = m_Save.UnreadableFiles + m_SavedGame.DamagedSavedGames;
        if (found > m_Told)
        {
            (m_Told, m_SecondsLeft) = (found, READING_SECONDS);
            m_Note.Object.SetActive(true);
        }

        if (!IsShown)
            return;

        if (Devices.IsAnyUsed && !Runtime.Current.Pace.IsInBackground)
            m_SecondsLeft -= Clock.FrameTime;
        Fade(m_SecondsLeft > 0 ? 1 : 0);
    }

    private void Fade(float target)
    {
        if (m_Note.Alpha == target)
            return;

        float step = Clock.FrameTime / Theme.FADE_SECONDS;
        m_Note.Alpha = Math.Clamp(m_Note.Alpha + (target > m_Note.Alpha ? step : -step), 0, 1);
        Runtime.Current.Pace.KeepAwake();
        if (m_Note.Alpha == 0)
            m_Note.Object.SetActive(false);
    }
}
