/*
 * Tracks one press at a time and counts taps from the times at which presses begin. InputManager
 * calls Update once a frame in Pointer mode and Reset in Selection mode. Update closes a released
 * press, shifts the position, then opens a new press, and the deltas and "SS" values are computed
 * from those fields when read.
 */
namespace Tolvane.Game.App;

/// <summary>Where the mouse or the first finger is and was, in pixels, and how it taps. "SS" values run from 0 to 1.</summary>
public sealed class Pointer
{
    public const float TIME_INVALID = -1;
    public const float SINGLE_TAP_DURATION = 0.3f;
    public const float DOUBLE_TAP_DURATION = 0.5f;
    public const float LONG_TAP_DURATION = 0.5f;
    /// <summary>
    /// After Reset both positions hold this, so the first Update gives a huge PrevDelta: at (100,
    /// 100) it is (10100, 10100). Compare PrevPos with this before using the delta.
    /// </summary>
    public static readonly Vector2 POS_INVALID = new(-10000, -10000);

    public AEvent OnSingleTapFinished { get; } = new();

    public AEvent OnDoubleTapStarted { get; } = new();

    public Vector2 PrevPos { get; private set; }

    public Vector2 CurrentPos { get; private set; }

    public Vector2 PrevOriginPos { get; private set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 OriginPos { get; private set; }

    public float PrevOriginTime { get; private set; }

    public float OriginTime { get; private set; }

    public int TapCount { get; set; }

    /// <summary>
    /// Meaningful only during a press: with OriginTime at -1 and the clock at 20 it gives 21, which
    /// is why IsLongTap tests the time first.
    /// </summary>
    public float Age => Clock.Now - OriginTime;

    public Vector2 PrevDelta => CurrentPos - PrevPos;
    public Vector2 OriginDelta => CurrentPos - OriginPos;
    public Vector2 PrevPosSS => PixelToScreen(PrevPos);
    public Vector2 CurrentPosSS => PixelToScreen(CurrentPos);
    public Vector2 PrevOriginPosSS => PixelToScreen(PrevOriginPos);
    public Vector2 OriginPosSS => PixelToScreen(OriginPos);
    public Vector2 PrevDeltaSS => CurrentPosSS - PrevPosSS;
    public Vector2 OriginDeltaSS => CurrentPosSS - OriginPosSS;
    public Vector2 PrevOriginDeltaSS => OriginPosSS - PrevOriginPosSS;

    /// <summary>
    /// On a 1920 by 1080 screen (960, 540) gives (0.5, 0.5). POS_INVALID is converted too, to about
    /// (-5.2, -9.3).
    /// </summary>
    public static Vector2 PixelToScreen(Vector2 pixels) => pixels / Runtime.Current.Host.Screen.Size.ToVector2();

    public static Vector2 ScreenToPixel(Vector2 fraction) => fraction * Runtime.Current.Host.Screen.Size.ToVector2();

    public bool IsLongTap() => OriginTime != TIME_INVALID && Age > LONG_TAP_DURATION;

    public void Update()
    {
        // Runs before the position is read, so tap listeners still see where the pointer was on
        // the previous update.
        if (!Devices.Mouse.Left.IsHeld && OriginTime != TIME_INVALID)
            EndPress();
        (PrevPos, CurrentPos) = (CurrentPos, ReadPosition());
        if (Devices.Mouse.Left.WasPressed)
            BeginPress();
    }

    public void Reset()
    {
        PrevPos = CurrentPos = PrevOriginPos = OriginPos = POS_INVALID;
        PrevOriginTime = OriginTime = TIME_INVALID;
        TapCount = 0;
    }

    private static Vector2 ReadPosition()
    {
        if (Devices.Touches.Count > 0)
            return Devices.Touches[0].Position;
        // Without a finger, a device that is not a desktop reports (0, 0), not POS_INVALID.
        return Runtime.Current.Host.DeviceKind == EDeviceKind.Desktop ? Devices.Mouse.Position : Vector2.Zero;
    }

    private void BeginPress()
    {
        (OriginPos, OriginTime) = (CurrentPos, Clock.Now);
        // Measured from press start to press start: presses at 10.0, 10.4 and 10.8 count 1, 2, 3,
        // and one at 11.5 counts 1 again. Even counts raise the double tap.
        TapCount = Clock.Now - PrevOriginTime > DOUBLE_TAP_DURATION ? 1 : TapCount + 1;
        if (TapCount % 2 == 0)
            OnDoubleTapStarted.Invoke();
    }

    private void EndPress()
    {
        // Age needs OriginTime, so this comes before the origin is cleared below.
        if (Age < SINGLE_TAP_DURATION)
            OnSingleTapFinished.Invoke();
        if (!OriginPos.IsNear(POS_INVALID))
            (PrevOriginPos, PrevOriginTime) = (OriginPos, OriginTime);
        (OriginPos, OriginTime) = (POS_INVALID, TIME_INVALID);
    }
}
