namespace Tolvane.Pictures;

/// <summary>Every picture in docs/. To add one, add a line.</summary>
public static class Gallery
{
    public static IReadOnlyList<Picture> Pictures { get; } =
    [
        new("decorations", ContactSheet.Size, ContactSheet.Stage),
    ];
}
