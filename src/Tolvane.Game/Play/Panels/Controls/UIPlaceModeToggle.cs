using Tolvane.Game.App;
using static System.FormattableString;

namespace Tolvane.Game.Play;

/// <summary>Shows whether rails are being placed or removed, and counts those that are left.</summary>
public sealed class UIPlaceModeToggle : UIButton
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float ENLARGED_SCALE = 1.5f;
    private const float SHRINKED_SCALE = 0.5f;
    private const float SCALE_SPEED = 0.45f;
    private const float SNAP_DISTANCE = 0.05f;

    /// <summary>The editor's counter shows the rails used, as this number less those that are left.</summary>
    private const int INFINITE_COUNT_BASE = 1002;

    /// <summary>That counter is written in fractions of the label's size, so the label grows to keep it legible.</summary>
    private const float INFINITE_COUNT_SIZE = 96;

    private float m_TargetScale = 1;
    private bool m_IsRailCountInfinite;
    private bool m_IsSceneLoaded;

    public required UILabel CountLabel { get; init; }

    public required SceneObject PlaceMarker { get; init; }

    public required SceneObject DestroyMarker { get; init; }

    public void SetIsPlaceMode(bool isPlaceMode, bool isInitialize)
    {
        if (!isInitialize)
        {
            if (!m_IsSceneLoaded || !IsRunning)
                return;

            App.Audio.PlayUISFX(isPlaceMode ? EUISFX.BuildSystemSwitchBuild : EUISFX.BuildSystemSwitchDestroy);
            App.Vibrations.ToggleBuildDeleteVibration();
        }

        PlaceMarker.SetActive(isPlaceMode);
        DestroyMarker.SetActive(!isPlaceMode);
    }

    public void SetCount(int count) =>
        CountLabel.Text = m_IsRailCountInfinite ? GetInfiniteCountLabel(count) : Invariant($"{count}");

    public void SetIsRailCountInfinite(bool value)
    {
        m_IsRailCountInfinite = value;
        CountLabel.FontSize = value ? INFINITE_COUNT_SIZE : BudgetButtons.COUNT_SIZE;
        SetCount(App.Game!.LevelMgr.CurrentLevel!.RailCount);
    }

    /// <summary>The counter flinches when a rail is spent, and swells when one comes back.</summary>
    public void AnimateCounter()
    {
        if (m_IsRailCountInfinite)
            return;

        if (PlaceMarker.IsActive)
            Shrink();
        else
            Enlarge();
    }

    public void Enlarge() => m_TargetScale = ENLARGED_SCALE;

    public void Shrink() => m_TargetScale = SHRINKED_SCALE;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SetIsPlaceMode(true, isInitialize: true);
    }

    protected override void HandleFirstFrame() => m_IsSceneLoaded = true;

    protected override void HandleQuit() => m_IsSceneLoaded = false;

    protected override void HandleStep()
    {
        float scale = Maths.Lerp(CountLabel.Transform.LocalScale.X, m_TargetScale, SCALE_SPEED);
        if (MathF.Abs(scale - m_TargetScale) <= SNAP_DISTANCE)
            (scale, m_TargetScale) = (m_TargetScale, 1);
        CountLabel.Transform.LocalScale = new Vector3(scale);
    }

    private static string GetInfiniteCountLabel(int count) =>
        Invariant($"<size=40%><color=#8192B4>0/</color></size><size=60%>{INFINITE_COUNT_BASE - count}</size>");
}
