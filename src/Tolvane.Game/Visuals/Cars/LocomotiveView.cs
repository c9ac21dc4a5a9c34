/*
 * Draws a locomotive, its steam and the track ahead of it, and in the editor also its lane mark
 * and ghost cars. The body is a child that can be offset and stretched without moving the tile's
 * own transform, and the steam hangs on it. StartBounce only raises a flag that HandleStep acts
 * on, and StopAnimation returns everything to idle. LayLane keeps the track in line with the board
 * or, in a design, with the lane's length.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A locomotive waiting ahead of its tile, its steam, and its track as far as the board's edge.</summary>
public sealed class LocomotiveView(LocomotiveTile tile, BoardMaterials materials, SettingsManager? settings)
    : CachedBehaviour, ILocomotiveView
{

    /// <summary>
    /// Multiplies the time at which the start curve is read. Cars use 15 there, so the locomotive
    /// takes three times as long to wind up.
    /// </summary>
    private const float BOUNCE_WIND_UP = 5;
    private const float BOUNCE_STRETCH = 0.02f;

    /// <summary>
    /// The rail at index i lies i + 1 cells ahead. Rails are hidden when not needed, not removed.
    /// </summary>
    private readonly List<RailBase> m_DecorationBase = [];
    private MeshRenderer m_Body = null!;
    private MeshRenderer m_SandboxLocomotiveSprite = null!;
    private ParticleEmitter m_LocomotiveParticleSystem = null!;
    private GhostTrain m_SandboxCars = null!;
    private float m_AnimationTimer;
    private float m_CurveTimer;
    private bool m_StartBounceAnimation;
    private int m_SandboxLaneLength;

    public Transform CameraPivot => m_Body.Transform;

    public void UpdateLocomotiveModel(int id)
    {
        // Any other id keeps the mesh that is already shown.
        if (id is 0 or 1)
            m_Body.Mesh = (id == 0 ? LocomotiveModels.TANK_ENGINE : LocomotiveModels.STREAMLINER).Mesh;
    }

    public void UpdateLocomotiveMaterials(int id) => m_Body.Material = materials.Locomotive(id);

    public void UpdateDecorationBase(WorldPalette palette)
    {
        // Laid first, so that rails added now are also in the list when materials are set.
        LayLane();
        m_DecorationBase.ForEach(rail => rail.SetMaterials());
        m_LocomotiveParticleSystem.Material = materials.Steam;
    }

    public void SetBodyOffset(float distance) => m_Body.Transform.LocalPosition = Vector3.UnitX * distance;

    public void PlaySteam()
    {
        m_LocomotiveParticleSystem.Effect = Effects.Steam;
        m_LocomotiveParticleSystem.Play();
    }

    public void StartBounce() => m_StartBounceAnimation = true;

    public void StopAnimation()
    {
        (m_StartBounceAnimation, m_Body.Transform.LocalScale) = (false, Vector3.One);
        m_LocomotiveParticleSystem.Stop();
        m_LocomotiveParticleSystem.Effect = Effects.IdleSteam;
        // Idle steam needs a level and full motion; otherwise the emitter stays stopped.
        if (tile.Level != null && !Viewpoint.IsMotionReduced(settings))
            m_LocomotiveParticleSystem.Play();
    }

    public void SetActiveSandboxObjects(bool active) => m_SandboxLocomotiveSprite.SetVisible(active);

    public void SetSandboxLaneLength(int cells)
    {
        m_SandboxLaneLength = cells;
        LayLane();
    }

    public void UpdateSandboxGhostCars(int carCount, int locomotiveID, WorldPalette? palette)
    {
        m_SandboxCars.Show(carCount, locomotiveID, palette);
        LayLane();
    }

    public void HideCarGhosts() => m_SandboxCars.Hide();

    public void ResetGhostCarMaterials() => m_SandboxCars.MakeTranslucent();

    protected override void HandleCreated()
    {
        m_Body = Transform.Stand(LocomotiveModels.TANK_ENGINE, materials.Locomotive(0), Vector3.UnitX * tile.BodyOffset);
        m_LocomotiveParticleSystem = m_Body.Transform.Emitter(Effects.IdleSteam, materials.Steam, LocomotiveModels.CHIMNEY_TOP);
        m_SandboxLocomotiveSprite = Transform.Show(MarkModels.LANE, Assembling.FlatToon());
        m_SandboxCars = new GhostTrain(Transform, settings);
        SetActiveSandboxObjects(false);
    }

    protected override void HandleFirstFrame() => StopAnimation();

    protected override void HandleStep()
    {
        if (!m_StartBounceAnimation)
            return;

        // The curve sets how fast the bounce's own time runs, so the pace can change without a
        // jump in the stretch. At the sine's peak the scale is 0.98 in height and 1.015 across.
        m_AnimationTimer += Clock.STEP * CarAnimationData.StartRideCurve.At(m_CurveTimer * BOUNCE_WIND_UP);
        m_CurveTimer += Clock.STEP;
        m_Body.Transform.LocalScale = CarBob.ScaleAt(m_AnimationTimer, BOUNCE_STRETCH);
    }

    private void LayLane()
    {
        // Starts at the first cell that has no rail yet. With three rails and a lane of five cells
        // it adds cells 4 and 5; if the lane then shrinks to two, the next loop hides cells 3 to
        // 5.
        for (int cell = m_DecorationBase.Count + 1; IsLane(cell); cell++)
            m_DecorationBase.Add(Transform.Child("Lane", Vector3.UnitX * cell).Object.Add(new RailBase(materials, settings)));
        for (int i = 0; i < m_DecorationBase.Count; i++)
            m_DecorationBase[i].SetVisible(IsLane(i + 1));
    }

    private bool IsLane(int cellsAhead)
    {
        // A design has no scenery to carry the track on beyond the edge, so there it also runs under the whole train.
        if (tile.Level is not { } level)
            return cellsAhead <= MathF.Max(m_SandboxLaneLength, tile.BodyOffset);

        (int x, int y) = tile.Position + tile.GetLogicDirection() * cellsAhead;
        // From (2, 0) heading (-1, 0), cells 1 and 2 are on the board and cell 3, at x = -1, is
        // not, which also ends the loop in LayLane.
        return x >= 0 && y >= 0 && x < level.XSize && y < level.YSize;
    }
}
