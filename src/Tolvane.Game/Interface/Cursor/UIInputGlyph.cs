using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>
/// Shows the key, mouse button or pad button of one action, whichever belongs to the device in the player's hand.
/// </summary>
public sealed class UIInputGlyph : AUIBehaviour
{
    /// <summary>A word is printed as large as a key's height allows, and widens its key instead of shrinking.</summary>
    private const float PRINT_SCALE = 1.45f;
    private const float LARGEST_PRINT = 32;
    private const float KEY_PADDING = 24;

    private InputManager? m_InputMgr;
    private PlatformManager? m_PlatformMgr;

    /// <summary>The app whose input and platform the glyph follows.</summary>
    public required AppManager App { get; init; }

    public required UIImage Image { get; init; }

    public UILabel? KeyboardLabel { get; init; }

    public EKey KeyboardCode { get; init; } = EKey.Return;

    /// <summary>The pad's button; none where no button of the pad works the action.</summary>
    public EGamepadInputCode? GamepadCode { get; init; }

    /// <summary>What is shown for the mouse; without one, the key.</summary>
    public EMouseButton? MouseButton { get; init; }

    /// <summary>Shows the mouse's button and nothing else, beside a tag that already tells the key and the pad's button.</summary>
    public bool ShowsOnlyMouse { get; set; }

    public static UIInputGlyph Create(AppManager app, EKey key, EGamepadInputCode? pad, EMouseButton? mouseButton = null)
    {
        UILabel label = Pieces.Text("").Bold().Tinted(Theme.CREAM).Filling();
        (label.Wraps, label.MinFontSize) = (false, 0);
        UIImage image = Pieces.Image(GlyphArt.KeyDefault).Named("Glyph").With(label);
        return image.As(new UIInputGlyph
        {
            App = app,
            Image = image,
            KeyboardLabel = label,
            KeyboardCode = key,
            GamepadCode = pad,
            MouseButton = mouseButton,
        }).Fading();
    }

    public void HandleTrailerModeUpdated(bool isActive) => SetVisibility(!isActive && Image.Sprite != null);

    protected override void HandleFirstFrame()
    {
        (m_InputMgr, m_PlatformMgr) = (App.Input, App.Platform);
        m_Binder.Bind(m_InputMgr.OnDeviceChanged, HandleDeviceChanged);
        HandleDeviceChanged(m_InputMgr.CurrentDevice);
    }

    private void HandleDeviceChanged(EInputDevice device)
    {
        if (m_InputMgr is not { HasGlyphMap: true } input || m_PlatformMgr is { IsTrailerMode: true })
            return;

        Drawing? glyph = device switch
        {
            EInputDevice.Mouse when MouseButton is { } button => Labelled(input.GetMouseGlyph(button), ""),
            _ when ShowsOnlyMouse => null,
            EInputDevice.Mouse or EInputDevice.Keyboard =>
                Labelled(input.GetKeyboardGlyph(KeyboardCode), input.GetKeyboardGlyphLabel(KeyboardCode)),
            EInputDevice.Gamepad when GamepadCode is { } pad => input.GetGamepadGlyph(pad),
            _ => null,
        };

        SetVisibility(glyph != null);
        (Image.Sprite, Image.Enabled) = (glyph, glyph != null);
        Image.UIRect.Size = glyph?.Size ?? Image.UIRect.Size;
        KeyboardLabel?.Object.SetActive(device is EInputDevice.Mouse or EInputDevice.Keyboard);
        if (KeyboardLabel is { Object.IsActive: true, Text.Length: > 1 } word)
            Image.UIRect.Size = Image.UIRect.Size with { X = MathF.Ceiling(word.TextSize.X) + KEY_PADDING };
    }

    private Drawing? Labelled(Drawing? glyph, string label)
    {
        KeyboardLabel?.Text = label;
        KeyboardLabel?.FontSize = MathF.Min(m_InputMgr!.GetKeyboardGlyphLabelMaxSize(label) * PRINT_SCALE, LARGEST_PRINT);
        return glyph;
    }
}
