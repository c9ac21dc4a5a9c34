using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>What a player sees and does on the world map.</summary>
public static class MapMoves
{
    extension(Player player)
    {
        public UILevelSelectPanel Map => player.App.Menu!.UIMgr.LevelSelectPanel;

        public EStateID? MapState => Player.Innermost(player.App.Menu!.Flow.FSM);

        public string? Marked => player.Map.ButtonSelectionMarker is { IsActive: true } marker
            ? marker.CurrentButton?.Object.Name
            : null;

        /// <summary>The number of the world that the world bar highlights.</summary>
        public int? WorldOnBar => player.App.Menu!.UIMgr.TopPanel.CurrentButton?.WorldIndex + 1;

        /// <summary>How many pixels right of the window's middle the current world stands.</summary>
        public float OffCentre
        {
            get
            {
                float[] places = [.. player.Map.ButtonsOf(player.Map.CurrentWorld!).Select(stop => stop.Transform.Position.X)];
                return (places.Min() + places.Max() - player.Host.Screen.Size.X) / 2;
            }
        }

        public AUILevelSelectButton MapButton(string name) => player.Map.ButtonsList.Single(button => button.Object.Name == name);

        public ELevelLook LookOf(string level) => ((UILevelButton)player.MapButton(level)).Look;

        /// <summary>Goes to the map of a catalogue, having completed some of its levels long ago.</summary>
        public Player OnMap(LevelSelectData catalogue, IEnumerable<LevelData>? completed = null, WebAddresses? addresses = null)
        {
            player.App.Catalogue = catalogue;
            foreach (LevelData level in completed ?? [])
                player.App.Save.SetLevelCompleted(level);
            player.App.Save.ClearLevelsQueue();
            player.Host.Runtime.Scenes.Define(SceneNames.MENU, () => MenuScene.Build(catalogue, addresses ?? new WebAddresses()));
            player.ReturnToMap();
            return player;
        }

        public void ReturnToMap()
        {
            player.Host.Runtime.Scenes.Load(SceneNames.MENU);
            player.WaitUntilReady();
        }

        public void WaitForPan()
        {
            player.Host.RunUntil(() => !player.Map.Pan.AnimatePanel);
            player.Settle();
        }
    }
}
