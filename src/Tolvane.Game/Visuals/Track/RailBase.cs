/*
 * Keeps the look of one rail in step with calls from its owner. HandleCreated builds a "Rail"
 * child that holds the mesh and the turn arrow, and must have run before the other methods touch
 * them. UpdateMesh sets shape, look and arrow together, while the smaller setters change one of
 * these at a time. Spawn and type-change animations move only that child, one at a time, and end
 * in Settle. Removal instead hands the children to a RailDestroyAnimation on an object of its own.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>Shows the track that its tile asks for, and plays its short animations as it is laid, reshaped and removed.</summary>
public sealed class RailBase(BoardMaterials materials, SettingsManager? settings) : CachedBehaviour, IRailView
{
    private const float MARK_HEIGHT = TrackModels.RAIL_TOP + 0.02f;

    private static readonly RailAnimationData ANIMATION = RailAnimationData.Default;

    private Transform m_RailParent = null!;
    private RailMesh m_Mesh = null!;
    private MeshRenderer m_TripleArrow = null!;
    private ParticleEmitter? m_RotateParticles;
    private MeshRenderer? m_SemaphoreGizmo;
    private ColorAccessibilityObject? m_ColorAccessibilityObject;
    private bool m_IsBeingAnimated;
    /// <summary>
    /// The fixed look holds from HandleCreated until UpdateMesh or SetIndestructible says
    /// otherwise.
    /// </summary>
    private bool m_IsIndestructible = true;

    /// <summary>What carries the colour label, if not the track itself.</summary>
    public Transform? LabelCarrier { get; set; }

    /// <summary>Where the colour label stands, from the middle of its carrier, however the tile is turned.</summary>
    public Vector3 LabelPlace { get; set; } = new(-0.3f, MARK_HEIGHT, -0.3f);

    public TrackShape Shape => m_Mesh.Shape;

    public void SetMaterials()
    {
        m_Mesh.SetMaterials(materials.MatMetalCopy, materials.MatWoodCopy, materials.MatIndestructibleCopy);
        m_TripleArrow.Material = materials.MatWoodCopy;
    }

    public void UpdateMesh(ERailVariant variant, bool tripleLeftTurn, bool isIndestructible)
    {
        // A triple gets STRAIGHT here only for a moment: SetTripleFlip replaces it on the next
        // line, and leaves other variants alone.
        m_Mesh.Shape = variant == ERailVariant.Corner ? TrackModels.CORNER : TrackModels.STRAIGHT;
        SetTripleFlip(tripleLeftTurn, variant);
        m_IsIndestructible = isIndestructible;
        UpdateIndestructible();
        // With no mesh on other variants, SetTripleArrowActive(true) draws nothing there.
        m_TripleArrow.Mesh = variant == ERailVariant.Triple ? TrackModels.TURN_ARROW.Mesh : null;
    }

    /// <summary>Mind the sense: true gives the player's look, false the fixed one.</summary>
    public void SetIndestructible(bool set)
    {
        m_IsIndestructible = !set;
        UpdateIndestructible();
    }

    public void UpdateIndestructible() => m_Mesh.SetIndestructible(m_IsIndestructible);

    public void SetTripleFlip(bool set, ERailVariant variant)
    {
        if (variant == ERailVariant.Triple)
            m_Mesh.Shape = set ? TrackModels.TRIPLE_LEFT : TrackModels.TRIPLE_RIGHT;
    }

    public void SetTripleArrowActive(bool set) => m_TripleArrow.Enabled = set;

    public void SetSemaphoreGizmoActive(bool set)
    {
        // Made when first switched on, so switching off a gizmo that was never shown creates
        // nothing.
        if (set && m_SemaphoreGizmo == null)
            m_SemaphoreGizmo = Transform.Show(MarkModels.SPOT, Assembling.FlatToon());
        if (m_SemaphoreGizmo == null)
            return;

        // The place is worked out on each call and not when the shape changes, so call this again
        // after UpdateMesh. A triple counts as straight.
        TrackLine line = Shape == TrackModels.CORNER ? TrackLine.Bend : TrackLine.Straight;
        m_SemaphoreGizmo.Transform.LocalPosition = line.At(0.5f) with { Y = MARK_HEIGHT };
        m_SemaphoreGizmo.Enabled = set;
    }

    public void UpdateTripleMaterial(Palette_ColorChannels channels) => channels.SetMaterialData(m_Mesh.JunctionRenderer);

    public void SetColorLabel(TileData? data)
    {
        if (data != null && settings?.IsColorAccessibilityOn == true)
        {
            // LabelCarrier and LabelPlace are read only when the first label is made; set them
            // before that, as later changes do not move it.
            m_ColorAccessibilityObject ??= ColorAccessibilityObject.Create(LabelCarrier ?? Transform, LabelPlace);
            m_ColorAccessibilityObject.Initialize(data);
        }
        else
        {
            m_ColorAccessibilityObject?.SetVisible(false);
        }
    }

    public void SpawnAnimation() =>
        Animate(ANIMATION.SpawnAnimScaleCurve, ANIMATION.SpawnAnimTranslateCurve, ANIMATION.SpawnAnimLength, Vector3.One);

    public void TypeChangeAnimation(Vector3 scaleAxes) =>
        Animate(ANIMATION.TypeChangeAnimScaleCurve, null, ANIMATION.TypeChangeAnimLength, scaleAxes);

    public void SpawnRotateParticles() =>
        (m_RotateParticles ??= Transform.Emitter(Effects.Ripple, Material.Unlit(), new Vector3(0, MARK_HEIGHT, 0))).Emit(1);

    public void DestroyAnimation()
    {
        // A running animation would go on moving the rail after its pieces have changed hands.
        StopAllRoutines();
        // Made without a parent and at the rail's own place, so it can outlive the tile and the
        // pieces shrink towards where they stood.
        var remains = new SceneObject("Removed rail");
        (remains.Transform.Position, remains.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        remains.Add(new RailDestroyAnimation()).Initialize(this, ANIMATION);
    }

    protected override void HandleCreated()
    {
        m_RailParent = Transform.Child("Rail");
        m_Mesh = m_RailParent.Object.Add(new RailMesh());
        m_TripleArrow = m_RailParent.Show(null, materials.MatWoodCopy);
        SetTripleArrowActive(false);
        SetMaterials();
        UpdateIndestructible();
    }

    // Hiding the tile ends its routine, which would otherwise leave the rail in mid-air.
    protected override void HandleDisabled() => Settle();

    private void Animate(Curve scale, Curve? lift, float length, Vector3 axes)
    {
        // A call during another animation is dropped, not queued: the first one plays to its end.
        if (!m_IsBeingAnimated && IsRunning)
            StartRoutine(AnimationRoutine(scale, lift, length, axes));
    }

    private IEnumerable<Wait> AnimationRoutine(Curve scale, Curve? lift, float length, Vector3 axes)
    {
        m_IsBeingAnimated = true;
        // Progress stays below 1, so the curves' end values are not reached here; Settle sets the
        // exact resting pose.
        for (float elapsed = 0; elapsed < length; elapsed += Clock.STEP)
        {
            float progress = elapsed / length;
            // Works axis by axis: an axis of zero keeps scale 1 instead of flattening the rail.
            // With axes (2.3, 0, 2.3) and a curve value of 1, the scale is (2.3, 1, 2.3).
            m_RailParent.LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(axes), Vector3.One, axes * scale.At(progress));
            m_RailParent.LocalPosition = new Vector3(0, lift?.At(progress) ?? 0, 0);
            yield return Wait.Step;
        }

        Settle();
    }

    /// <summary>
    /// Clears the flag along with the pose: a routine cut short by hiding never reaches its last
    /// line, and a flag left set would make Animate refuse later calls.
    /// </summary>
    private void Settle() =>
        (m_RailParent.LocalPosition, m_RailParent.LocalScale, m_IsBeingAnimated) = (default, Vector3.One, false);
}
