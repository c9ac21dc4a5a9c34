using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>Takes the picture by which a user level is known, with a camera of its own.</summary>
public sealed class LevelPreviewCapture : AComponent
{
    public static readonly Int2 CAPTURE_SIZE = (800, 450);

    private const float DISTANCE = 20;

    /// <summary>Where the view's size lies between the editor camera's nearest and widest.</summary>
    private const float ZOOM_SHARE = 0.4f;

    private readonly Camera m_Camera;

    private LevelPreviewCapture(Camera camera) => m_Camera = camera;

    public AEvent<Image> OnLevelPreviewReady { get; } = new();

    /// <summary>When set, receives each picture as its main texture.</summary>
    public Material? DEBUG_MAT { get; set; }

    /// <summary>The last picture taken.</summary>
    public Image? LevelCaptureTexture { get; private set; }

    private static SandboxManager Sandbox => AppManager.Instance.Sandbox!;

    public static LevelPreviewCapture Create()
    {
        var root = new SceneObject("PreviewCamera");
        root.Transform.Rotation = CameraRig.ROTATION;
        Camera camera = root.Add(new Camera { Enabled = false, AntiAliasing = EAntiAliasing.Morphological });
        camera.Target = camera.Own(new RenderTexture(CAPTURE_SIZE));
        return root.Add(new LevelPreviewCapture(camera));
    }

    public void UpdatePositionAndSize()
    {
        Vector3 middle = Sandbox.SandboxDesignManager.FloorBaseTransform.Position with { Y = 0 };
        Transform.Position = middle - DISTANCE * Transform.Forward;
        m_Camera.Size = Maths.Lerp(Sandbox.CameraManager.MinCameraSizeValue, Sandbox.CameraManager.MaxCameraSizeValue, ZOOM_SHARE);
    }

    /// <summary>Takes a picture of the level as it will be played, whatever the editor shows just now.</summary>
    public void CaptureInstant()
    {
        UpdatePositionAndSize();
        Sandbox.SandboxDesignManager.PrepareObjectsForPreviewCapture();
        LevelCaptureTexture = GetTexture2DLevelPreview();
        Sandbox.SandboxDesignManager.RestoreObjectsAfterPreviewCapture();
    }

    /// <summary>Takes a picture after a while, of whatever stands there by then.</summary>
    public void CaptureLevel(float delay)
    {
        UpdatePositionAndSize();
        StartRoutine(CaptureAfter(delay));
    }

    public Image GetTexture2DLevelPreview()
    {
        new CameraLook(m_Camera).SetPalette(Sandbox.SandboxDecorationManager.CurrentPalette);
        m_Camera.DrawNow();
        DEBUG_MAT?.Set("_MainTex", m_Camera.Target);
        return m_Camera.Target!.Read();
    }

    /// <summary>Writes the last picture into a folder, and returns the file's path.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    public string CreateAndSaveLevelPreview(string folderPath)
    {
        IHost host = Runtime.Current.Host;
        if (!host.Files.Exists(folderPath))
            Log.Error("Level folder path does not exist. Tried to save LevelPreview into non-existent level folder");

        string path = $"{folderPath}/{UGCDataSerializer.PREVIEW_NAME}";
        host.Files.Write(path, host.Images.EncodePng(LevelCaptureTexture ??= GetTexture2DLevelPreview()));
        return path;
    }

    private IEnumerable<Wait> CaptureAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        OnLevelPreviewReady.Invoke(LevelCaptureTexture = GetTexture2DLevelPreview());
    }
}
