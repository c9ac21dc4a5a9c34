using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The island under the level being edited. It is never baked, so that every change shows in the same frame.</summary>
public sealed class SandboxFloor
{
    public const float SMALLEST_SCALE = 0.5f;
    public const float LARGEST_SCALE = 4;
    public const float FLOOR_TRANSLATE_RANGE = 65;
    public const float FULL_TURN = 360;

    private readonly FloorTextureUtil m_Ground;

    /// <summary>The board around which the island was last laid.</summary>
    private GridArea m_Board;

    private WorldPalette m_Palette = Palettes.Fallback;

    public SandboxFloor(Transform parent)
    {
        m_Ground = FloorTextureUtil.Create(parent);
        m_Ground.Transform.Position = GridArea.Allowed.Center;
        m_Ground.Transform.LocalScale *= SandboxConsts.DecorationFloorScaleFactor;
    }

    public AEvent OnChanged { get; } = new();

    /// <summary>Where the island's middle lies while its offset is zero.</summary>
    public Vector3 Origin => m_Ground.Transform.Position;

    /// <summary>The island's offset from its origin.</summary>
    public Vector2 FloorPosition => new(Data.GlobalTilingOffset.Z, Data.GlobalTilingOffset.W);

    public float Rotation => Data.Rotation;

    /// <summary>The floor's scale: the larger it is, the finer the pattern and the smaller the island.</summary>
    public float GlobalTilings => Data.GlobalTilings;

    /// <summary>
    /// Set while the floor may change in every frame. It is then drawn as a blended thing, around the camera's kept picture
    /// of everything that stands on it, which would otherwise have to be drawn again each time.
    /// </summary>
    public bool IsInHand
    {
        get;
        set
        {
            field = value;
            ChooseBlending();
        }
    }

    private FloorTextureData Data => m_Ground.Data;

    private bool IsAsLaid => Rotation == 0 && GlobalTilings == 1
        && Vector4.Distance(Data.GlobalTilingOffset, IslandRolls.PlacingAround(m_Board, Origin)) < IslandRolls.TOLERANCE;

    public FloorTextureData GetFloorTextureData() => m_Ground.GetFloorTextureData();

    public bool IsSeaAt(Vector3 place) => m_Ground.IsSeaAt(place);

    public void StartAfresh(GridArea board) => Lay(IslandRolls.Gentle(), board);

    public void Randomize(GridArea board) => Lay(IslandRolls.Any() with { WaterLevel = Data.WaterLevel }, board);

    /// <summary>Keeps the island around a board that was resized, unless the author has placed it by hand.</summary>
    public void Follow(GridArea board, bool mayShrink)
    {
        if (IsAsLaid && (mayShrink || !m_Board.Contains(board)))
            Lay(Data, mayShrink ? board : Span(m_Board, board));
    }

    public void Load(FloorTextureData floorTextureData, Vector3 origin, GridArea board)
    {
        (m_Ground.Transform.Position, m_Board) = (origin, board);
        AssignFloorTextureData(floorTextureData);
    }

    public void AssignFloorTextureData(FloorTextureData floorTextureData)
    {
        m_Ground.CopyData(floorTextureData);
        Repaint();
    }

    public void SetFloorMaterial(WorldPalette palette)
    {
        m_Palette = palette;
        Repaint();
    }

    public void ChangeFloorRotation(float value)
    {
        Data.Rotation = Maths.Wrap(value, FULL_TURN);
        Repaint();
    }

    public void ChangeFloorScale(float value)
    {
        Data.GlobalTilings = Maths.Clamp(value, SMALLEST_SCALE, LARGEST_SCALE);
        Repaint();
    }

    public void ChangeFloorPosition(Vector2 position)
    {
        position = Vector2.Clamp(position, new Vector2(-FLOOR_TRANSLATE_RANGE), new Vector2(FLOOR_TRANSLATE_RANGE));
        if (position == FloorPosition)
            return;

        Data.GlobalTilingOffset = Data.GlobalTilingOffset with { Z = position.X, W = position.Y };
        Repaint();
    }

    public void ChangeFloorPositionAdditive(Vector2 floorPositionOnStartDrag, Vector3 addPosition) =>
        ChangeFloorPosition(floorPositionOnStartDrag + new Vector2(addPosition.X, addPosition.Z));

    private static GridArea Span(GridArea a, GridArea b) => GridArea.Between(
        (Math.Min(a.MinCorner.X, b.MinCorner.X), Math.Min(a.MinCorner.Y, b.MinCorner.Y)),
        (Math.Max(a.End.X, b.End.X), Math.Max(a.End.Y, b.End.Y)));

    private void Lay(FloorTextureData island, GridArea board)
    {
        m_Board = board;
        AssignFloorTextureData(island with { GlobalTilingOffset = IslandRolls.PlacingAround(board, Origin) });
    }

    private void Repaint()
    {
        Data.Palette = m_Palette;
        m_Ground.UpdateFloor();
        ChooseBlending();
        OnChanged.Invoke();
    }

    private void ChooseBlending() => m_Ground.FloorRenderer.Material.Set(Material.FORCE_TRANSPARENCY, IsInHand ? 1 : 0);
}
