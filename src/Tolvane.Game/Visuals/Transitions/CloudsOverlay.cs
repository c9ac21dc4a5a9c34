using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Visuals;

/// <summary>Four banks of cloud that frame a level. They peep in at the corners of its usual view.</summary>
public sealed class CloudsOverlay : AComponent
{
    private const float PULL_TO_CAMERA = 20;

    private readonly Material m_Material = new("cloud");
    private readonly AEventBinder m_Binder = new();

    public Transform CloudLeft { get; private set; } = null!;
    public Transform CloudRight { get; private set; } = null!;
    public Transform CloudTop { get; private set; } = null!;
    public Transform CloudBottom { get; private set; } = null!;

    /// <summary>From the middle of the frame to the edges of the side clouds: half the width of the view.</summary>
    public float HorizontalOffset { get; private set; }

    /// <summary>From the middle of the frame to the edges of the top and bottom clouds: half the height of the view.</summary>
    public float VerticalOffset { get; private set; }

    public static CloudsOverlay Create(Transform? parent = null) =>
        new SceneObject("CloudsOverlay", parent).Add(new CloudsOverlay());

    /// <summary>Frames the level being played, and again whenever the window changes its shape.</summary>
    public void Initialize(Color color)
    {
        CameraManager cameraManager = AppManager.Instance.Game!.CameraMgr;
        m_Binder.Unbind();
        m_Binder.Bind(cameraManager.OnFramingChanged, Reframe);
        Reframe();

        void Reframe() => Initialize(cameraManager.FramedCentre, cameraManager, color);
    }

    public void Initialize(int x, int y, CameraManager cameraManager, Color color) =>
        Initialize(new Vector3(x, 0, 1 - y) / 2, cameraManager, color);

    public void Initialize(Vector3 position, CameraManager cameraManager, Color color) =>
        Frame(position, cameraManager.MainCamera, cameraManager.FramedSize, color);

    /// <summary>Frames the view of a camera that looks at a point on the ground and shows a given half height.</summary>
    public void Frame(Vector3 centre, Camera camera, float size, Color color)
    {
        Transform.Rotation = CameraRig.ROTATION;
        Transform.Position = centre with { Y = 0 } - Transform.Forward * PULL_TO_CAMERA;
        (HorizontalOffset, VerticalOffset) = (size * camera.Aspect, size);
        CalculateTexturesPosition();
        m_Material.Color = color;
    }

    public void CalculateTexturesPosition()
    {
        Place(CloudLeft, -Vector3.UnitX * HorizontalOffset);
        Place(CloudRight, Vector3.UnitX * HorizontalOffset);
        Place(CloudTop, Vector3.UnitY * VerticalOffset);
        Place(CloudBottom, -Vector3.UnitY * VerticalOffset);
    }

    protected override void HandleCreated()
    {
        CloudLeft = AddCloud("Left", CloudBank.Side, 0);
        CloudRight = AddCloud("Right", CloudBank.Side, 180);
        CloudTop = AddCloud("Top", CloudBank.Straight, -90);
        CloudBottom = AddCloud("Bottom", CloudBank.Straight, 90);
    }

    protected override void HandleDestroyed() => m_Binder.Unbind();

    private Transform AddCloud(string name, Mesh mesh, float turn)
    {
        var cloud = new SceneObject(name, Transform);
        cloud.Transform.LocalEuler = new Vector3(0, 0, turn);
        cloud.Add(new MeshRenderer(mesh, m_Material));
        cloud.SetActive(false);
        return cloud.Transform;
    }

    private void Place(Transform cloud, Vector3 position)
    {
        (cloud.LocalPosition, cloud.LocalScale) = (position, new Vector3(VerticalOffset));
        cloud.Object.SetActive(true);
    }
}
