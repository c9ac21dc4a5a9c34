/*
 * Decides from the save whether a level's token looks locked, unlocked or complete, and reports
 * clicks on it. SetValues, for a stop on the map, and SetCreditsBonusLevelValues, for the credits,
 * both set IsBonus and the level first and only then choose a state. The choices all end in
 * SetLook, which keeps Look, IsUnlocked, the token and the text colours in step. A newly completed
 * level takes a detour through the panel's animation queue.
 */
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>A level's token: locked, open or completed.</summary>
public sealed class UILevelButton : AUILevelSelectButton
{
    public ELevelLook Look { get; private set; }

    public required LevelToken Token { get; init; }

    protected override AUIGraphic FlashingGraphic => Token.TileName;

    private Palette_LevelSelect Colors => SelectData.GetPaletteForLevel(Level).LevelSelect;

    private bool IsCompleted => App.Save.IsLevelCompleted(Level);

    /// <summary>Makes this the bonus level at the end of the credits.</summary>
    public void SetCreditsBonusLevelValues(LevelSelectData catalogue)
    {
        (SelectData, IsBonus) = (catalogue, true);
        // SelectData has to be set by now, since the palette and the check for completed levels
        // both read it.
        AssignLevel(catalogue.CreditsBonusWorld!.FirstLevel!);
        SetCredditsButtonState();
    }

    public override void SetCompleteState()
    {
        // The look changes at once and the flip only plays over it, so with reduced motion the
        // state is the same without the movement.
        SetLook(ELevelLook.Complete);
        if (!App.Settings.IsReduceMotionOn)
            ScaleTransform.Flip();
    }

    public override void SetOffset(Int2 offset) => Stop?.World.SetLevelOffset(Level, offset);

    public override void RefreshTransform()
    {
        WorldData world = Stop!.World;
        // A level is placed relative to the one before it, so that neighbour must already have its
        // final position. The first in a world, or one without a neighbour, starts from the
        // world's own start position.
        Vector2 from = (IsFirstInWorld ? null : PrevNeighbourButton)?.RectTransform.AnchoredPosition ?? world.WorldMapStartPos;
        SetTransform(from + SelectData.LevelSelectMapOffset * world.GetLevelOffset(Level).ToVector2());
    }

    protected override void SetValues(UILevelSelectPanel panel, MapStop stop)
    {
        // Clearing the save skips the DEBUG_UnlockAll check, while a forced unlock goes through
        // SetButtonState, which makes it.
        m_Binder.Bind(panel.OnSaveClear, SetNormalButtonState);
        m_Binder.Bind(panel.OnForceUnlockLevels, SetButtonState);
        IsBonus = stop.IsBonus;
        AssignLevel(stop.Level!);
        SetButtonState();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        if (IsUnlocked)
        {
            Accept();
            App.Audio.PlayTheme(SelectData.GetWorldIndex(Level) + 1);
        }
        else
        {
            Refuse();
        }

        // Raised for a locked level too; the second argument tells the listener which case it is.
        OnLevelRequested.Invoke(Level!, IsUnlocked);
    }

    private void AssignLevel(LevelData level)
    {
        Level = level;
        Token.SetNumber(level.LevelNum);
    }

    private void SetButtonState()
    {
        if (App.Settings.DEBUG_UnlockAll)
            SetForcedUnlockState();
        else
            SetNormalButtonState();
    }

    private void SetNormalButtonState()
    {
        // A completed level still on the queue is shown as merely unlocked, so that
        // SetCompleteState has a change to show when its turn comes.
        if (IsCompleted && App.Save.IsLevelOnQueue(Level))
        {
            SetUnlockState();
            LevelSelectPanel?.AddToAnimationQueue(this);
            return;
        }

        // Without a neighbour before it a level is open from the start; otherwise that neighbour
        // must be completed.
        SetProgressLook(isOpen: PrevNeighbourButton == null || App.Save.IsLevelCompleted(PrevNeighbourButton.Level));
    }

    private void SetForcedUnlockState()
    {
        // Completed levels keep their complete look even here. The save's queue is emptied, so
        // that no completion is left waiting to be shown.
        SetProgressLook(isOpen: true);
        if (!App.Save.IsLevelsQueueEmpty())
            App.Save.ClearLevelsQueue();
    }

    private void SetCredditsButtonState()
    {
        if (App.Settings.DEBUG_UnlockAll)
            SetForcedUnlockState();
        else
            SetProgressLook(isOpen: App.Save.AreAllLevelsCompleted(SelectData));
    }

    private void SetProgressLook(bool isOpen)
    {
        // Completion wins over isOpen: a completed level stays playable even if the one before it
        // is not completed.
        if (IsCompleted)
            SetLook(ELevelLook.Complete);
        else if (isOpen)
            SetUnlockState();
        else
            SetLook(ELevelLook.Locked);
    }

    private void SetUnlockState() => SetLook(ELevelLook.Unlocked);

    private void SetLook(ELevelLook look)
    {
        Palette_LevelSelect colors = Colors;
        (Look, IsUnlocked) = (look, look != ELevelLook.Locked);
        Token.Show(look, IsBonus, colors);
        SetButtonTextColors(colors);
    }

    private void SetButtonTextColors(Palette_LevelSelect colors) =>
        (DefaultAnimatedColor, ErrorAnimatedColor) = (colors.DefaultTextColor, colors.WrongInputTextColor);
}
