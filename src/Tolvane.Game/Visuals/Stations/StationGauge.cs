namespace Tolvane.Game.Visuals;

/// <summary>One gauge of a platform's stripe.</summary>
public sealed class StationGauge(MeshRenderer bar, float length)
{
    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            bar.Enabled = field > 0;
            bar.Transform.LocalScale = new Vector3(field * length, 1, 1);
        }
    }
}
