using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>Moves the map sideways: by hand within a rubber band, or from world to world. It knows the current world.</summary>
public sealed class MapPan(UILevelSelectPanel map)
{
    /// <summary>Half the canvas's height, in a window that is at least as wide as the reference.</summary>
    private const float GOLDEN_RATIO = 540;

    /// <summary>In a narrower window the canvas keeps its width and grows taller.</summary>
    private const float LEAST_ASPECT = 16f / 9;

    /// <summary>The share of the way back to a bound that the map goes in each frame.</summary>
    private const float RUBBER_BAND = 0.1f;

    /// <summary>In seconds. The frame that pictures the next island is long, and must not swallow the start of the pan.</summary>
    private const float LONGEST_STEP = 0.05f;

    private const float ARRIVED = 0.05f;
    private const float WHEEL_STEP = 140;
    private const float WHEEL_RATE = 20;

    private static readonly Curve WORLD_TRANSLATION_CURVE = new(new CurveKey(0, 0, 0, 1.5f), new CurveKey(0.6f, 1));

    private float m_HalfWidth;
    private float m_MinBoundary;
    private float m_MaxBoundary;
    private float m_AnimationTimer;
    private float m_LastPosx;
    private float m_NextPanelPos;
    private float m_WheelRemainder;

    public WorldData? CurrentWorld { get; private set; }

    public bool AnimatePanel { get; private set; }

    public bool DragActive { get; private set; }

    /// <summary>The distance from the window's left edge to the map's origin.</summary>
    public float X { get => map.Panel.AnchoredPosition.X; private set => map.Panel.AnchoredPosition = new Vector2(value, 0); }

    private AppManager App => map.App;

    private static float HalfWindowWidth => Runtime.Current.Host.Screen.Size is { Y: > 0 } size
        ? GOLDEN_RATIO * MathF.Max(LEAST_ASPECT, (float)size.X / size.Y)
        : GOLDEN_RATIO * LEAST_ASPECT;

    private List<WorldData> Worlds => map.LevelSelectData.Worlds;

    public (float Min, float Max) GetMinAndMax(WorldData world)
    {
        AUILevelSelectButton[] buttons = map.ButtonsOf(world);
        (float min, float max) = (buttons is [var first, ..] ? first.RectTransform.AnchoredPosition.X : 0, 0);
        foreach (AUILevelSelectButton button in buttons)
        {
            float x = button.RectTransform.AnchoredPosition.X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }

        return (min, max);
    }

    public float GetWorldWidth(WorldData world)
    {
        (float min, float max) = GetMinAndMax(world);
        return max - min;
    }

    public float GetWorldMiddlePoint(WorldData world) => GetMinAndMax(world).Min + GetWorldWidth(world) / 2;

    /// <summary>The <see cref="X"/> at which a world stands in the middle of the window.</summary>
    public float GetPanelPosition(WorldData world) => m_HalfWidth - GetWorldMiddlePoint(world);

    /// <summary>Fits the bounds to the window, keeping in its middle what was there.</summary>
    public void SetMenuBoundaries()
    {
        float growth = HalfWindowWidth - m_HalfWidth;
        (X, m_LastPosx, m_NextPanelPos) = (X + growth, m_LastPosx + growth, m_NextPanelPos + growth);
        m_HalfWidth = HalfWindowWidth;
        (m_MinBoundary, m_MaxBoundary) = (GetPanelPosition(Worlds[^1]), GetPanelPosition(Worlds[0]));
    }

    public void SetLastPlayedWorldInMiddle()
    {
        WorldData world = Worlds.Find(world => world.Name == App.Save.LastWorld) ?? Worlds[0];
        X = GetPanelPosition(world);
        MakeCurrent(world, playSound: false);
    }

    public void GoToNextWorld(int step)
    {
        if (Worlds.ElementAtOrDefault(Worlds.IndexOf(CurrentWorld!) + step) is not { } world)
        {
            App.Audio.PlayMenuUISFX(EMenuUISFX.OutOfBoundsWorld);
            return;
        }

        AUILevelSelectButton[] buttons = map.ButtonsOf(world);
        GoTo(world, step > 0 ? buttons.FirstOrDefault() : buttons.LastOrDefault(IsLastInWorld) ?? buttons.LastOrDefault());

        static bool IsLastInWorld(AUILevelSelectButton button) => button.IsLastInWorld;
    }

    public void GoToWorld(WorldData world) => GoTo(world, map.ButtonsOf(world).FirstOrDefault());

    /// <summary>Brings the marked button's world to the middle, unless it is there.</summary>
    public void CheckCurrentWorld()
    {
        if (AnimatePanel || map.ButtonSelectionMarker.CurrentButton?.Stop?.World is not { } world)
            return;

        if (world != CurrentWorld || MathF.Abs(X - GetPanelPosition(world)) > ARRIVED)
            SetupPanelAnimation(world, animate: true);
    }

    /// <summary>The player's hand takes over from a pan that is under way.</summary>
    public void MoveBy(float distance) => (X, AnimatePanel) = (X + distance, false);

    public void SetDragActive(bool isActive) => DragActive = isActive;

    /// <summary>Each notch of the wheel is a column of the map, which glides by over a few frames.</summary>
    public void Scroll(float notches) => (m_WheelRemainder, AnimatePanel) = (m_WheelRemainder + notches * WHEEL_STEP, false);

    public void SetupPanelAnimation(WorldData world, bool animate)
    {
        MakeCurrent(world, playSound: animate);
        (m_AnimationTimer, m_LastPosx, m_NextPanelPos, AnimatePanel) = (0, X, GetPanelPosition(world), animate);
        if (animate)
            m_WheelRemainder = 0;
        if (App.Settings.IsReduceMotionOn)
            Arrive();
    }

    internal void Update()
    {
        if (CurrentWorld == null)
            return;

        if (HalfWindowWidth != m_HalfWidth)
            SetMenuBoundaries();
        CheckCurrentWorldOnDrag();
        CheckCurrentWorldOnScroll();
        if (AnimatePanel)
            AnimatePanelTranslation();
        RubberBundCamera();
    }

    private void GoTo(WorldData world, AUILevelSelectButton? marked)
    {
        map.ButtonSelectionMarker.AssignButton(marked, playAudio: false);
        SetupPanelAnimation(world, animate: true);
    }

    private void MakeCurrent(WorldData world, bool playSound)
    {
        CurrentWorld = world;
        Theme.Accent = (world.WorldPalette ?? map.LevelSelectData.FallbackPalette).LevelSelect.BaseCompleteColor;
        map.OnWorldChange.Invoke(world, playSound);
    }

    private void CheckCurrentWorldOnDrag()
    {
        if (DragActive)
            CheckCloserWorld();
    }

    private void CheckCurrentWorldOnScroll()
    {
        if (m_WheelRemainder == 0)
            return;

        float left = App.Settings.IsReduceMotionOn ? 0 : Easing.Toward(m_WheelRemainder, 0, WHEEL_RATE);
        MoveBy(m_WheelRemainder - left);
        m_WheelRemainder = left;
        CheckCloserWorld();
    }

    private void CheckCloserWorld()
    {
        int current = Worlds.IndexOf(CurrentWorld!);
        float distance = MathF.Abs(X - GetPanelPosition(CurrentWorld!));
        for (int next = current - 1; next <= current + 1; next += 2)
        {
            if (next >= 0 && next < Worlds.Count && MathF.Abs(X - GetPanelPosition(Worlds[next])) < distance)
                SetupPanelAnimation(Worlds[next], animate: false);
        }
    }

    private void AnimatePanelTranslation()
    {
        X = Maths.Lerp(m_LastPosx, m_NextPanelPos, Maths.Clamp01(WORLD_TRANSLATION_CURVE.At(m_AnimationTimer)));
        m_AnimationTimer += MathF.Min(Clock.FrameTime, LONGEST_STEP);
        if (MathF.Abs(X - m_NextPanelPos) <= ARRIVED)
            Arrive();
    }

    private void Arrive()
    {
        (X, AnimatePanel) = (m_NextPanelPos, false);
        map.Completion.BounceLastUnlocked();
    }

    private void RubberBundCamera()
    {
        float inside = MathF.Min(MathF.Max(X, m_MinBoundary), m_MaxBoundary);
        X = MathF.Abs(inside - X) <= ARRIVED ? inside : Maths.Lerp(X, inside, RUBBER_BAND);
    }
}
