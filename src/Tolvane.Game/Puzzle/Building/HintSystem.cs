/*
 * Gates a hint button and owns the ghost tiles that hints leave on the board. ActivateHintSystem
 * opens the offer and shows the button; CreateHint turns the offer into ghosts and closes it, so
 * another activation must come before the next hint. The ghosts outlive the offer: they stay in
 * m_CurrentHintList, shown or hidden as cells change, until ClearSpawnedHints destroys them.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

/// <summary>Offers the hint button, and keeps the ghosts of the hinted pieces until the player has built them.</summary>
public sealed class HintSystem(LevelManager levelMgr, IHintButton buttonToaster, AppManager app)
{
    private readonly List<HintTile> m_CurrentHintList = [];

    public IReadOnlyList<HintTile> CurrentHintList => m_CurrentHintList;

    public bool HintAvailable { get; private set; }

    public bool HintUsed { get; private set; }

    /// <summary>
    /// A missing world or level blocks nothing here, so without both the setting alone decides.
    /// </summary>
    private bool HintsEnabled => app.Settings.IsHintsOn && levelMgr.CurrentWorld is not { DeactivateHints: true }
        && levelMgr.CurrentLevel is not { Data.HasInvalidSolution: true };

    public void Initialize()
    {
        buttonToaster.Initialize();
        ClearHintSystem(force: false);
    }

    /// <summary>Offers a hint, and shows the earlier ones again.</summary>
    public void ActivateHintSystem(bool force)
    {
        if (levelMgr.InLevelEditor && !force)
            return;

        HintAvailable = HintsEnabled;
        if (!HintAvailable)
            return;

        buttonToaster.Show(force);
        if (HintUsed)
            ActivateHints();
    }

    public void DeactivateHintSystem(bool force)
    {
        HintAvailable = false;
        HideHintButton(force);
    }

    public void HideHintButton(bool force) => buttonToaster.Hide(force);

    public void CreateHint()
    {
        // HintsEnabled is read again because the setting, world or level can change after the
        // offer was made.
        if (!HintAvailable || !HintsEnabled || levelMgr.CurrentLevel is not { } level)
            return;

        HintUsed = true;
        // ChooseHintTiles returns a finished list, so the lazy Select over m_CurrentHintList is no
        // longer being read when the loop adds to it.
        foreach (TileData piece in HintChooser.ChooseHintTiles(level, m_CurrentHintList.Select(hint => hint.Position)))
            m_CurrentHintList.Add(levelMgr.TileList.CreateHint(piece, level.CurrentDir));
        DeactivateHintSystem(force: false);
    }

    /// <summary>
    /// A null tile matches no hint, since its missing position equals no cell.
    /// </summary>
    public void UpdateHintTile(ATile? tile)
    {
        foreach (HintTile hint in m_CurrentHintList)
        {
            if (hint.Position == tile?.Position)
                hint.ShowUnlessBuilt(tile);
        }
    }

    public void ActivateHints() =>
        m_CurrentHintList.ForEach(hint => hint.ShowUnlessBuilt(levelMgr.CurrentLevel?.GetTile(hint.Position)));

    public void DeactivateHints() => m_CurrentHintList.ForEach(hint => hint.Object.SetActive(false));

    public void ClearSpawnedHints()
    {
        m_CurrentHintList.ForEach(hint => hint.Object.Destroy());
        m_CurrentHintList.Clear();
    }

    public void ClearHintSystem(bool force)
    {
        ClearSpawnedHints();
        DeactivateHintSystem(force);
        HintUsed = false;
    }
}
