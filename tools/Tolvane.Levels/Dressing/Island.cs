/*
 * Shapes the ground in steps that build on each other. The constructor decides on a river and its
 * side, sets a first area with margins round the board, rolls the noise of the floor, and enlarges
 * the area until the board lies well inland. Then Meander lays the river, which needs the finished
 * shore to know where to end. Afterwards Inland and DistanceToRiver answer questions about places,
 * in the same coordinates as the board.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>The ground under a board, large enough to hold it and small enough to show some sea, and perhaps a river.</summary>
public sealed class Island
{
    private const float BACK_MARGIN = 3.2f;
    private const float FRONT_MARGIN = 1.85f;
    private const float NARROWEST_SIDE = 2.9f;
    private const float WIDEST_SIDE = 5.6f;
    private const float SEA_IN_VIEW = 0.6f;
    private const float LEAST_BEACH = 0.65f;
    private const float GROWTH = 1.02f;
    private const float ROOM_FOR_A_RIVER = 4.2f;
    private const float RIVER_STEP = 0.5f;
    private const float RIVER_MOUTH = -0.6f;
    private const float NOISE_RANGE = 500;

    /// <summary>The heights at which the four inner bands end.</summary>
    private static readonly float[] BANDS = [1.02f, 0.8f, 0.59f, 0.37f];

    /// <summary>
    /// Set by GrowAround; Inland cannot be asked before that.
    /// </summary>
    private Shoreline m_Shore = null!;

    public Island(Site site, RiverSettings rivers, Dice dice)
    {
        // A side of 0 means no river and matches neither side in SideMargin, so both then get the
        // ordinary margin.
        int riverSide = dice.Happens(rivers.RiverProbability) ? RoomierSide(site, dice) : 0;
        Area = Rect.Between(
            site.Board.Min - new Vector2(SideMargin(-1), FRONT_MARGIN * site.ItemScale),
            site.Board.Max + new Vector2(SideMargin(1), BACK_MARGIN * site.ItemScale));
        Floor = RollGround(dice);
        GrowAround(site.Board);
        River = riverSide == 0 ? [] : Meander(site, riverSide, rivers, dice);

        // With 4 units of room and a scale of 1, the margin is 4 - 0.6 = 3.4, but 4.2 on the
        // river's side. With 7 units, 6.4 is cut to 5.6 on either side.
        float SideMargin(int side) => Maths.Clamp(
            site.RoomBeside(side) - SEA_IN_VIEW,
            side == riverSide ? ROOM_FOR_A_RIVER : NARROWEST_SIDE * site.ItemScale,
            WIDEST_SIDE);
    }

    public FloorTextureData Floor { get; }

    /// <summary>The oblong that the shore roughly follows.</summary>
    public Rect Area { get; private set; }

    /// <summary>From the mouth, on the viewer's side, to the far shore.</summary>
    public Vector2[] River { get; }

    public float Inland(Vector2 place) => m_Shore.Inland(place - Area.Center);

    /// <summary>
    /// Without a river the distance is float.MaxValue, so that any test for being too near fails.
    /// </summary>
    public float DistanceToRiver(Vector2 place) =>
        River.Select(point => Vector2.Distance(point, place)).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>-1 for the left or 1 for the right; by chance when they are about equal.</summary>
    private static int RoomierSide(Site site, Dice dice) =>
        site.RoomBeside(-1) + dice.Between(-3, 3) > site.RoomBeside(1) ? -1 : 1;

    private static FloorTextureData RollGround(Dice dice)
    {
        return new FloorTextureData
        {
            WaterLevel = true,
            PerlinTilingOffset = new Vector4(1, 1, Anywhere(), Anywhere()),
            ColorNoiseScale = dice.Between(3, 6),
            ColorDistortionScale = dice.Between(1.5f, 3),
            DistortionStrength = dice.Between(0.5f, 0.9f),
            EdgeWidth = 0.006f,
            WhiteNoiseOffset = new Vector2(Anywhere(), Anywhere()),
            BlackNoiseOffset = new Vector2(Anywhere(), Anywhere()),
            Offsets = [.. BANDS],
        };

        float Anywhere() => dice.Between(-NOISE_RANGE, NOISE_RANGE);
    }

    private void GrowAround(Rect board)
    {
        // Points one unit apart on the four edges, measured from the board's minimum corner, which
        // the loop condition adds back.
        Vector2[] rim =
        [
            .. Enumerable.Range(0, (int)board.Width + 1).SelectMany(x => new Vector2[] { new(x, 0), new(x, board.Height) }),
            .. Enumerable.Range(0, (int)board.Height + 1).SelectMany(y => new Vector2[] { new(0, y), new(board.Width, y) }),
        ];
        Vector2 centre = Vector2.Round(Area.Center * 10) / 10;
        Vector2 size = Area.Size;
        // Runs at least once, which first sets m_Shore. The size grows by 2 percent after the
        // shore is made, so Area and m_Shore still match when the loop ends. The centre stays put.
        do
        {
            Area = Rect.Between(centre - size / 2, centre + size / 2);
            // The threshold divided by the size, to three decimals: 1 over a side of 8 would give
            // 0.125. It must be set before the Shoreline is built from Floor.
            Floor.GlobalTilingOffset = new Vector4(Vector2.Round(new Vector2(Floor.WaterThreshold * 1000) / size) / 1000, 0, 0);
            m_Shore = new Shoreline(Floor);
            size *= GROWTH;
        }
        while (rim.Any(point => Inland(board.Min + point) < LEAST_BEACH));
    }

    private Vector2[] Meander(Site site, int side, RiverSettings rivers, Dice dice)
    {
        const float GAP_TO_BOARD = 0.5f;
        const float FLARE = 0.018f;
        // Leaves room for half the river's width and its full swing, so that the near bank stays
        // 0.5 from the board. A board 8 wide centred on 4, with a river 1 wide that swings by 0.5,
        // gives 4 + 4 + 0.5 + 0.5 + 0.5 = 9.5 on the right.
        float x = site.Board.Center.X + side * (site.Board.Width / 2 + GAP_TO_BOARD + rivers.Width / 2 + rivers.MaxOffset);
        float phase = dice.Between(0, MathF.Tau);
        // Both halves start at z = 0, so the second skips its first point; the first is reversed
        // to run from the mouth inwards.
        return [.. Reach(-1).Reverse(), .. Reach(1).Skip(1)];

        // It bends outwards at both ends, so that it meets the rounded shore squarely.
        IEnumerable<Vector2> Reach(int way)
        {
            // The shore ends this loop, not a count: the first point more than 0.6 outside it is
            // still returned, so that the river reaches into the sea.
            for (float z = 0; ; z += way * RIVER_STEP)
            {
                // One full wave spans NumberOfRiverPoints steps, so 12 points make 6 units. Both
                // halves use the same phase and therefore join smoothly.
                float swing = MathF.Sin(z * MathF.Tau / (rivers.NumberOfRiverPoints * RIVER_STEP) + phase) * rivers.MaxOffset;
                Vector2 point = Vector2.Round(new Vector2(x + swing + side * FLARE * z * z, site.Board.Center.Y + z) * 100) / 100;
                yield return point;
                if (Inland(point) < RIVER_MOUTH)
                    yield break;
            }
        }
    }
}
