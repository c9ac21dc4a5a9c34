namespace Tolvane.Game.Puzzle;

/// <summary>Lays a solution text over a level: the player's saved rails, the stored solution, or one from the editor.</summary>
public sealed class SolutionLoader(Level level, LevelBuilder builder)
{
    /// <summary>Lays all of the solution or, if it breaks the level's fixed cells or budgets, none of it.</summary>
    public bool LoadSolution(string? solution, out EFailCode failCode)
    {
        failCode = EFailCode.NoSolution;
        if (string.IsNullOrEmpty(solution))
            return false;

        TileData?[,]? grid = LevelText.DeserializeTileData(solution, out string? fault);
        if (grid == null || grid.GetLength(0) != level.XSize || grid.GetLength(1) != level.YSize)
        {
            Log.Warning(fault ?? $"LevelSolution has wrong size compared to LevelData {level.Data.Name}");
            failCode = EFailCode.SizeInconsistency;
            return false;
        }

        var plan = new Plan(level);
        foreach (TileData piece in grid.InRowOrder())
        {
            TileData present = level.GetTile(piece.Position)!.Data;
            if (FindObjection(present, piece) is { } objection)
            {
                Log.Warning(objection);
                failCode = EFailCode.TileInconsistency;
                return false;
            }

            plan.Add(present.Type, piece);
        }

        if (plan.Rails < 0 || plan.Semaphores < 0)
        {
            Log.Warning($"Tile count inconsistency {level.Data.Name}");
            failCode = EFailCode.TileCountError;
            return false;
        }

        Lay(plan);
        failCode = EFailCode.Unknown;
        return true;
    }

    /// <summary>Lays as much as fits of a solution in whose grid this level's first cell lies at the offset.</summary>
    public bool TryLoadCustomSolution(string? solution, Int2 offset, out EFailCode failCode)
    {
        failCode = EFailCode.NoSolution;
        if (LevelText.DeserializeTileData(solution) is not { } grid)
            return false;

        var plan = new Plan(level);
        foreach (ATile tile in level.Tiles.InRowOrder())
        {
            if (grid.At(tile.Position + offset) is { } piece && plan.Affordable(tile.Type, piece.Type) is { } type)
                plan.Add(tile.Type, new TileData(piece) { Position = tile.Position, Type = type });
        }

        Lay(plan);
        failCode = EFailCode.Unknown;
        return true;
    }

    /// <summary>A damaged save could otherwise hand out tunnels and locomotives, or rails that cannot be taken up.</summary>
    private static bool CanBeBuilt(TileData present, TileData piece) => piece is { IsRemovable: true, Rotation: >= 0 and <= 3 }
        && (piece.Type == present.Type || piece.Type is ETileType.Empty or ETileType.Rail or ETileType.Semaphore);

    /// <summary>Why a piece may not replace the present one. On a fixed cell only a semaphore of the same shape may.</summary>
    private string? FindObjection(TileData present, TileData piece)
    {
        if (present.IsRemovable && present.Type != ETileType.Obstacle)
            return CanBeBuilt(present, piece) ? null : $"Solution has a piece that no player can build {level.Data.Name}";
        if (piece.Type != present.Type && piece.Type != ETileType.Semaphore)
            return $"Not Removable tile has been removed by solution {level.Data.Name}";
        if (present.IsRemovable)
            return null;

        bool keepsShape = piece.Rotation == present.Rotation && piece.RailVariant == present.RailVariant;
        bool keepsTurn = piece.TripleLeftTurn == present.TripleLeftTurn;
        if (piece.Type == present.Type && !(keepsShape && (keepsTurn || piece.Type == ETileType.SwitchRail)))
            return $"Rotation Locked tile has been modified {level.Data.Name}";

        return piece.Type == ETileType.Semaphore && keepsShape && keepsTurn
            ? null
            : FormattableString.Invariant($"Unremovable tile has been modified: X = {piece.X} Y = {piece.Y}");
    }

    private void Lay(Plan plan)
    {
        plan.Pieces.ForEach(piece => builder.TrySwapTile(piece, level));
        level.SetRailCount(plan.Rails);
        level.SetSemaphoreCount(plan.Semaphores);
    }

    /// <summary>The pieces to lay, and what they leave of the level's full budgets.</summary>
    private sealed class Plan(Level level)
    {
        public List<TileData> Pieces { get; } = [];

        public int Rails { get; private set; } = level.Data.MaxRailCount;

        public int Semaphores { get; private set; } = level.Data.SemaphoreCount;

        public void Add(ETileType present, TileData piece)
        {
            Pieces.Add(piece);
            if (Worth(present) is not { } old || Worth(piece.Type) is not { } laid)
                return;

            Rails += old.Rails - laid.Rails;
            Semaphores += old.Semaphores - laid.Semaphores;
        }

        /// <summary>What can be built of a wanted piece with what is left: the piece, only its rail, or nothing.</summary>
        public ETileType? Affordable(ETileType present, ETileType wanted) => (present, wanted) switch
        {
            (ETileType.Rail, ETileType.Semaphore) when Semaphores > 0 => wanted,
            (ETileType.Empty, ETileType.Semaphore) when Rails > 0 && Semaphores > 0 => wanted,
            (ETileType.Empty, ETileType.Semaphore or ETileType.Rail) when Rails > 0 => ETileType.Rail,
            _ => null,
        };

        private static (int Rails, int Semaphores)? Worth(ETileType type) => type switch
        {
            ETileType.Empty => (0, 0),
            ETileType.Rail => (1, 0),
            ETileType.Semaphore => (1, 1),
            _ => null,
        };
    }
}
