/*
 * Shows one world's state in the world bar and reports clicks on it. SetWorld must come first, as
 * it supplies the world that the colours and the unlock checks read. CheckSelection then asks the
 * save what is open, and Paint turns the unlocked, selected and hovered states into colours and a
 * scale. Later changes to the save arrive through the map's two events, which run CheckSelection
 * again.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>One stop of the world bar: a number in a ring, on a line that is inked as far as the player has come.</summary>
public sealed class UIWorldButton : AUIBehaviour
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float SELECTED_SCALE = 1.14f;
    private const float HOVER_SCALE = 1.08f;

    private WorldData? m_NextWorld;
    private bool m_IsSelected;

    public AEvent<WorldData> OnMenuWorldButtonClicked { get; } = new();

    public required UIButton Button { get; init; }

    public required UILabel Text { get; init; }

    public required UIImage LineL { get; init; }

    public required UIImage LineR { get; init; }

    public required UIImage Ring { get; init; }

    public required UIImage Disc { get; init; }

    /// <summary>Tints a world that is not part of the base game.</summary>
    public required UIImage AdditionalBG { get; init; }

    public required Swell Face { get; init; }

    /// <summary>
    /// Null until SetWorld, so Colors, Select and Deselect may not be used before it.
    /// </summary>
    public WorldData CurrWorld { get; private set; } = null!;

    public int WorldIndex { get; private set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// Falls back to the shared palette for a world that has none of its own.
    /// </summary>
    private Palette_LevelSelect Colors => (CurrWorld.WorldPalette ?? Palettes.Fallback).LevelSelect;

    /// <summary>
    /// Expects to run once for each button, since it binds handlers each time. The index counts
    /// from 0, and the stop at 0 shows no left half line.
    /// </summary>
    public void SetWorld(WorldData currWorld, WorldData? nextWorld, int index, UILevelSelectPanel map)
    {
        (CurrWorld, m_NextWorld, WorldIndex) = (currWorld, nextWorld, index);
        Text.Text = map.LevelSelectData.GetWorldLabel(currWorld);
        (LineL.Enabled, LineR.Enabled) = (index > 0, nextWorld != null);
        if (currWorld.ContentID != EContentID.Base)
            AdditionalBG.Color = Colors.DLCBackgroundModifier;

        // Needs CurrWorld and m_NextWorld, which are set at the top of this method.
        CheckSelection();
        Button.Initialize(true);
        m_Binder.Bind(Button.OnClicked, HandleButtonClicked);
        // Hovering changes only the scale, but Paint works out everything, so entering and leaving
        // both just call it.
        m_Binder.Bind(Button.OnEnter, Paint);
        m_Binder.Bind(Button.OnExit, Paint);
        m_Binder.Bind(map.OnForceUnlockLevels, HandleUnlockAllLevelsUpdated);
        m_Binder.Bind(map.OnSaveClear, HandleSaveClear);
    }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    private void HandleButtonClicked() => OnMenuWorldButtonClicked.Invoke(CurrWorld);

    private void HandleUnlockAllLevelsUpdated() => CheckSelection();

    private void HandleSaveClear() => CheckSelection();

    /// <summary>
    /// A right half line asks about the next world exactly what that world's own left half line
    /// asks, so the two halves between neighbouring stops have the same colour. The ring uses the
    /// other check, with baseOnPrevious false, and can therefore differ from the line leading to
    /// it.
    /// </summary>
    private void CheckSelection()
    {
        SaveManager save = App.Save;
        IsUnlocked = save.IsWorldUnlocked(CurrWorld, baseOnPrevious: false);
        LineL.Color = save.IsWorldUnlocked(CurrWorld, baseOnPrevious: true) ? Theme.INK : Theme.RULE;
        // For the last world this asks about null, but its right half line is disabled, so the
        // colour is not seen.
        LineR.Color = save.IsWorldUnlocked(m_NextWorld, baseOnPrevious: true) ? Theme.INK : Theme.RULE;
        Paint();
    }

    private void SetSelected(bool isSelected)
    {
        m_IsSelected = isSelected;
        Paint();
    }

    /// <summary>
    /// Picks one of four looks. An unlocked world that is not selected, for example, has a ring in
    /// its own colour, a white disc and a dark number, and selecting it swaps to a dark ring, a
    /// disc in its own colour and a white number.
    /// </summary>
    private void Paint()
    {
        Color own = Colors.BaseCompleteColor;
        (Ring.Color, Disc.Color, Text.Color) = (IsUnlocked, m_IsSelected) switch
        {
            (true, true) => (Theme.INK, own, Color.White),
            (true, false) => (own, Color.White, Theme.INK),
            (false, true) => (Theme.INK, Theme.SOFT_INK, Theme.CREAM),
            (false, false) => (Theme.RULE, Theme.PAPER, Theme.SOFT_INK),
        };
        // Selection wins over hovering: a selected stop goes to 1.14 whether hovered or not, a
        // hovered one to 1.08, and others to 1.
        Face.To(m_IsSelected ? SELECTED_SCALE : Button.Button.IsHovered ? HOVER_SCALE : 1);
    }
}
