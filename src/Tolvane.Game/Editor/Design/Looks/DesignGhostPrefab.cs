using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>
/// Follows the pointer with a see-through copy of the piece in hand, numbered and coloured as it would be placed. It is grey
/// where the piece cannot go, and when no more of its kind are left.
/// </summary>
public sealed class DesignGhostPrefab(SandboxDesignManager design) : CachedBehaviour
{
    /// <summary>Has a mark on the ground drawn before the see-through things that stand on it.</summary>
    public const int UNDER_GHOST_QUEUE = 1000;

    private const float TURNING_PACE = 24;
    private const float CURSOR_SIZE = 1.06f;

    private static readonly Vector3 CURSOR_PLACE = new(0, 0.004f, 0);
    private static readonly Color GREY = new(0.5f, 0.5f, 0.5f, 0.5f);

    private Transform m_Visible = null!;
    private Transform m_Turntable = null!;
    private WorldSprite m_Cursor = null!;
    private Transform? m_Model;
    private (SandboxObjectUtility? Content, WorldPalette? Palette) m_Built;
    private bool m_LastPositionValid;

    public bool IsShown => m_Visible.Object.IsActiveInScene;

    /// <summary>What the next click would place, before it is turned; null with an empty hand.</summary>
    public SandboxObjectUtility? Content => m_Built.Content;

    /// <summary>Whether the limits leave room for the piece.</summary>
    public bool IsAvailable { get; private set; }

    public bool IsGreyedOut { get; private set; }

    public void UpdateGhostPrefab(SandboxObjectUtility utility)
    {
        SandboxObjectUtility? content = design.InputType == ESandboxDesignInputType.LevelEdit ? Foresee(utility) : null;
        if (content?.Equals(Content) != true || m_Built.Palette != design.Pieces.Palette)
            UpdateTileGhostModel(content);
        if (m_Model?.Children[0].Object.Get<LocomotiveTile>() is { } locomotive)
            design.SandboxObjectsManager.ShowTrain(locomotive);

        IsAvailable = design.SandboxObjectsManager.CanPlace(utility);
        UpdateLook(force: true);
    }

    public void UpdateGhostPrefabPosition(Int2 cell)
    {
        Transform.LocalPosition = DirHelper.LogicToWorld(cell);
        m_LastPositionValid = design.Grid.Area.Contains(cell);
        m_Visible.Object.SetActive(m_LastPositionValid || m_Model != null);
        UpdateLook(force: false);
    }

    /// <summary>Hides it until it is next given a position.</summary>
    public void HideGhostPrefab() => m_Visible.Object.SetActive(false);

    public void SetActiveGhostPrefab(bool active) => Object.SetActive(active);

    protected override void HandleCreated()
    {
        m_Visible = Transform.Child("Visible");
        m_Turntable = m_Visible.Child("Turntable");
        m_Cursor = m_Visible.Lay(DesignArt.CURSOR, CURSOR_SIZE, CURSOR_PLACE);
        m_Cursor.Renderer.OwnMaterial.Queue = UNDER_GHOST_QUEUE + 1;
        HideGhostPrefab();
    }

    protected override void HandleFrame()
    {
        Quaternion heading = DirHelper.GetWorldRotation(design.RotationValue);
        float share = IsShown && !Viewpoint.IsMotionReduced ? Maths.Clamp01(Clock.FrameTime * TURNING_PACE) : 1;
        m_Turntable.LocalRotation = Quaternion.Slerp(m_Turntable.LocalRotation, heading, share);
    }

    /// <summary>The piece with the number or the pair that it would get.</summary>
    private SandboxObjectUtility Foresee(SandboxObjectUtility utility)
    {
        SandboxObjectsManager objects = design.SandboxObjectsManager;
        var content = new SandboxObjectUtility(utility);
        content.SetRotation(0);
        if (content.CarData is { CarID: >= 0 } car)
            car.CarID = objects.GetNextCarID(car.LocomotiveID);
        if (content.TileData is { Type: ETileType.Tunnel } tunnel)
            tunnel.GroupID = Math.Max(objects.GetNextTunnelGroupID(), 0);
        return content;
    }

    private void UpdateTileGhostModel(SandboxObjectUtility? content)
    {
        m_Model?.Object.DestroyNow();
        (m_Model, m_Built) = (null, (content, design.Pieces.Palette));
        if (content?.TileData is not { } tile)
            return;

        m_Model = m_Turntable.Child("Model");
        design.Pieces.CreateTile(new TileData(tile), m_Model);
        if (content.CarData is { } car)
            design.Pieces.CreateCar(car, m_Model);
    }

    private void UpdateLook(bool force)
    {
        bool isGrey = m_Model != null && !(IsAvailable && m_LastPositionValid);
        if (isGrey == IsGreyedOut && !force)
            return;

        IsGreyedOut = isGrey;
        m_Cursor.Color = isGrey ? GREY with { A = 1 } : m_Model == null ? Theme.GOLD : Color.White;
        if (m_Model == null)
            return;

        if (isGrey)
            ToonMaterialManager.SetTransparencyColor(m_Model, GREY);
        else
            ToonMaterialManager.SetTransparency(m_Model);
    }
}
