using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Finds where a straight move of the pointer passes over the board.</summary>
public static class BoardCrossing
{
    private const float PIXELS_PER_SAMPLE = 8;

    /// <summary>The first and the last cell under the move that no panel hides; null when there is none.</summary>
    public static (Int2 First, Int2 Last)? Between(Vector2 from, Vector2 to, Level level)
    {
        // A finger that has just lifted leaves the pointer nowhere, which is no move.
        if (from == to || from == Vector2.Zero || to == Vector2.Zero || Camera.Main is not { } camera)
            return null;

        (Int2 First, Int2 Last)? crossing = null;
        int samples = (int)(Vector2.Distance(from, to) / PIXELS_PER_SAMPLE) + 1;
        for (int i = 0; i <= samples; i++)
        {
            Vector2 point = Maths.Lerp(from, to, (float)i / samples);
            Vector3 ground = camera.RayThrough(point).AtHeight().GetValueOrDefault();
            Int2 cell = (Maths.Round(ground.X), Maths.Round(-ground.Z));
            if (level.ValidateCoords(cell.X, cell.Y) && Runtime.Current.UI.HitAt(point) == null)
                crossing = (crossing?.First ?? cell, cell);
        }

        return crossing;
    }
}
