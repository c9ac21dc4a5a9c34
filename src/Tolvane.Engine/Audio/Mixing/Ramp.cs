namespace Tolvane.Engine;

/// <summary>A gain that glides to its target, because one that jumps clicks.</summary>
internal struct Ramp(float value)
{
    public float Value { get; private set; } = value;

    /// <summary>Scales a block, moving at a pace that would cover the way from 0 to 1 in the given time.</summary>
    public void Apply(Span<Vector2> block, float target, float seconds)
    {
        float next = Maths.Approach(Value, target, AudioFormat.BLOCK_SECONDS / seconds);
        float slope = (next - Value) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] *= Value + slope * i;
        Value = next;
    }
}
