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
    private const float TURNING_PACE = 24;
    private const float FRAME_SIZE = 1.14f;

    private static readonly Color GREY = new(0.5f, 0.5f, 0.5f, 0.5f);

    private Transform m_Visible = null!;
    private WorldSprite m_Frame = null!;
    private ATile? m_Tile;
    private WorldPalette? m_Palette;
    private Quaternion m_Heading = Quaternion.Identity;
    private bool m_LastPositionValid;

    /// <summary>Turns the model to the tool's direction.</summary>
    public Transform TileGhostPrefabParent { get; private set; } = null!;

    /// <summary>The model; null with an empty hand.</summary>
    public SceneObject? TileGhostPrefabGO { get; private set; }

    /// <summary>The frame around the cell, which is all that shows with an empty hand.</summary>
    public SceneObject SelectionGhostPrefabGO => m_Frame.Object;

    /// <summary>What the model shows, before it is turned.</summary>
    public SandboxObjectUtility? Content { get; private set; }

    public bool IsShown => m_Visible.Object.IsActiveInScene;

    /// <summary>Whether the limits leave room for the piece.</summary>
    public bool IsAvailable { get; private set; }

    public bool IsGreyedOut { get; private set; }

    public void UpdateGhostPrefab(SandboxObjectUtility utility)
    {
        SandboxObjectUtility? content = design.InputType == ESandboxDesignInputType.LevelEdit ? Foresee(utility) : null;
        if (content?.Equals(Content) != true || m_Palette != design.Pieces.Palette)
            UpdateTileGhostModel(content);

        IsAvailable = design.SandboxObjectsManager.CanPlace(utility);
        SetGhostPrefabDirection();
        SetGhostPrefabVariant(design.InputType);
        UpdateMaterial();
    }

    /// <summary>Shows the model while a piece is in hand, and otherwise only the frame, in the colour of selecting.</summary>
    public void SetGhostPrefabVariant(ESandboxDesignInputType inputType)
    {
        bool isPlacing = inputType == ESandboxDesignInputType.LevelEdit;
        TileGhostPrefabParent.Object.SetActive(isPlacing);
        m_Frame.Color = isPlacing ? Color.White : Theme.GOLD;
    }

    /// <summary>Warns by the frame's colour, since a tall piece covers most of the red mark under it.</summary>
    public void SetOverwriting(bool isOverwriting) => m_Frame.Color = isOverwriting ? DesignArt.RED : Color.White;

    public void UpdateGhostPrefabPosition(Int2 cell)
    {
        Transform.LocalPosition = DirHelper.LogicToWorld(cell);
        m_LastPositionValid = design.Grid.ValidateCoordinates(cell);
        m_Visible.Object.SetActive(true);
        SelectionGhostPrefabGO.SetActive(m_LastPositionValid);
        SetGrayMaterial(!(IsAvailable && m_LastPositionValid), force: false);
    }

    /// <summary>Hides it until it is next given a position.</summary>
    public void HideGhostPrefab() => m_Visible.Object.SetActive(false);

    public void SetActiveGhostPrefab(bool active) => Object.SetActive(active);

    public void SetGhostPrefabDirection() => m_Heading = DirHelper.GetWorldRotation(design.RotationValue);

    public void UpdateGhostBarrierStatus() => (m_Tile as PlateBarrierTile)?.SetOpen(design.IsBarrierOpen);

    public void SetGrayMaterial(bool value, bool force)
    {
        if (TileGhostPrefabGO is not { Transform: var model } || (value == IsGreyedOut && !force))
            return;

        IsGreyedOut = value;
        if (value)
            ToonMaterialManager.SetTransparencyColor(model, GREY);
        else
            ToonMaterialManager.SetTransparency(model);
    }

    protected override void HandleCreated()
    {
        m_Visible = Transform.Child("Visible");
        TileGhostPrefabParent = m_Visible.Child("Turntable");
        m_Frame = m_Visible.Mark(DesignArt.CURSOR, FRAME_SIZE);
        HideGhostPrefab();
    }

    protected override void HandleFrame()
    {
        float share = IsShown && !Viewpoint.IsMotionReduced(design.App.Settings) ? Maths.Clamp01(Clock.FrameTime * TURNING_PACE) : 1;
        TileGhostPrefabParent.LocalRotation = Quaternion.Slerp(TileGhostPrefabParent.LocalRotation, m_Heading, share);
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
        TileGhostPrefabGO?.DestroyNow();
        (TileGhostPrefabGO, m_Tile, Content, m_Palette) = (null, null, content, design.Pieces.Palette);
        if (content?.TileData is not { } tile)
            return;

        Transform model = TileGhostPrefabParent.Child("Model");
        (TileGhostPrefabGO, m_Tile) = (model.Object, design.Pieces.CreateTile(new TileData(tile), model));
        if (content.CarData is { } car)
            design.Pieces.CreateCar(car, model);
    }

    private void UpdateMaterial()
    {
        UpdateGhostBarrierStatus();
        if (m_Tile is LocomotiveTile locomotive)
            design.SandboxObjectsManager.ShowTrain(locomotive);
        SetGrayMaterial(!(IsAvailable && m_LastPositionValid), force: true);
    }
}
