/*
 * Writes small values as one line of words and reads them back, for the JSON that SceneryJson
 * describes. Position alone tells what a word means, so FromWords and ToWords of a converter must
 * agree on the order. Numbers parses words into floats and Words joins floats into text. The two
 * decoration converters put an enum name first and parse the numbers after it.
 */
namespace Tolvane.Game.Visuals;

/// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class HexColorConverter : AWordsConverter<Color>
{
    protected override Color FromWords(string[] words) => Color.Hex(words[0]);

    protected override string ToWords(Color value) => value.ToHex();
}

/// <summary>Three colours.</summary>
internal sealed class ColorChannelsConverter : AWordsConverter<Palette_ColorChannels>
{
    protected override Palette_ColorChannels FromWords(string[] words) =>
        new(Color.Hex(words[0]), Color.Hex(words[1]), Color.Hex(words[2]));

    protected override string ToWords(Palette_ColorChannels value) =>
        $"{value.RChannel.ToHex()} {value.GChannel.ToHex()} {value.BChannel.ToHex()}";
}

internal sealed class FloatListWords : AWordsConverter<List<float>>
{
    /// <summary>
    /// Takes as many numbers as the line holds, so the list's length comes from the text.
    /// </summary>
    protected override List<float> FromWords(string[] words) => [.. Numbers(words)];

    protected override string ToWords(List<float> value) => Words(value);
}

internal sealed class Vector2Words : AWordsConverter<Vector2>
{
    protected override Vector2 FromWords(string[] words) => new(Numbers(words));

    protected override string ToWords(Vector2 value) => Words(value.X, value.Y);
}

internal sealed class Vector3Words : AWordsConverter<Vector3>
{
    protected override Vector3 FromWords(string[] words) => new(Numbers(words));

    protected override string ToWords(Vector3 value) => Words(value.X, value.Y, value.Z);
}

internal sealed class Vector4Words : AWordsConverter<Vector4>
{
    protected override Vector4 FromWords(string[] words) => new(Numbers(words));

    protected override string ToWords(Vector4 value) => Words(value.X, value.Y, value.Z, value.W);
}

/// <summary>The centre, then the extents.</summary>
internal sealed class BoxWords : AWordsConverter<Box>
{
    /// <summary>
    /// The centre gets all six numbers and uses the first three; the extents start at the fourth
    /// word. "0 1 0 5 2 5" gives centre (0, 1, 0) and extents (5, 2, 5).
    /// </summary>
    protected override Box FromWords(string[] words) => new(new Vector3(Numbers(words)), new Vector3(Numbers(words[3..])));

    protected override string ToWords(Box value) =>
        Words(value.Center.X, value.Center.Y, value.Center.Z, value.Extents.X, value.Extents.Y, value.Extents.Z);
}

/// <summary>An item that stands upright on the ground: kind, x, z, heading, size, and for a cluster the members shown.</summary>
internal sealed class DecorationEntryWords : AWordsConverter<DecorationObjectData>
{
    protected override DecorationObjectData FromWords(string[] words)
    {
        float[] numbers = Numbers(words[1..]);
        // After the kind, "2 -1.5 90 1.2" gives position (2, 0, -1.5), heading 90 and a scale of
        // 1.2 on all three axes.
        var entry = new DecorationObjectData(
            new Vector3(numbers[0], 0, numbers[1]),
            Rotations.FromEuler(0, numbers[2], 0),
            new Vector3(numbers[3]),
            DecorationCatalogue.Get(Enum.Parse<EDecorationItemType>(words[0])));
        // Only a line with exactly five numbers sets a cluster value; otherwise it is zero. The
        // checked cast drops a fraction but throws OverflowException on 256 or -1.
        entry.SetClusterValue(numbers is [_, _, _, _, float members] ? checked((byte)members) : default);
        return entry;
    }

    protected override string ToWords(DecorationObjectData value)
    {
        // Height, tilt and the y and z scales are not written, and the heading is rounded to a
        // whole number, so 44.6 comes back as 45.
        string place = Words(value.Position.X, value.Position.Z, MathF.Round(value.Rotation.ToEuler().Y), value.Scale.X);
        return $"{value.DecorationItem?.DecorationItemType} {place}{(value.ClusterValue > 0 ? $" {value.ClusterValue}" : "")}";
    }
}

/// <summary>An item of a recipe: kind, nearest and farthest distance, likelihood.</summary>
internal sealed class DecorationObjectWords : AWordsConverter<DecorationObject>
{
    protected override DecorationObject FromWords(string[] words)
    {
        float[] numbers = Numbers(words[1..]);
        // The cast cuts off a fraction, so a likelihood of 35.8 is read as 35.
        return new DecorationObject(Enum.Parse<EDecorationItemType>(words[0]), numbers[0], numbers[1], (int)numbers[2]);
    }

    protected override string ToWords(DecorationObject value) =>
        $"{value.Item} {Words(value.RMin, value.RMax, value.Probability)}";
}
