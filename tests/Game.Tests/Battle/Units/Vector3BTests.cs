/*
 * Checks the flat vector helpers against the engine's quaternions and against lengths worked by
 * hand.
 */
namespace Tumbletrack.Game.Tests;

public sealed class Vector3BTests
{
    [Theory]
    [InlineData(-90f)]
    [InlineData(30f)]
    [InlineData(170f)]
    public void Yaws_agree_with_the_engine(float yaw)
    {
        var direction = Quaternion.FromEuler(0f, yaw, 0f).Rotate(Vector3.Forward);

        Assert.True(direction.Near(Vector3B.EulerYVector(yaw)));
        Assert.True(direction.Near(Vector3B.EulerYQuaternion(yaw).Rotate(Vector3.Forward)));
        Assert.Equal(yaw, Vector3B.EulerY(direction), 0.001f);
        // The sign tells the side: 30 and 170 degrees must give a positive cross product, -90 must
        // not.
        Assert.Equal(yaw > 0f, Vector3B.HCrossProduct(Vector3.Forward, direction) > 0f);
    }

    [Fact]
    public void Only_the_in_place_form_flattens_a_vertical_vector()
    {
        var up = new Vector3(0f, 5f, 0f);
        Assert.Equal(up, Vector3B.HNormalized(up));

        Vector3B.HNormalize(ref up);

        Assert.Equal(Vector3.Zero, up);
        // The height 7 is dropped and (3, 4) is divided by its length 5.
        Assert.Equal(new Vector3(0.6f, 0f, 0.8f), Vector3B.HNormalized(new Vector3(3f, 7f, 4f)));
    }
}
