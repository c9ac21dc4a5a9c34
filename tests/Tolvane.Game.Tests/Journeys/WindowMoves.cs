using Tolvane.Game.Interface;

namespace Tolvane.Game.Tests;

/// <summary>What a player does in windows that ease in and out.</summary>
public static class WindowMoves
{
    /// <summary>Clicks buttons one after another, letting whatever each opens or closes come to rest.</summary>
    public static void ClickThrough(this Player player, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            player.Click(button);
            player.Wait(Theme.FADE_SECONDS);
        }
    }

    /// <summary>The text of the topmost label with a name.</summary>
    public static string Reads(this Player player, string label) => player.Host.Runtime.Scenes.AllObjects
        .Last(found => found.IsActiveInScene && found.Name == label).Get<UILabel>()!.Text;
}
