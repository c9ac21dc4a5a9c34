using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>
/// Numbers everything that a player can leave in a cell, simplest first, so that a set of pieces is one mask.
/// Headings are rotations: 0 is right, and they count on counter-clockwise.
/// </summary>
public static class Pieces
{
    public const int HEADINGS = 4;

    /// <summary>In place of a heading: the piece has no track on the side that the car comes from.</summary>
    public const int CLOSED = 4;

    public const int NOTHING = 1;
    public const int TRIPLES = 0xFF00;
    public const int ANY = TRIPLES | 0x7F;

    private const int FIRST_STRAIGHT = 1;
    private const int FIRST_CORNER = 3;
    private const int FIRST_TRIPLE = 8;
    private const int COUNT = 16;
    private const int OUTCOMES = CLOSED + 1;

    private static readonly int[] LEADING = TabulateLeading();

    public static int Opposite(int heading) => heading ^ 2;

    /// <summary>The pieces that send a car with one heading on with another, or that are <see cref="CLOSED"/> to it.</summary>
    public static int Leading(int heading, int onward) => LEADING[heading * OUTCOMES + onward];

    public static int Simplest(int pieces) => BitOperations.TrailingZeroCount(pieces);

    public static bool IsStraight(int piece) => piece is >= FIRST_STRAIGHT and < FIRST_CORNER;

    /// <summary>The three-way piece that turns the other way.</summary>
    public static int Flipped(int triple) => triple ^ 1;

    public static int Of(TileData tile) => tile.RailVariant switch
    {
        _ when !tile.IsRail => 0,
        ERailVariant.Straight => FIRST_STRAIGHT + tile.Rotation % 2,
        ERailVariant.Corner => FIRST_CORNER + tile.Rotation,
        _ => FIRST_TRIPLE + tile.Rotation * 2 + (tile.TripleLeftTurn ? 1 : 0),
    };

    /// <summary>The record of a piece that the player has laid.</summary>
    public static TileData ToTile(int piece, Int2 cell)
    {
        var tile = new TileData(cell.X, cell.Y, piece == 0 ? ETileType.Empty : ETileType.Rail, isRemovable: true);
        (tile.RailVariant, tile.Rotation, tile.TripleLeftTurn) = Shape(piece);
        return tile;
    }

    /// <summary>The heading of a car that has crossed the piece, or <see cref="CLOSED"/>.</summary>
    public static int Onward(int piece, int heading)
    {
        (ERailVariant variant, int front, bool turnsLeft) = Shape(piece);
        (int side, int branch) = (Opposite(heading), (front + 3) % HEADINGS);
        int stem = turnsLeft ? Opposite(front) : front;
        return variant switch
        {
            _ when piece == 0 => CLOSED,
            ERailVariant.Straight => heading % 2 == front ? heading : CLOSED,
            _ when side == stem => branch,
            _ when side == branch => stem,
            ERailVariant.Triple when heading == stem => stem,
            _ => CLOSED,
        };
    }

    private static (ERailVariant Variant, int Rotation, bool TurnsLeft) Shape(int piece) => piece switch
    {
        < FIRST_CORNER => (ERailVariant.Straight, Math.Max(piece - FIRST_STRAIGHT, 0), false),
        < FIRST_TRIPLE => (ERailVariant.Corner, piece - FIRST_CORNER, false),
        _ => (ERailVariant.Triple, (piece - FIRST_TRIPLE) / 2, piece % 2 == 1),
    };

    private static int[] TabulateLeading()
    {
        int[] table = new int[HEADINGS * OUTCOMES];
        for (int piece = 0; piece < COUNT; piece++)
        {
            for (int heading = 0; heading < HEADINGS; heading++)
                table[heading * OUTCOMES + Onward(piece, heading)] |= ANY & (1 << piece);
        }

        return table;
    }
}
