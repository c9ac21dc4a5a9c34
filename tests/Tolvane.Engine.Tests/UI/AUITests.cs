/*
 * Gives UI tests a running host, a canvas and short ways to put elements on it. Each test gets its
 * own host and canvas, while FONT is shared by all. Block and Label place an element on the canvas
 * unless given a parent, so a derived class can nest them, as a text field does with its label.
 */
namespace Tolvane.Engine.Tests;

/// <summary>A canvas whose units are the screen's pixels.</summary>
public abstract class AUITests : IDisposable
{
    protected static readonly Font FONT = new(new FontFiles("any"));

    /// <summary>
    /// Initialisers run from top to bottom, so the host stands before the canvas is created. Keep
    /// this order.
    /// </summary>
    protected readonly HeadlessHost m_Host = new();
    protected readonly UICanvas m_Canvas = UICanvas.Create("Canvas");

    protected AUITests() => m_Canvas.ReferenceResolution = m_Host.Screen.Size.ToVector2();

    public void Dispose()
    {
        m_Host.Dispose();
        // A derived class could add a finaliser, which need not run once the host is disposed.
        GC.SuppressFinalize(this);
    }

    /// <summary>An element that stops the pointer, placed from its parent's bottom left corner.</summary>
    protected UIRect Block(float x, float y, float width, float height, UIRect? parent = null)
    {
        var rect = UIRect.Create("Block", parent ?? m_Canvas.UIRect);
        rect.Size = new Vector2(width, height);
        rect.Pin(Anchor.BottomLeft, new Vector2(x, y));
        rect.Object.Add(new UIImage { BlocksPointer = true });
        return rect;
    }

    /// <summary>
    /// The label wraps at the given width and is not pinned, so it stays where UIRect.Create puts
    /// it unless the caller places it.
    /// </summary>
    protected UILabel Label(string text, float width, float height, UIRect? parent = null)
    {
        var rect = UIRect.Create("Label", parent ?? m_Canvas.UIRect);
        rect.Size = new Vector2(width, height);
        return rect.Object.Add(new UILabel { Font = FONT, FontSize = 10, Text = text, Wraps = true });
    }
}
