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

    /// <summary>The keys that the tags on a button show, as the player reads them.</summary>
    public static string KeysOn(this Player player, string button)
    {
        player.Host.RunUntil(() => player.Sees(button));
        SceneObject[] parts = [.. Buttons.Find(button)!.Object.SelfAndDescendants()];
        if (parts.Select(part => part.Get<UIInputGlyph>()).OfType<UIInputGlyph>().FirstOrDefault(glyph => glyph.IsVisible) is { } glyph)
            return glyph.KeyboardLabel?.Text is { Length: > 0 } key && glyph.KeyboardLabel.Object.IsActiveInScene ? key
                : glyph.Image.Sprite == GlyphArt.KeyReturn ? "Return"
                : GlyphArt.Pad.FirstOrDefault(pad => pad.Value == glyph.Image.Sprite) is { Value: not null } pad ? $"Pad {pad.Key}" : "?";
        return string.Join(' ', parts.Where(part => part.Name == "Key").Select(key => key.Transform.Children[0].Object.Get<UILabel>()!.Text));
    }

    /// <summary>The text of the topmost label with a name.</summary>
    public static string Reads(this Player player, string label) => player.Host.Runtime.Scenes.AllObjects
        .Last(found => found.IsActiveInScene && found.Name == label).Get<UILabel>()!.Text;
}
