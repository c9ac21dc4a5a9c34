namespace Tolvane.Game.Visuals;

/// <summary>One scenery item of a level: which it is and how it stands.</summary>
public sealed class DecorationObjectData(Vector3 position, Quaternion rotation, Vector3 scale, DecorationTemplate? item = null)
{
    public Vector3 Position { get; set; } = position;
    public Quaternion Rotation { get; set; } = rotation;
    public Vector3 Scale { get; set; } = scale;

    /// <summary>For a cluster: bit i says whether member i is shown.</summary>
    public byte ClusterValue { get; private set; }

    public DecorationTemplate? DecorationItem { get; private set; } = item;

    /// <summary>The box around the item as it stands.</summary>
    public Box Bounds => (DecorationItem?.Bounds ?? default).Transformed(
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));

    public void SetDecorationItem(DecorationTemplate template) => DecorationItem = template;

    public void SetClusterValue(byte value) => ClusterValue = value;
}
