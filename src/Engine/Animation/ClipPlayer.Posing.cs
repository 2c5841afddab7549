/*
 * Turns a clip state into a pose. Tracks are resolved to bones once per state, while the bones
 * themselves are shared by the player's clips, so that a rest pose is taken only once. BeginBlend
 * saves the starting pose, and later samples ease away from it.
 */
namespace Tumbletrack.Engine;

public sealed partial class ClipPlayer
{
    // Copied, or the copy of a moving body would take its present pose for its rest pose.
    [Copied]
    private readonly List<Bone> bones = [];

    private bool hasPosed;
    private float blendSeconds;
    private float blendLeft;
    private float sampledTime;

    /// <summary>Writes the pose of the playing clip now.</summary>
    public void Sample()
    {
        blendLeft = 0f;
        if (Current != null) Sample(Current);
    }

    internal void Sample(ClipState state)
    {
        var (clip, time) = (state.Clip, state.PoseTime);
        var targets = BonesOf(state);
        foreach (var bone in bones) bone.BeginPose(clip.IsRelative);
        for (var i = 0; i < targets.Length; i++) targets[i]?.Set(clip.Tracks[i].Channel, clip.Tracks[i].Keys.At(time), clip.IsRelative);

        // With 0.15 of 0.3 seconds left, progress is 0.5 and the weight 0.75. A state other than
        // the current one is posed in full.
        var weight = state == Current && blendLeft > 0f ? Ease.Out.At(1f - blendLeft / blendSeconds) : 1f;
        foreach (var bone in bones) bone.EndPose(weight);
        (hasPosed, sampledTime) = (true, state.Time);
    }

    private void BeginBlend(ClipState state, float seconds)
    {
        // Before the first pose there is nothing to ease from, so the clip starts at full weight.
        blendLeft = blendSeconds = hasPosed ? seconds : 0f;
        sampledTime = state.Time;
        // Must come before the loop, as it may add bones.
        BonesOf(state);
        foreach (var bone in bones) bone.BeginBlend();
    }

    /// <summary>
    /// Paths that match nothing are cached as null too, and their tracks are skipped.
    /// </summary>
    private Bone?[] BonesOf(ClipState state) => state.Bones ??= [.. state.Clip.Tracks.Select(track => BoneAt(track.Path))];

    private Bone? BoneAt(string path)
    {
        if ((path.Length == 0 ? Node : Node.Find(path) ?? Node.FindDeep(path)) is not { } node) return null;
        if (bones.Find(bone => bone.Node == node) is { } known) return known;

        bones.Add(new(node, BonePose.Of(node)));
        return bones[^1];
    }
}
