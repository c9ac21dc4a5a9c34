using System.Globalization;

namespace KTTools;

/// <summary>
/// A developer's probe that writes the left stick's angle, and how far it has turned, to <see cref="KTDebug"/>.
/// </summary>
public sealed class KTGamepad : AComponent
{
    private const float DEAD_ZONE = 0.1f;

    private static KTGamepad? m_Instance;
    private static float m_PrevAngle;

    /// <summary>The degrees that the stick turned in the last frame.</summary>
    public static float LeftStickDelta { get; private set; }

    private static Vector2 Stick => new(
        Devices.Gamepad.ValueOf(EPadControl.LeftStickRight) - Devices.Gamepad.ValueOf(EPadControl.LeftStickLeft),
        Devices.Gamepad.ValueOf(EPadControl.LeftStickUp) - Devices.Gamepad.ValueOf(EPadControl.LeftStickDown));

    public static void CreateSingleton()
    {
        if (m_Instance.IsAlive())
            return;

        m_Instance = new SceneObject(nameof(KTGamepad)).Add(new KTGamepad());
        m_Instance.Object.OutliveScenes();
        Initialize();
    }

    public static void Initialize() => m_PrevAngle = GetStickAngle();

    /// <summary>In degrees: 0 is up, 90 right and -90 left.</summary>
    public static float GetStickAngle() => GetStickAngle(Stick.X, Stick.Y);

    /// <inheritdoc cref="GetStickAngle()"/>
    public static float GetStickAngle(float axisHorizontal, float axisVertical) =>
        MathF.Atan2(axisHorizontal, axisVertical) * Maths.RAD_TO_DEG;

    /// <summary>Sets the angle, unless the stick is within the dead zone.</summary>
    public static bool GetStickAngleDZ(float deadZone, ref float angle)
    {
        if (MathF.Abs(Stick.X) < deadZone && MathF.Abs(Stick.Y) < deadZone)
            return false;

        angle = GetStickAngle();
        return true;
    }

    protected override void HandleLateFrame()
    {
        float angle = 0;
        GetStickAngleDZ(DEAD_ZONE, ref angle);

        // Crossing straight down is a small turn, not nearly a whole one.
        if (MathF.Abs(angle) > 90 && angle >= 0 != m_PrevAngle >= 0)
            m_PrevAngle += m_PrevAngle >= 0 ? -360 : 360;

        LeftStickDelta = angle - m_PrevAngle;
        m_PrevAngle = angle;
        KTDebug.WriteLine("Delta", LeftStickDelta.ToString(CultureInfo.InvariantCulture));
        KTDebug.WriteLine("Stick Angle", GetStickAngle().ToString(CultureInfo.InvariantCulture));
    }
}
