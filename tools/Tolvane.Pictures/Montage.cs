/*
 * Takes a picture of each subject in order and copies them into one grid, filled from left to
 * right and then downwards.
 */
namespace Tolvane.Pictures;

/// <summary>Sets pictures of one size side by side.</summary>
public static class Montage
{
    public static Image Of<T>(int columns, IReadOnlyList<T> subjects, Func<T, Image> take)
    {
        Image[] parts = [.. subjects.Select(take)];
        Int2 size = parts[0].Size;
        // Rounds the number of rows up: 5 parts in 2 columns give (5 + 1) / 2 = 3.
        var whole = new Image((size.X * columns, size.Y * ((parts.Length + columns - 1) / columns)));
        foreach ((int index, Image part) in parts.Index())
        {
            for (int y = 0; y < size.Y; y++)
                part.Row(y).CopyTo(whole.Row(index / columns * size.Y + y)[(index % columns * part.RowLength)..]);
        }

        return whole;
    }
}
