/*
 * Checks the keys that ClipBuilder fills in by itself for a looping clip.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ClipBuilderTests
{
    [Fact]
    public void Bones_that_a_pose_leaves_out_are_at_rest_and_a_loop_closes_itself()
    {
        var clip = ClipBuilder.ForRig("Run", 1f).Loop()
            .Pose(0f, Pose.Rest.Turn("Leg", 40f))
            .Pose(0.5f, Pose.Rest.Scale("Body", 2f) + Pose.Rest.Scale("Body", 2f) * 0.5f)
            .Build();
        float[] Values(string bone) => [.. clip.Tracks.Single(track => track.Path == bone).Keys.Keys.Select(key => key.Value.X)];

        // The third key, at 1 second, repeats the first; Leg is missing from the middle pose and
        // so rests at 0.
        Assert.Equal([40f, 0f, 40f], Values("Leg"));
        Assert.Equal([1f, 3f, 1f], Values("Body"));
    }
}
