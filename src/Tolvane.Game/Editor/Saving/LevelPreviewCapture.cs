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

    private static readonly Vector3 BOARD_MARGIN = new(0.6f, 0, 0.6f);

    private readonly Camera m_Camera;
    private readonly AppManager m_App;

    private LevelPreviewCapture(Camera camera, AppManager app) => (m_Camera, m_App) = (camera, app);

    public AEvent<Image> OnLevelPreviewReady { get; } = new();

    /// <summary>When set, receives each picture as its main texture.</summary>
    public Material? DEBUG_MAT { get; set; }

    /// <summary>The last picture taken.</summary>
    public Image? LevelCaptureTexture { get; private set; }

    private SandboxManager Sandbox => m_App.Sandbox!;

    private SandboxDesignManager Design => Sandbox.SandboxDesignManager;

    private SandboxDecorationManager Decoration => Sandbox.SandboxDecorationManager;

    public static LevelPreviewCapture Create(AppManager app)
    {
        var root = new SceneObject("PreviewCamera");
        root.Transform.Rotation = CameraRig.ROTATION;
        Camera camera = root.Add(new Camera { Enabled = false, AntiAliasing = EAntiAliasing.Morphological });
        camera.Target = camera.Own(new RenderTexture(CAPTURE_SIZE));
        return root.Add(new LevelPreviewCapture(camera, app));
    }

    public void UpdatePositionAndSize()
    {
        Transform.Position = Design.FloorBaseTransform.Position with { Y = 0 } - DISTANCE * Transform.Forward;

        // The editor's limits depend on the stage and the window, and must not cut off a large board.
        Box board = Design.Grid.Area.Bounds;
        Vector3 reach = (board with { Extents = board.Extents + BOARD_MARGIN }).Transformed(m_Camera.View).Extents;
        float size = Maths.Lerp(Sandbox.CameraManager.MinCameraSizeValue, Sandbox.CameraManager.MaxCameraSizeValue, ZOOM_SHARE);
        m_Camera.Size = MathF.Max(size, MathF.Max(reach.Y, reach.X / m_Camera.Aspect));
    }

    /// <summary>Takes a picture of the level as it will be played, whatever the editor shows just now.</summary>
    public void CaptureInstant()
    {
        bool isDesigning = Sandbox.Flow.IsDesigning;
        UpdatePositionAndSize();
        Design.PrepareObjectsForPreviewCapture();
        if (isDesigning)
            ShowDecoratedLook();

        LevelCaptureTexture = GetTexture2DLevelPreview();

        if (isDesigning)
            ShowDesignLook();
        Design.RestoreObjectsAfterPreviewCapture();
    }

    /// <summary>Takes a picture after a while, of whatever stands there by then.</summary>
    public void CaptureLevel(float delay)
    {
        UpdatePositionAndSize();
        StartRoutine(CaptureAfter(delay));
    }

    public Image GetTexture2DLevelPreview()
    {
        new CameraLook(m_Camera).SetPalette(Decoration.CurrentPalette);

        // The clouds frame the editor's view, and might lie anywhere in this one.
        Decoration.CloudsOverlay.Object.SetActive(false);
        m_Camera.DrawNow();
        Decoration.CloudsOverlay.Object.SetActive(true);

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

    private void ShowDecoratedLook()
    {
        Design.SetStageObjectsActive(false);
        Sandbox.SetDesignStageElementsActive(false);
        Sandbox.SetDecorationObjectsActive(true);
        Decoration.ResetDecorationPrefabsColor();
        Decoration.UpdateFloorBase();
        Decoration.ShowShadows();
    }

    private void ShowDesignLook()
    {
        Decoration.HideShadows();
        Decoration.SetDesignModeDecorationColor();
        Sandbox.SetDecorationObjectsActive(false);
        Sandbox.SetDesignStageElementsActive(true);
        Design.SetStageObjectsActive(true);
    }

    private IEnumerable<Wait> CaptureAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        OnLevelPreviewReady.Invoke(LevelCaptureTexture = GetTexture2DLevelPreview());
    }
}
