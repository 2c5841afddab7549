/*
 * Tests the rotation helpers: the direction and order of Euler angles, reading them back, and
 * turning towards a direction. Results are compared with a tolerance, since the arithmetic is
 * rounded.
 */
using CsCheck;

namespace Tumbletrack.Engine.Tests;

public sealed class RotationTests
{
    [Fact]
    public void Yaw_turns_right_and_pitch_looks_down()
    {
        Assert.True(Quaternion.FromEuler(0f, 90f, 0f).Rotate(Vector3.Forward).Near(Vector3.Right));
        Assert.True(Quaternion.FromEuler(90f, 0f, 0f).Rotate(Vector3.Forward).Near(Vector3.Down));
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right;
        // another order ends elsewhere.
        Assert.True(Quaternion.FromEuler(90f, 90f, 90f).Rotate(Vector3.Right).Near(Vector3.Right), "roll comes first and yaw last");
    }

    [Fact]
    public void Angles_read_back_as_the_same_rotation()
    {
        // Multiples of 45 are mixed in to hit a pitch of 90 exactly, where yaw and roll share an
        // axis; free floats would hardly do so.
        var angle = Gen.Int[-8, 8].Select(steps => steps * 45f).SelectMany(round => Gen.OneOf(Gen.Const(round), Gen.Float[-360f, 360f]));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.FromEuler(x, y, z);
            var read = rotation.Euler;
            // Different angles can mean the same rotation, so the rotations are compared, not the
            // numbers.
            return Quaternion.FromEuler(read).AngleTo(rotation) < 0.5f && Vector3.GreaterThanOrEqualAll(read, Vector3.Zero)
                && Vector3.LessThanAll(read, new(360f));
        }, iter: 5000);
    }

    [Theory]
    [InlineData(1f, 2f, -3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void Facing_and_turning_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;

        Assert.True(Quaternion.Facing(direction).Rotate(Vector3.Forward).Near(direction));
        // Opposite directions leave the axis of the half turn undetermined, which makes this the
        // hardest case.
        Assert.True(Quaternion.Between(-direction, direction).Rotate(-direction).Near(direction));
    }
}
