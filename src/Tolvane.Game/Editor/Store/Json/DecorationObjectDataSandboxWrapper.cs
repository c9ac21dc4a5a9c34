using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>One placed decoration as a user level stores it: by its kind's number, in place of its template.</summary>
public sealed class DecorationObjectDataSandboxWrapper
{
    public DecorationObjectDataSandboxWrapper()
    {
    }

    public DecorationObjectDataSandboxWrapper(EDecorationItemType type, Vector3 position, Quaternion rotation, Vector3 scale) =>
        (DecorationPrefabType, Position, Rotation, Scale) = (type, position, rotation, scale);

    public DecorationObjectDataSandboxWrapper(DecorationObjectData data)
        : this(data.DecorationItem?.DecorationItemType ?? default, data.Position, data.Rotation, data.Scale)
    {
    }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public EDecorationItemType DecorationPrefabType { get; set; }
}
