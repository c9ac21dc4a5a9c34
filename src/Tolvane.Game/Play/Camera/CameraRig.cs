using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>The scene's camera and the three views that it moves between: the intro, the game and the outro.</summary>
public sealed class CameraRig
{
    public const float PITCH = Viewpoint.PITCH;
    public const float YAW = Viewpoint.YAW;

    /// <summary>How far the camera stands back from the point that it looks at.</summary>
    public const float DISTANCE = 40;

    public static readonly Quaternion ROTATION = Viewpoint.Rotation;

    private const float INTRO_TRAVEL = 2.5f;

    private readonly Transform m_IntroPivot;
    private readonly Transform m_ReduceMotionPivot;
    private readonly CameraBlender m_Blender;
    private int m_IntroHeading;

    public CameraRig(Transform parent)
    {
        Camera = new SceneObject("Camera", parent).Add(new Camera());
        Camera.Transform.Rotation = ROTATION;
        Pivot = new SceneObject("Pivot", parent).Transform;
        m_IntroPivot = new SceneObject("IntroPivot", parent).Transform;
        m_ReduceMotionPivot = new SceneObject("ReduceMotionPivot", parent).Transform;
        Intro = new VirtualCamera { Follow = m_IntroPivot };
        Game = new VirtualCamera { Follow = Pivot, Damping = 0.05f, BlendTime = 1 };
        m_Blender = new CameraBlender(Game);
    }

    public Camera Camera { get; }

    /// <summary>The point that the game view follows.</summary>
    public Transform Pivot { get; }

    public VirtualCamera Intro { get; }

    public VirtualCamera Game { get; }

    public VirtualCamera Outro { get; } = new() { Damping = 0.6f, BlendTime = 3 };

    public VirtualCamera Active => m_Blender.Active;

    public bool IsBlending => m_Blender.IsBlending;

    public WindowFit Fit { get; set; } = WindowFit.None;

    /// <summary>The next intro travels this way, so that it seems to go on where the last train rode off.</summary>
    public void SetIntroHeading(int rotation) => m_IntroHeading = rotation;

    public void ShowIntro(Vector3 framing, bool reduceMotion)
    {
        Vector3 travel = reduceMotion ? Vector3.Zero : DirHelper.GetWorldDirectionFromRotation(m_IntroHeading) * INTRO_TRAVEL;
        m_IntroPivot.Position = framing - travel;
        SwitchTo(Intro);
    }

    public void HoldOutroAt(Vector3 point)
    {
        m_ReduceMotionPivot.Position = point;
        Outro.Follow = m_ReduceMotionPivot;
    }

    public void SwitchTo(VirtualCamera view)
    {
        m_Blender.SwitchTo(view);
        Advance(0);
    }

    public void Advance(float seconds)
    {
        m_Blender.Advance(seconds);
        Camera.Size = m_Blender.Size * Fit.Scale;
        Camera.Transform.Position = m_Blender.Target + ROTATION.Apply(new Vector3(Fit.Shift, -DISTANCE));
    }

    /// <summary>The point on the ground that the middle of the window shows while the rig looks at a target.</summary>
    public Vector3 CentreFor(Vector3 target) => DropToGround(target + ROTATION.Apply(new Vector3(Fit.Shift, 0)));

    public Vector3 GroundPointAt(Vector2 screenPoint) => DropToGround(Camera.ScreenToWorld(screenPoint));

    private static Vector3 DropToGround(Vector3 point)
    {
        Vector3 forward = ROTATION.Apply(Vector3.UnitZ);
        return point - forward * (point.Y / forward.Y);
    }
}
