using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>Shows the key, mouse button or pad button of one action, whichever belongs to the device in the player's hand.</summary>
public sealed class UIInputGlyph : AUIBehaviour
{
    public required UIImage Image { get; init; }

    public UILabel? KeyboardLabel { get; init; }

    public EKey KeyboardCode { get; init; } = EKey.Return;

    public EGamepadInputCode GamepadCode { get; init; }

    /// <summary>What is shown for the mouse; without one, the key.</summary>
    public EMouseButton? MouseButton { get; init; }

    public static UIInputGlyph Create(EKey key, EGamepadInputCode pad, EMouseButton? mouseButton = null)
    {
        UILabel label = Pieces.Text("").Bold().Tinted(Theme.CREAM).Filling(new Edges(6, 4));
        label.MinFontSize = InputGlyphMap.DEFAULT_LABEL_SIZE / 2;
        UIImage image = Pieces.Image(GlyphArt.KeyDefault).Named("Glyph").With(label);
        var glyph = new UIInputGlyph { Image = image, KeyboardLabel = label, KeyboardCode = key, GamepadCode = pad, MouseButton = mouseButton };
        return image.As(glyph).Fading();
    }

    public void HandleTrailerModeUpdated(bool isActive) => SetVisibility(!isActive && Image.Sprite != null);

    // PENDING(ui): follow the device.
}
