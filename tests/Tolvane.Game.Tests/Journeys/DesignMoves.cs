using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>What a player does and sees in the editor's design stage. Cells are those of the editor's floor.</summary>
public static class DesignMoves
{
    private const float CAMERA_SECONDS = 0.5f;

    extension(Player player)
    {
        public SandboxDesignManager Design => player.Sandbox.SandboxDesignManager;

        public IReadOnlyList<Int2> Selected => player.Design.Selection.SelectedSandboxObjects;

        /// <summary>Everything that an edit can change, as text.</summary>
        public string DesignText => string.Join('\n', [
            player.Design.Grid.Area,
            string.Concat(player.Design.Grid.GetAllSandboxTiles().Select(Describe)),
            .. player.Design.Grid.Cars.Select(car => $"{car.CarObject} at {car.Position} turned {car.CarObject.Data.Rotation}")]);

        public SandboxTile CellAt(Int2 cell) => player.Design.Grid.GetLevelArrayElement(cell)!;

        /// <summary>A cell as level text.</summary>
        public string TextAt(Int2 cell) => player.CellAt(cell).TileObject.Data.SerializeTileData();

        public int? CarAt(Int2 cell) => player.Design.Grid.GetCar(cell)?.CarID;

        public SandboxTileTypeButton ToolButton(ESandboxTileType tool) =>
            Buttons.Find($"Tool{tool}")!.Object.Get<SandboxTileTypeButton>()!;

        public void PointAt(Int2 cell)
        {
            player.Hands.MoveMouse(player.PointInEditor(cell));
            player.Settle();
        }

        /// <summary>One stroke of the left button; a single cell makes a click.</summary>
        public void DragInEditor(params Int2[] cells) => player.Stroke([.. cells.Select(cell => player.PointInEditor(cell))]);

        public void RightClick(Int2 cell)
        {
            player.Hands.Click(player.PointInEditor(cell), EPointerButton.Right);
            player.Settle();
        }

        /// <summary>Presses the left button where the pointer is, and keeps it down.</summary>
        public void Hold()
        {
            player.Hands.Press(EPointerButton.Left);
            player.Settle();
        }

        public void WhileHolding(EKey key, Action gesture)
        {
            player.Hands.Press(key);
            player.Settle();
            gesture();
            player.Hands.Release(key);
            player.Settle();
        }

        /// <summary>Grabs a handle and moves the pointer by some columns and rows, without letting go.</summary>
        public void Pull(EResizeHandleType type, float columns, float rows)
        {
            Camera camera = player.Sandbox.CameraManager.MainCamera;
            Vector3 grip = player.Design.Floor.Handles.Single(handle => handle.ResizeHandleType == type).Transform.Position;
            player.Hands.MoveMouse(camera.WorldToScreen(grip));
            player.Hold();
            player.Hands.MoveMouse(camera.WorldToScreen(grip + new Vector3(columns, 0, -rows)));
            player.Settle();
        }

        public void Resize(EResizeHandleType type, float columns, float rows)
        {
            player.Pull(type, columns, rows);
            player.LetGo();
            player.Wait(CAMERA_SECONDS);
        }

        public void UndoEdit() => player.Press(EKey.Z);

        public void RedoEdit() => player.Press(EKey.LeftShift, EKey.Z);
    }

    private static string Describe(SandboxTile cell) =>
        string.Concat(cell.BlockParents.Select(parent => $"{parent.Position}").Order())
        + LevelText.WriteCell(cell.TileObject.Data);
}
