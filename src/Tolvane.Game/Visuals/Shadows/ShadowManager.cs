/*
 * Keeps three shadow maps: one of static casters, one of moving casters, and a merged one that
 * shaders read through global values. Initialize comes first, as it makes the maps, the merge
 * commands and the material. A request then sets a frame counter to 0; HandleFrame points the one
 * shared camera at the static map, and four frames later at the dynamic map, and publishes the
 * merged one. The view and its matrix are fitted only in the static step, so moving casters are
 * drawn with that same fit until the next request.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>Keeps the shadow maps: static casters are drawn once for each request, moving ones as they move.</summary>
/// <param name="settings">None where no app runs, as in tools, which draw at high quality.</param>
public sealed class ShadowManager(SettingsManager? settings) : AComponent
{
    public const int SHADOW_UPDATE_DELAY = 4;

    /// <summary>
    /// Nothing is captured at low quality, so a few texels are enough for the cleared map that is
    /// still published.
    /// </summary>
    public static readonly Int2 QUALITY_SIZE_LOW = (2, 2);
    public static readonly Int2 QUALITY_SIZE_MEDIUM = (1024, 1024);
    public static readonly Int2 QUALITY_SIZE_HIGH = (4096, 4096);

    /// <summary>
    /// The shadow camera's near and far planes are created at -40 and 60, so standing 10 back from
    /// the centre gives it 50 units on either side.
    /// </summary>
    private const float CAMERA_DISTANCE = 10;

    private float m_CustomShadowsBias = 0.0001f;
    private float m_CustomShadowsCutoff = 0.5f;
    private RenderTexture? m_StaticShadowMap;
    private RenderTexture? m_DynamicShadowMap;
    private RenderTexture? m_MergedShadowMap;
    private ShadowCapture? m_ShadowCapture;
    private bool m_IsInitialized;
    /// <summary>
    /// A count past the delay means idle, so nothing is captured before the first request.
    /// </summary>
    private int m_ShadowUpdateFrame = SHADOW_UPDATE_DELAY + 1;
    private CommandList m_MergeCommandBuffer = null!;
    private Material m_MergeShadowsMaterial = null!;

    /// <summary>The volume that the shadow camera must cover.</summary>
    public Box ShadowOOB { get; private set; } = Box.Infinite;

    public static ShadowManager Create(Transform? parent, SettingsManager? settings) =>
        new SceneObject("Shadows", parent).Add(new ShadowManager(settings));

    /// <summary>The quality that the player chose; high where no app runs.</summary>
    public static EQuality QualityFor(SettingsManager? settings) => settings?.Quality ?? EQuality.High;

    public EQuality CheckCurrentQuality() => QualityFor(settings);

    public static RenderTexture PrepareTexture(EQuality quality, EColorFormat color, EDepthFormat depth)
    {
        Int2 size = quality switch
        {
            EQuality.High => QUALITY_SIZE_HIGH,
            EQuality.Medium => QUALITY_SIZE_MEDIUM,
            _ => QUALITY_SIZE_LOW,
        };
        var map = new RenderTexture(size, color, depth) { IsSmooth = false };
        map.Clear(Color.Black);
        return map;
    }

    public void Initialize(ShadowCapture? capture, bool force = false)
    {
        m_ShadowCapture = capture;
        // Later calls keep the maps unless forced, yet still take the new capture and make new
        // merge commands. Force is what rebuilds all three maps after a change of quality.
        if (force || !m_IsInitialized)
        {
            // A released map that shaders still read would be made again on the device, and never be released.
            WithdrawMap();
            Replace(ref m_StaticShadowMap, NewDepthMap());
            Replace(ref m_DynamicShadowMap, NewDepthMap());
            Replace(ref m_MergedShadowMap, NewMergedMap());
        }

        (m_CustomShadowsBias, m_CustomShadowsCutoff) = (0.0005f, 0.3f);
        m_MergeCommandBuffer = new CommandList("MergeShadows");
        m_MergeShadowsMaterial = new Material("merge_shadows");
        capture?.Camera.AfterSolids = m_MergeCommandBuffer;
        m_IsInitialized = true;
    }

    public void RequestShadowCapture() => m_ShadowUpdateFrame = 0;

    /// <summary>Does at once, and within some bounds, what a request does over the next frames.</summary>
    public void CaptureNow(Box bounds)
    {
        (ShadowOOB, m_ShadowUpdateFrame) = (bounds, SHADOW_UPDATE_DELAY + 1);
        if (!CanCaptureShadows())
            return;

        CaptureStatic();
        // Both steps share one camera, so the static map must be drawn before CaptureDynamic
        // changes the target.
        m_ShadowCapture!.Camera.DrawNow();
        CaptureDynamic();
        m_ShadowCapture.Camera.DrawNow();
        Graphics.Globals.Set("_UseShadowmap", 1);
    }

    /// <summary>
    /// An infinite box stands for bounds not set, and makes the next static capture measure the
    /// casters instead. Finite bounds are widened to take in the world's origin.
    /// </summary>
    public void SetShadowBounds(Box bounds) => ShadowOOB = bounds.IsFinite ? bounds.Including(Vector3.Zero) : Box.Infinite;

    /// <summary>
    /// Unset bounds are replaced rather than widened, since the infinite box has no limits to
    /// extend.
    /// </summary>
    public void AddShadowBounds(Box bounds) => SetShadowBounds(ShadowOOB.IsFinite ? ShadowOOB.Including(bounds) : bounds);

    public void ClearShadows()
    {
        StopCapturing();
        Replace(ref m_MergedShadowMap, NewMergedMap());
        PublishMap();
    }

    public void ClearDynamicShadows()
    {
        StopCapturing();
        WithdrawMap();
        m_DynamicShadowMap?.Dispose();
        m_MergedShadowMap?.Dispose();
    }

    public bool CanCaptureShadows() => m_IsInitialized && m_ShadowCapture.IsAlive() && CheckCurrentQuality() != EQuality.Low;

    protected override void HandleFrame()
    {
        if (m_ShadowUpdateFrame == 0)
            CaptureStatic();
        else if (m_ShadowUpdateFrame == SHADOW_UPDATE_DELAY)
            CaptureDynamic();
        // After a request the counter runs 0, 1, 2, 3, 4 and then stays at 5, where neither step
        // runs. Another request puts it back to 0 and restarts the wait.
        m_ShadowUpdateFrame = Math.Min(m_ShadowUpdateFrame, SHADOW_UPDATE_DELAY) + 1;
    }

    protected override void HandleDestroyed()
    {
        m_StaticShadowMap?.Dispose();
        ClearDynamicShadows();
    }

    private RenderTexture NewDepthMap() => PrepareTexture(CheckCurrentQuality(), EColorFormat.None, EDepthFormat.Depth16);

    private RenderTexture NewMergedMap()
    {
        EQuality quality = CheckCurrentQuality();
        return PrepareTexture(quality, EColorFormat.R16, quality == EQuality.Low ? EDepthFormat.Depth16 : EDepthFormat.None);
    }

    private static void Replace(ref RenderTexture? map, RenderTexture fresh)
    {
        map?.Dispose();
        map = fresh;
    }

    /// <summary>Lets go of maps that are about to be released; the next request starts the camera again.</summary>
    private void StopCapturing() => m_ShadowCapture?.Camera.Enabled = false;

    private void CaptureStatic()
    {
        if (!CanCaptureShadows())
            return;

        m_ShadowCapture!.PrepareStaticCapture(m_StaticShadowMap);
        UpdateCameraSize(m_ShadowCapture.Camera);
        // The matrix reads the camera's view and projection, so it must follow the fitting.
        UpdateMatrix();

        // Merging the static map with itself shows its shadows at once, where an older map would not fit the new matrix.
        RecordMerge();
    }

    private void CaptureDynamic()
    {
        if (CanCaptureShadows())
        {
            m_ShadowCapture!.PrepareDynamicCapture(m_DynamicShadowMap);
            RecordMerge();
        }

        // This runs even when nothing can be captured, so that shaders still get a map at low
        // quality.
        PublishMap();
    }

    private void RecordMerge()
    {
        // Without clearing, each capture would add one more blit to the list attached to the
        // camera.
        m_MergeCommandBuffer.Clear();
        m_MergeShadowsMaterial.Set("_StaticTex", m_StaticShadowMap);
        m_MergeCommandBuffer.BlitTarget(m_MergedShadowMap!, m_MergeShadowsMaterial);
    }

    private void PublishMap()
    {
        if (m_MergedShadowMap != null)
            Publish(m_MergedShadowMap);
    }

    private void WithdrawMap()
    {
        // Only this manager's own map is withdrawn; one published from elsewhere stays.
        if (Graphics.Globals.GetTexture("_CustomShadowsTex") == m_MergedShadowMap)
            Publish(null);
    }

    private void Publish(RenderTexture? map)
    {
        Graphics.Globals.Set("_CustomShadowsTex", map);
        Graphics.Globals.Set("_CustomShadowsSamp", map);
        // This is half a texel: 0.5 / 4096, about 0.000122, at high quality.
        Graphics.Globals.Set("_ShadowMapTexelSize", map == null ? 0 : 0.5f / map.Size.X);
        Graphics.Globals.Set("_CustomShadowsCutoff", m_CustomShadowsCutoff);
    }

    /// <summary>Fits the view around the bounds as the sun sees them, wherever in the world they lie.</summary>
    private void UpdateCameraSize(Camera camera)
    {
        Box bounds = ShadowOOB.IsFinite ? ShadowOOB : BoundsOfCasters();
        Vector3 forward = camera.Transform.Forward;
        if (forward.IsFinite())
            camera.Transform.Position = bounds.Center - forward * CAMERA_DISTANCE;

        Vector3 reach = bounds.Transformed(camera.View).Extents;
        // Extents are half sizes, and the larger one serves both axes because the maps are square:
        // 12 by 7 gives 12. The floor of 1 keeps the view from shrinking to nothing when the
        // bounds are tiny or empty.
        camera.Size = MathF.Max(1, MathF.Max(reach.X, reach.Y));
    }

    private static Box BoundsOfCasters() => Runtime.Current.Scenes.AllObjects
        .Where(found => found.IsActiveInScene)
        .Where(found => Layers.Includes(Layers.Mask(ShadowCapture.MASK_STATIC, ShadowCapture.MASK_DYNAMIC), found.Layer))
        .SelectMany(found => found.Components.OfType<MeshRenderer>())
        .Aggregate(default(Box), (box, renderer) => box.Including(renderer.Bounds));

    private void UpdateMatrix()
    {
        if (m_ShadowCapture?.Camera.IfAlive() is not { } camera)
        {
            Log.Error("ShadowCamera is NULL!");
            return;
        }

        // System.Numerics multiplies row vectors, so the full product reads left to right, from
        // world to map. This part takes X and Y from -1..1 to 0..1 and flips depth: with the bias
        // of 0.0005, -1 becomes 1.0005 and 1 becomes 0.0005.
        Matrix4x4 toMap =
            Matrix4x4.CreateScale(0.5f, 0.5f, -0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f + m_CustomShadowsBias);
        Graphics.Globals.Set("_CustomShadowsMatrix", camera.View * camera.Projection * toMap);
        Graphics.Globals.Set("_SunDirection", new Vector4(-camera.Transform.Forward, 0));
    }
}
