/*
 * Checks curves against values worked out by hand, and rotations by taking them apart and building
 * them again.
 */
using CsCheck;

namespace Tolvane.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25f, 0.5f, 0.3125f)]
    [InlineData(1, 2, 2)]
    [InlineData(1.5f, 1.75f, 1.84375f)]
    [InlineData(9, 1, 1)]
    public void Curves_pass_through_their_keys_and_hold_their_ends(float time, float straight, float eased)
    {
        (float, float)[] points = [(0, 0), (1, 2), (3, 1)];

        // At 0.25 the straight curve gives 2 * 0.25 = 0.5, and the eased one 2 * (3 * 0.25² - 2 *
        // 0.25³) = 0.3125.
        Assert.Equal(straight, Curve.Straight(points).At(time), 1e-5f);
        Assert.Equal(eased, Curve.Eased(points).At(time), 1e-5f);
    }

    [Fact]
    public void Angles_read_from_a_rotation_give_the_same_rotation_back()
    {
        Gen<float> angle = Gen.Int[-24, 24].Select(step => step * 15f);
        // The absolute value is taken because a quaternion and its negative are the same rotation.
        Gen.Select(angle, angle, angle, Rotations.FromEuler).Sample(rotation =>
            MathF.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(rotation.ToEuler()))) > 0.9999f
            && MathF.Abs(Quaternion.Dot(rotation, Rotations.Facing(rotation.Apply(Vector3.UnitZ), rotation.Apply(Vector3.UnitY))))
                > 0.9999f);
    }
}
