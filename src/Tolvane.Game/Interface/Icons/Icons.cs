/*
 * Holds the icons as drawings built once, when the class is initialised, and shared by whoever
 * uses them. Each is made from path strings in SVG syntax and simple figures on the 24 by 24
 * square of IconPen, where x runs right and y runs down. Some icons are turned or mirrored from
 * others, and static fields initialise in the order they are written, so a source such as Right
 * must stand above whatever derives from it, or it would still be null there. Outlines used by
 * more than one icon are constants.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.IconPen;

namespace Tolvane.Game.Interface;

/// <summary>The icons of actions and ideas. Those of the things on a board are in <see cref="BoardIcons"/>.</summary>
public static class Icons
{
    /// <summary>
    /// Numbers are packed: a minus sign or a second decimal point starts a new one, so "6.2.8"
    /// reads as 6.2 and 0.8. The first steps run from (12, 3.2) to (14.7, 8.9) and then (20.9,
    /// 9.7).
    /// </summary>
    private const string STAR = "M12 3.2l2.7 5.7 6.2.8-4.5 4.3 1.1 6.2-5.5-3-5.5 3 1.1-6.2-4.5-4.3 6.2-.8z";
    /// <summary>
    /// The two lobes are arcs that meet at (12, 7.4). The halves mirror each other about x = 12, so
    /// a change to one side needs the matching change on the other.
    /// </summary>
    private const string HEART = "M12 20C6 16 3.2 12.6 3.2 9.2"
        + "a4.6 4.6 0 0 1 8.8-1.8 4.6 4.6 0 0 1 8.8 1.8C20.8 12.6 18 16 12 20z";
    /// <summary>
    /// Ends at x = 11.5, which leaves the right half of the square free for the waves of Sound or
    /// the cross of Mute.
    /// </summary>
    private const string SPEAKER = "M3.5 9.5h3l5-4v13l-5-4h-3z";
    private const string EYE = "M2.5 12C5 7.5 8.3 5.5 12 5.5s7 2 9.5 6.5C19 16.5 15.7 18.5 12 18.5S5 16.5 2.5 12z";

    // Answers and ways to go
    public static readonly Drawing Tick = Draw("M4.5 12.8l5 5L19.5 6.8");
    public static readonly Drawing Cross = Draw("M6 6l12 12M18 6L6 18");
    public static readonly Drawing Plus = Draw("M12 5v14M5 12h14");
    public static readonly Drawing Right = Draw("M9.5 5l7 7-7 7");
    /// <summary>
    /// Turns about (12, 12), clockwise: the tip of Right at (16.5, 12) lands at (12, 16.5).
    /// </summary>
    public static readonly Drawing Down = Turned(Right, 90);
    public static readonly Drawing Left = Turned(Right, 180);
    public static readonly Drawing Up = Turned(Right, 270);
    public static readonly Drawing Forward = Draw("M4 12h16M13.5 5.5L20 12l-6.5 6.5");
    /// <summary>
    /// Mirroring replaces x by 24 - x, so the tip moves from (20, 12) to (4, 12) and the height
    /// stays the same.
    /// </summary>
    public static readonly Drawing Back = Mirrored(Forward);
    public static readonly Drawing Menu = Draw("M4.5 6.5h15M4.5 12h15M4.5 17.5h15");
    public static readonly Drawing Map = Draw("M3 6.5l6-2.3 6 2.3 6-2.3v13.3l-6 2.3-6-2.3-6 2.3zM9 4.5v13M15 6.5v13");
    public static readonly Drawing Exit = Draw("M10 4H6.5a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2H10M10.5 12h10M16.5 7.5L21 12l-4.5 4.5");
    /// <summary>
    /// The large-arc flag of 1 sends the arc the long way round, under the stem, from (7, 6.3) to
    /// (17, 6.3). With 0 it would be a shallow curve between the same points.
    /// </summary>
    public static readonly Drawing Power = Draw("M12 3.5v8M7 6.3a8 8 0 1 0 10 0");
    public static readonly Drawing Link = Draw(
        "M10 5H6a2 2 0 0 0-2 2v11a2 2 0 0 0 2 2h11a2 2 0 0 0 2-2v-4M14.5 3.5h6v6M20 4l-8.5 8.5");

    // Playing
    public static readonly Drawing Play = Draw(Filled("M7.5 5l12 7-12 7z"));
    public static readonly Drawing Stop = Draw(Filled("M6.5 6.5h11v11h-11z"));
    public static readonly Drawing Faster = Draw(Filled("M4 7l7 5-7 5zM14 7l7 5-7 5z"));
    public static readonly Drawing Slower = Mirrored(Faster);
    public static readonly Drawing Undo = Draw("M8.5 4L4 8.5 8.5 13M4.5 8.5h10a5.5 5.5 0 0 1 0 11H9");
    public static readonly Drawing Redo = Mirrored(Undo);
    public static readonly Drawing Trash = Draw("M4 7h16M9 6.5v-3h6v3M6 7.5l.9 13h10.2l.9-13M10.2 11.5v5M13.8 11.5v5");
    public static readonly Drawing Broom = Draw(
        "M20.5 3.5l-7 7M10.5 8.5l5 5c-.5 3-2 5.5-4 7.5-4-1.5-7-4.5-8.5-8.5 2.5-.5 5-2 7.5-4zM7.5 18l2.5-2.5");
    public static readonly Drawing Eraser = Draw("M14 4l6.5 6.5-9.5 9.5H7l-4-4.5zM8.5 10l6 6M11 20h9.5");
    public static readonly Drawing Hammer = Draw("M12.5 11.5L4 20", Filled("M10.5 6l2.5-2.5L20.5 11 18 13.5z"));
    public static readonly Drawing Hint = Draw("M9 16.5c0-2.5-3.2-3.5-3.2-7.5a6.2 6.2 0 0 1 12.4 0c0 4-3.2 5-3.2 7.5zM10 20.7h4");
    public static readonly Drawing Flag = Draw("M5.5 21V4c5-2.5 8 2.5 14 0v10c-6 2.5-9-2.5-14 0");

    // Rewards and the story
    public static readonly Drawing Star = Draw(STAR);
    /// <summary>
    /// Shares its outline with Star, so one can replace the other in a row of ratings without a
    /// shift.
    /// </summary>
    public static readonly Drawing StarFilled = Draw(Filled(STAR));
    public static readonly Drawing Heart = Draw(HEART);
    /// <summary>
    /// The shackle is a half circle of radius 4 whose legs, at x = 8 and x = 16, both end at y =
    /// 10.5, the top edge of the body.
    /// </summary>
    public static readonly Drawing Lock = Draw("M8 10.5v-3a4 4 0 0 1 8 0v3", Rectangle(5, 10.5f, 14, 10, 2.5f), Dot(12, 15.5f));
    /// <summary>
    /// Body and keyhole repeat the numbers of Lock, so that only the shackle differs: its right end
    /// stops at (15.7, 5.5), clear of the body. Change the shared numbers in both.
    /// </summary>
    public static readonly Drawing Unlock = Draw(
        "M8 10.5V7a4 4 0 0 1 7.7-1.5", Rectangle(5, 10.5f, 14, 10, 2.5f), Dot(12, 15.5f));
    public static readonly Drawing Trophy = Draw(
        "M7 3.5h10V10a5 5 0 0 1-10 0zM7 6H3.2c0 3.5 1.3 5.3 4 5.5M17 6h3.8c0 3.5-1.3 5.3-4 5.5M12 15v5M8 20.5h8");
    public static readonly Drawing Envelope = Draw("M4 7.5l8 6 8-6", Rectangle(3, 5, 18, 14, 2.5f));
    public static readonly Drawing Picture = Draw(
        "M4 17.5l5-5.5 4.5 4.5L16 14l4 3.5", Rectangle(3, 4.5f, 18, 15, 2.5f), Dot(15.8f, 9.2f));
    /// <summary>
    /// The sweep flag of 0 bends both side arcs into the card as notches; 1 would turn them into
    /// bulges.
    /// </summary>
    public static readonly Drawing Ticket = Draw(
        "M3 6h18v3.5a2.5 2.5 0 0 0 0 5V18H3v-3.5a2.5 2.5 0 0 0 0-5z", Dot(14.5f, 10, 1.2f), Dot(14.5f, 14, 1.2f));
    public static readonly Drawing Paw = Draw(
        Filled("M12 13c2.5 0 5 3.3 5 5.2s-3 .8-5 .8-5 1.1-5-.8S9.5 13 12 13z"),
        Dot(4.2f, 11.5f, 2.2f), Dot(8.8f, 6.2f, 2.4f), Dot(15.2f, 6.2f, 2.4f), Dot(19.8f, 11.5f, 2.2f));

    // Settings
    public static readonly Drawing Settings = Draw(
        Circle(12, 12, 6.3f), Around(8, Filled("M11.4 3h1.2l.3 2.2h-1.8z")), Dot(12, 12, 2.2f));
    public static readonly Drawing Sliders = Draw("M4 7.5h16M4 16.5h16", Dot(9, 7.5f, 3.3f), Dot(15, 16.5f, 3.3f));
    /// <summary>
    /// Both waves are centred on y = 12, the middle height of the speaker, and their circles have
    /// nearly the same centre, near x = 12.4, so they look evenly spaced.
    /// </summary>
    public static readonly Drawing Sound = Draw("M15.3 9.2a4 4 0 0 1 0 5.6M18.3 6a8.5 8.5 0 0 1 0 12", Filled(SPEAKER));
    public static readonly Drawing Mute = Draw("M16 9.5l5 5M21 9.5l-5 5", Filled(SPEAKER));
    public static readonly Drawing Music = Draw(
        "M9 17.5V6l10.5-2v11.5M9 10l10.5-2", Dot(6.8f, 17.7f, 3.4f), Dot(17.3f, 15.7f, 3.4f));
    public static readonly Drawing Display = Draw("M12 16.5v3.5M8 20.5h8", Rectangle(3, 4, 18, 12.5f, 2.5f));
    /// <summary>
    /// The ellipse is as tall as the circle, with a half height of 9, so the two touch at the top
    /// and bottom as a meridian does on a globe.
    /// </summary>
    public static readonly Drawing Language = Draw("M3 12h18", Circle(12, 12, 9), Ellipse(12, 12, 3.8f, 9));
    public static readonly Drawing Accessibility = Draw(
        "M4.5 8.5l7.5 1.5 7.5-1.5M12 10v4.5L8.5 21M12 14.5l3.5 6.5", Dot(12, 4.5f, 2.6f));
    public static readonly Drawing Vibration = Draw("M3 9v6M21 9v6", Rectangle(7.5f, 3.5f, 9, 17, 2.2f));
    public static readonly Drawing Battery = Draw("M21.5 10.5v3M7 11v2M11 11v2", Rectangle(2.5f, 7, 15.5f, 10, 2.2f));
    public static readonly Drawing Gamepad = Draw(
        "M7.5 6h9c3 0 4.2 3 5.2 9.5.5 3.2-3.2 4.5-5.7.5H8c-2.5 4-6.2 2.7-5.7-.5C3.3 9 4.5 6 7.5 6z", Dot(8, 11), Dot(16, 11));
    public static readonly Drawing Warning = Draw("M12 3.5L21.5 20h-19zM12 10v3.3", Dot(12, 16.7f, 1.3f));
    public static readonly Drawing Cloud = Draw("M7 18.5a4.3 4.3 0 0 1-.5-8.6 5.7 5.7 0 0 1 11-.4 4.5 4.5 0 0 1-.5 9z");
    public static readonly Drawing People = Draw(
        "M2.8 20a6.2 6.2 0 0 1 12.4 0M16 4.5a3.5 3.5 0 0 1 0 6.5M18.3 14.8c1.8 1.2 2.9 3 2.9 5.2", Circle(9, 7.7f, 3.5f));
    public static readonly Drawing Chat = Draw(
        "M6.5 4.5h11a3 3 0 0 1 3 3v6a3 3 0 0 1-3 3H12l-4.5 4v-4h-1a3 3 0 0 1-3-3v-6a3 3 0 0 1 3-3z");
    /// <summary>
    /// One square in the top left corner, from 4 to 10, becomes four by quarter turns about the
    /// middle. The others start or end at 24 - 10 = 14 and 20, which leaves a gap of 4 between
    /// them.
    /// </summary>
    public static readonly Drawing Grid = Draw(Around(4, Rectangle(4, 4, 6, 6, 1.2f)));
    /// <summary>
    /// The corner radius of 5 is half the body's width of 10, so both ends of the body are fully
    /// round.
    /// </summary>
    public static readonly Drawing Bug = Draw(
        "M12 12v8M3.5 13.5H7M17 13.5h3.5M4.5 7.5L7.5 10M19.5 7.5l-3 2.5M4.5 20l3-2.5M19.5 20l-3-2.5M9.5 6.5a2.5 2.8 0 0 1 5 0",
        Rectangle(7, 7.5f, 10, 13, 5));

    // Making and keeping levels
    public static readonly Drawing Edit = Draw("M4 20l1-5L16.2 3.8a1.5 1.5 0 0 1 2 0l2 2a1.5 1.5 0 0 1 0 2L9 19zM14 6.5l3.5 3.5");
    public static readonly Drawing Save = Draw(
        "M6 4h10l4 4v10a2 2 0 0 1-2 2H6a2 2 0 0 1-2-2V6a2 2 0 0 1 2-2zM8.5 4.5v4H14M8 19.5V14h8v5.5");
    public static readonly Drawing Publish = Draw("M12 15V4M7.5 8L12 3.5 16.5 8M4 14.5V18a2 2 0 0 0 2 2h12a2 2 0 0 0 2-2v-3.5");
    public static readonly Drawing Download = Draw(
        "M12 3.5v11M7.5 10.5L12 15l4.5-4.5M4 15.5V18a2 2 0 0 0 2 2h12a2 2 0 0 0 2-2v-2.5");
    public static readonly Drawing Folder = Draw(
        "M3 7a2 2 0 0 1 2-2h4l2.5 3H19a2 2 0 0 1 2 2v7.5a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2z");
    public static readonly Drawing Sort = Draw("M7.5 19.5v-15M3.5 8.5l4-4 4 4M16.5 4.5v15M12.5 15.5l4 4 4-4");
    public static readonly Drawing Time = Draw("M12 7v5l3.5 2.2", Circle(12, 12, 9));
    public static readonly Drawing Eye = Draw(EYE, Dot(12, 12, 3.2f));
    public static readonly Drawing Hidden = Draw(
        "M3 9c2.5 4 5.5 5.5 9 5.5S18.5 13 21 9M12 15v3.5M6.5 13.3l-2.2 3M17.5 13.3l2.2 3");
    public static readonly Drawing Select = Draw("M5.5 3.5L19 12l-6.2 1.8-3.3 5.7zM13 14l4.5 6");
    /// <summary>
    /// Only the upward arrow is written out; its stem starts at (12, 12), so the four turned copies
    /// join into a cross there.
    /// </summary>
    public static readonly Drawing Move = Draw(Around(4, Path("M12 12V3M9.2 5.5L12 2.7l2.8 2.8")));
    public static readonly Drawing Resize = Draw("M4.5 19.5l15-15M13 4h7v7M4 13v7h7");
    /// <summary>
    /// The quarter turn lays Sort's two arrows flat: the one pointing up becomes the upper one,
    /// pointing right, and the one pointing down becomes the lower one, pointing left.
    /// </summary>
    public static readonly Drawing Swap = Turned(Sort, 90);
    public static readonly Drawing Focus = Draw(Around(4, Path("M3.5 8.5V6A2.5 2.5 0 0 1 6 3.5h2.5")), Dot(12, 12, 3));
    public static readonly Drawing Camera = Draw(
        "M5 7h2.5L9 4.5h6L16.5 7H19a2 2 0 0 1 2 2v8.5a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2z", Circle(12, 13, 3));
    /// <summary>
    /// The dot at (8.3, 8.3) is copied to the four corners, with the far ones at 24 - 8.3 = 15.7,
    /// and the middle dot makes five.
    /// </summary>
    public static readonly Drawing Dice = Draw(Rectangle(3.5f, 3.5f, 17, 17, 4), Around(4, Dot(8.3f, 8.3f)), Dot(12, 12));
    public static readonly Drawing Palette = Draw(
        "M12 3a9 9 0 0 0 0 18c2.5 0 1.5-2.5 1.5-3.8s1.5-1.7 3.5-1.7c2.5 0 4-1.2 4-4C21 6.7 17 3 12 3z",
        Dot(7.5f, 13), Dot(9.3f, 8.3f), Dot(14.3f, 7.7f));
    /// <summary>
    /// The lower sheet is just its front edge, 5.5 below that of the upper one, since the upper
    /// sheet hides the rest.
    /// </summary>
    public static readonly Drawing Layers = Draw("M12 4l9 5-9 5-9-5zM3 14.5l9 5 9-5");
}
