namespace Tolvane.Game.Interface;

/// <summary>
/// What screens are composed of, in the theme. Each piece is a new scene object, returned by its main component; a
/// container adopts its children and fits itself around them. <see cref="Placing"/> sizes and places a piece.
/// </summary>
public static class Pieces
{
    private const float SMALLEST_TEXT_SHARE = 0.6f;
    private const float WINDOW_PADDING = 48;
    private const float WINDOW_LEAST_WIDTH = 560;
    private const float TEXT_BUTTON_LEAST_WIDTH = 200;

    public static UICanvas Canvas(string name, params AComponent[] children) => UICanvas.Create(name).With(children);

    /// <summary>An empty rectangle that covers its parent until it is given a size. Its children place themselves.</summary>
    public static UIGroup Area(string name, params AComponent[] children)
    {
        var area = UIRect.Create(name);
        area.Stretch();
        return area.Object.Add(new UIGroup()).With(children);
    }

    public static UIStack Row(params AComponent[] children) => Make("Row", new UIStack { Spacing = Theme.GAP }).With(children);

    public static UIStack Column(params AComponent[] children) =>
        Make("Column", new UIStack { IsVertical = true, Spacing = Theme.GAP }).With(children);

    public static UIGrid Grid(int columns, Vector2 cellSize, params AComponent[] children) =>
        Make("Grid", new UIGrid { Columns = columns, CellSize = cellSize, Spacing = new Vector2(Theme.GAP) }).With(children);

    /// <summary>The buttons that answer a window's question, with room under them for the tags of their keys.</summary>
    public static UIStack Answers(params UIButton[] buttons) =>
        Row(buttons).Spaced(Theme.MARGIN).Padded(new Edges(0, 0, 0, Theme.GAP));

    /// <summary>Takes up the room that is left in a row or column of a fixed size.</summary>
    public static UIGroup Spacer() => Area("Spacer").Sized(0).Flexible();

    /// <summary>A cream card around a column.</summary>
    public static UIStack Panel(params AComponent[] children) =>
        Column(children).Named("Panel").Padded(new Edges(24, 16)).Backed(Skins.Card);

    /// <summary>A titled ticket in the middle of a dimmed screen, which keeps the pointer from everything behind it.</summary>
    public static UIGroup Window(string titleKey, params AComponent[] body)
    {
        UIStack ticket = Ticket(titleKey, body);
        UIGroup window = Area("Window", ticket).Backed(null, Theme.SCRIM);
        ticket.Object.Add(new Pop(window));
        return window;
    }

    /// <summary>A window's ticket by itself. Its title is the label named "Title".</summary>
    public static UIStack Ticket(string titleKey, params AComponent[] body)
    {
        UIImage holes = Image(Skins.Hole, Theme.CREAM).Along(Anchor.Bottom, Skins.Hole.Size.Y, Theme.GAP + 4);
        (holes.Repeats, holes.UIRect.Pivot) = (true, Anchor.Center);
        UILabel title = Heading(titleKey).Named("Title").Tinted(Theme.CREAM).Filling(new Edges(Theme.BUTTON, 0));
        UIImage stub = Image(Skins.TicketStub).Accented().With(holes, title).Along(Anchor.Top, Skins.TICKET_HEADER);

        UIStack ticket = Column([stub, .. body]).Named("Ticket").Spaced(Theme.MARGIN).Backed(Skins.Ticket);
        ticket.MinSize = new Vector2(WINDOW_LEAST_WIDTH, 0);
        return ticket.Padded(new Edges(WINDOW_PADDING, Skins.TICKET_HEADER + 40, WINDOW_PADDING, 40));
    }

    /// <summary>One line in the player's language. Given a size, it shrinks to fit.</summary>
    public static UILabel Label(string key, float size = Theme.TEXT_SIZE)
    {
        UILabel label = Text("", size).Named(key);
        label.Localized.SetKey(key);
        return label;
    }

    public static UILabel Heading(string key) => Label(key, Theme.TITLE_SIZE).Bold();

    /// <summary>A text in the player's language, wrapped to a width and as high as it needs.</summary>
    public static UILabel Paragraph(string key, float width, float size = Theme.TEXT_SIZE) => Label(key, size).Wrapped(width);

    /// <summary>A label whose text the code sets: a number, a name.</summary>
    public static UILabel Text(string text, float size = Theme.TEXT_SIZE)
    {
        UILabel label = Make("Text", new UILabel { Font = LocalizedFontSettings.Shipped.DefaultFont, FontSize = size });
        (label.MinFontSize, label.Color, label.Fit) = (size * SMALLEST_TEXT_SHARE, Theme.INK, EFit.Both);
        label.Object.Add(new LocalizedText()).SetStaticText(text);
        return label;
    }

    public static UIImage Icon(Drawing icon, float size = Theme.ICON)
    {
        UIImage image = Image(icon, Theme.INK).Named("Icon").Sized(size);
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>A drawing at its own size; without one, a plain rectangle.</summary>
    public static UIImage Image(Drawing? sprite, Color? color = null)
    {
        UIImage image = Make("Image", new UIImage { Sprite = sprite, Color = color ?? Color.White });
        image.UIRect.Size = sprite?.Size ?? Vector2.Zero;
        return image;
    }

    /// <summary>A dotted line of a given length.</summary>
    public static UIImage Divider(float width)
    {
        UIImage line = Image(Skins.Hole, Theme.RULE).Named("Divider").Sized(width, Theme.GAP / 2);
        line.Repeats = true;
        return line;
    }

    public static UIButton IconButton(string name, Drawing icon, float size = Theme.BUTTON) =>
        IconButton(new UIButton(), name, icon, size);

    public static T IconButton<T>(T button, string name, Drawing icon, float size = Theme.BUTTON) where T : UIButton =>
        Button(button, name, Icon(icon, MathF.Round(size * 0.56f))).Sized(size);

    public static UIButton TextButton(string name, string key, Drawing? icon = null) =>
        TextButton(new UIButton(), name, key, icon);

    public static T TextButton<T>(T button, string name, string key, Drawing? icon = null) where T : UIButton
    {
        UILabel label = Label(key).Bold().Flexible();
        Button(button, name, icon == null ? [label] : [Icon(icon, 40), label]);
        button.Look.Face.Padded(new Edges(Theme.MARGIN, 0)).MinSize = new Vector2(TEXT_BUTTON_LEAST_WIDTH, Theme.SMALL_BUTTON);
        return button;
    }

    /// <summary>
    /// Dresses any kind of button. Its content stands in a row on its face, and what is in ink follows its state.
    /// </summary>
    public static T Button<T>(T button, string name, params AComponent[] content) where T : UIButton =>
        ButtonLook.Dress(new ButtonControl(), content).Named(name).As(button);

    /// <summary>
    /// A button with no face of its own, for things that are drawn in another way. It covers its parent until sized.
    /// </summary>
    public static T BareButton<T>(T button, string name, params AComponent[] content) where T : UIButton =>
        Area(name, content).Backed(null, Color.Clear).As(new ButtonControl()).As(button);

    internal static T Make<T>(string name, T component) where T : AComponent => UIRect.Create(name).Object.Add(component);
}
