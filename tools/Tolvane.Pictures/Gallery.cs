/*
 * Lists the pictures that can be drawn, each with a function that does its work only when that
 * picture is drawn. Names serve as command-line choices and as file paths below the output folder,
 * so two equal names would overwrite one file.
 */
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Visuals.EPaletteType;

namespace Tolvane.Pictures;

/// <summary>Every picture in docs/. To add one, add a line.</summary>
public static class Gallery
{
    public static IReadOnlyList<Picture> Pictures { get; } =
    [
        new("level", (1600, 900), host => Showcase.InWorld(host, World1)),
        new("palettes", (960, 540),
            host => Montage.Of(2, [World2, World5, World9, World12], world => Showcase.InWorld(host, world))),
        new("map", (1600, 900), MapPicture.Take),
        new("postcard", (1280, 720), host => PostcardShot.Take(host, world: 8)),
        new("editor", (1600, 900), EditorPicture.Take),
        new("decorations", ContactSheet.Size, ContactSheet.Take),
        .. LevelSelectData.Shipped.AllWorlds.Select(WorldSheet.Of),
    ];
}
