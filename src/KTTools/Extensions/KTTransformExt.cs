/*
 * Shortcuts for placing, turning and scaling transforms. The component setters read a whole
 * vector, replace one part and assign the result, so the other two parts are written back as they
 * were read. SetSelf mixes world position and rotation with local scale, so two transforms under
 * differently scaled parents can still differ in size afterwards.
 */
namespace KTTools;

/// <summary>Changing one component of a transform, or all of it.</summary>
public static class KTTransformExt
{
    /// <summary>
    /// A local position of (1, 2, 3) and a value of 5 give (5, 2, 3).
    /// </summary>
    public static void SetLocalPosX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };
    public static void SetLocalPosY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };
    public static void SetLocalPosZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    public static void SetLocalEulerX(this Transform t, float value) => t.LocalEuler = t.LocalEuler with { X = value };
    public static void SetLocalEulerY(this Transform t, float value) => t.LocalEuler = t.LocalEuler with { Y = value };
    public static void SetLocalEulerZ(this Transform t, float value) => t.LocalEuler = t.LocalEuler with { Z = value };

    public static void SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };
    public static void SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };
    public static void SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>Takes over another transform's place in the world and its local scale.</summary>
    public static void SetSelf(this Transform t1, Transform t2) =>
        (t1.Position, t1.Rotation, t1.LocalScale) = (t2.Position, t2.Rotation, t2.LocalScale);

    /// <summary>
    /// Relative to the parent: a child lands on its parent's origin, not on that of the world.
    /// </summary>
    public static void Reset(this Transform t) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
