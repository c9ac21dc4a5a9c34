using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>What a player does in the level editor. Cells are those of the editor's floor.</summary>
public static class EditorMoves
{
    private const float CAMERA_SECONDS = 1;

    extension(Player player)
    {
        public SandboxManager Sandbox =>
            player.App.Sandbox ?? throw new InvalidOperationException($"The editor is not open in \"{player.Scene}\".");

        /// <summary>The innermost state of the editor's flow.</summary>
        public EStateID? EditorState => Player.Innermost(player.Sandbox.Flow.FSM);

        /// <summary>The levels on the disk, as the browser would list them.</summary>
        public List<UGCLevelData> StoredLevels => UGCDataSerializer.DeserializeLocalUGCList(SandboxSerializationData.Shipped);

        /// <summary>Enters the editor as the browser would, on a stored level or a new one.</summary>
        public Player InEditor(LevelData? level = null)
        {
            SceneChange.Load(SceneNames.SANDBOX, () => player.Sandbox.Flow.LoadLevel(level));
            player.Wait(CAMERA_SECONDS);
            return player;
        }

        /// <summary>Clicks a stage's tab, and waits until its view has come to rest.</summary>
        public void GoTo(ESandboxStage stage)
        {
            player.Click(stage.ToString());
            player.WaitUntilReady();
            player.Wait(CAMERA_SECONDS);
        }

        /// <summary>The pixel at which the editor draws a cell's middle.</summary>
        public Vector2 PointInEditor(Int2 cell) =>
            player.Sandbox.CameraManager.MainCamera.WorldToScreen(DirHelper.LogicToWorld(cell));

        /// <summary>Takes a tool from the palette and clicks cells with it.</summary>
        public void Place(ESandboxTileType tool, params Int2[] cells)
        {
            player.Click($"Tool{tool}");
            Array.ForEach(cells, cell => player.Stroke(player.PointInEditor(cell)));
        }

        /// <summary>Saves through the save window, typing over whatever name it offers.</summary>
        public void SaveAs(string name)
        {
            player.Click("Save");
            player.TypeOver(name);
            player.Click("ConfirmSave");
        }

        public void TypeOver(string text)
        {
            player.Press(EKey.LeftControl, EKey.A);
            player.Hands.Type(text);
            player.Settle();
        }
    }
}
