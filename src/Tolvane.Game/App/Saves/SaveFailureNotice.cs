using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>
/// A note across the top of every scene while progress cannot be stored, as on a full disk or in a read-only folder.
/// The game goes on meanwhile, and storing is tried again now and then, the saved game's too, so that the note goes and
/// the saved game catches up once there is room.
/// </summary>
public sealed class SaveFailureNotice : AComponent
{
    public const string TEXT_KEY = "app_save_failed";

    /// <summary>The wait after the first failed try, doubled after each one that follows, up to the longest.</summary>
    private const float FIRST_WAIT_SECONDS = 5;
    private const float LONGEST_WAIT_SECONDS = 60;

    private readonly SaveManager m_Save;
    private readonly ACloudSaveManager m_SavedGame;
    private readonly SceneObject m_Note;
    private float m_NextTry;
    private float m_Wait = FIRST_WAIT_SECONDS;

    private SaveFailureNotice(SaveManager save, ACloudSaveManager savedGame, SceneObject note) =>
        (m_Save, m_SavedGame, m_Note) = (save, savedGame, note);

    public bool IsShown => m_Note.IsActive;

    public static SaveFailureNotice Create(SaveManager save, ACloudSaveManager savedGame, SaveNotes notes)
    {
        UILabel text = Paragraph(TEXT_KEY, SaveNotes.TEXT_WIDTH, Theme.SMALL_TEXT_SIZE).Tinted(Theme.DANGER);
        return notes.Object.Add(new SaveFailureNotice(save, savedGame, notes.Add("SaveFailed", text)));
    }

    protected override void HandleLateFrame()
    {
        if (!m_Save.HasUnstoredChanges && !m_SavedGame.IsUploadBehind)
        {
            m_Wait = FIRST_WAIT_SECONDS;
        }
        else if (Clock.RealTime >= m_NextTry)
        {
            // A disk that stays full is not asked ever more often, nor is the log filled with its answers.
            m_NextTry = Clock.RealTime + m_Wait;
            m_Wait = MathF.Min(m_Wait * 2, LONGEST_WAIT_SECONDS);
            m_Save.Flush();
            if (m_SavedGame.IsUploadBehind)
                m_SavedGame.UploadSave();
        }

        if (m_Note.IsActive != m_Save.HasUnstoredChanges)
            m_Note.SetActive(m_Save.HasUnstoredChanges);
    }
}
