using System.Globalization;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The button from which semaphores are dragged. They stand on a beam that is as long as the level's budget.</summary>
public sealed class UIBuildTypeButton : UIButton
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    /// <summary>The length of beam for each semaphore, in the rack's own units.</summary>
    public const float SLOT = 100;

    public const int SLOTS = 3;

    public required UILabel CountLabel { get; init; }

    public required SceneObject[] SemaphoreIcons { get; init; }

    /// <summary>The beam, which slides out from the left.</summary>
    public required UIRect PoleIcon { get; init; }

    /// <summary>The window through which the beam and the icons are seen.</summary>
    public required UIRect Rack { get; init; }

    private Level? Level => App.Game?.LevelMgr.CurrentLevel;

    /// <summary>While selected, the semaphore in the player's hand is missing from the beam.</summary>
    public void SetButtonSelected(bool set)
    {
        if (Level is { } level)
            ShowIcons(level.SemaphoreCount - (set ? 1 : 0));
    }

    public void InitGraphics()
    {
        if (Level is not { } level)
            return;

        int slots = Math.Min(level.Data.SemaphoreCount, SLOTS);
        PoleIcon.AnchoredPosition = PoleIcon.AnchoredPosition with { X = (slots - SLOTS) * SLOT };
        Rack.Size = Rack.Size with { X = slots * SLOT * PoleIcon.Parent!.LocalScale.X };
    }

    public void SetCount(int count)
    {
        ShowIcons(count);
        CountLabel.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SetButtonSelected(false);
    }

    private void ShowIcons(int count)
    {
        for (int i = 0; i < SemaphoreIcons.Length; i++)
            SemaphoreIcons[i].SetActive(i < count);
    }
}
