namespace Tolvane.Game.App;

/// <summary>The saved game's data: the progress file, a separator, and the file of the player's rails.</summary>
internal sealed record CloudPayload(byte[] Progress, byte[] UserInput)
{
    public static ReadOnlySpan<byte> Separator => "UserInput:"u8;

    /// <summary>The two parts, or null for data without a separator.</summary>
    public static CloudPayload? Split(ReadOnlySpan<byte> data)
    {
        int separator = data.IndexOf(Separator);
        if (separator < 0)
            return null;

        ReadOnlySpan<byte> rest = data[(separator + Separator.Length)..];
        int next = rest.IndexOf(Separator);
        return new CloudPayload([.. data[..separator]], [.. next < 0 ? rest : rest[..next]]);
    }

    public byte[] Join() => [.. Progress, .. Separator, .. UserInput];
}
