/*
 * Tests clip playback on a small tree: an owner with a Listener, below it a model with the player,
 * then hips and arm. Slide makes a clip that takes the arm's X from 0 to 1 in one second, so X
 * shows the clip's time directly. Say makes events that add a word to Listener.Heard, where their
 * order can be read. Time passes only when a test runs the host.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the first node.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Listener listener = new Node("owner").Add<Listener>();
    private readonly ClipPlayer player;
    private readonly Node arm;

    public ClipPlayerTests()
    {
        player = new Node("model", listener.Node).Add<ClipPlayer>();
        arm = new Node("arm", new Node("hips", player.Node));
    }

    private float X => arm.LocalPosition.X;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(WrapMode.Once, 1f, 1f, false)]
    [InlineData(WrapMode.Once, -1f, 0f, false)]
    [InlineData(WrapMode.Hold, 1f, 1f, true)]
    [InlineData(WrapMode.Loop, 1f, 0.25f, true)]
    [InlineData(WrapMode.Loop, -1f, 0.75f, true)]
    [InlineData(WrapMode.PingPong, 1f, 0.75f, true)]
    public void Wrap_mode_and_speed_decide_what_follows_the_end(WrapMode wrap, float speed, float x, bool playing)
    {
        player.Add(Slide("Go", wrap)).Speed = speed;
        player.Play("Go");
        host.Run(0.25f);
        // Playing backwards starts from the clip's end, hence 0.75 after a quarter of a second.
        Assert.Equal(speed > 0f ? 0.25f : 0.75f, X, 0.001f);
        host.Run(1f);
        // After 1.25 seconds in all, Loop has wrapped to 0.25, or to 0.75 backwards, and PingPong
        // is on its way back at 0.75.
        Assert.Equal(x, X, 0.001f);
        Assert.Equal(playing, player.IsPlaying("Go"));
    }

    [Fact]
    public void Play_keeps_a_running_or_preset_time_and_a_stopped_clip_writes_nothing()
    {
        player.AddAll(Slide("A"), Slide("B"));
        player.Play("A");
        host.Run(0.5f);
        // A second Play must not restart the clip, and a name in the wrong case finds none.
        player.Play("A");
        Assert.False(player.Play("a"));
        Assert.Equal(0.5f, player.Current!.Time, 0.001f);

        player["B"]!.Time = 0.8f;
        player.CrossFade("B", 0.1f);
        Assert.True(player.IsPlaying("B") && !player.IsPlaying("A"));
        host.Frame();
        // One frame into the fade X lies between A's 0.5 and B's 0.8, which shows a blend and not
        // a jump.
        Assert.InRange(X, 0.51f, 0.7f);
        host.Run(0.1f);
        Assert.Equal(player["B"]!.Time, X, 0.001f);

        player.Stop();
        // No clip here reaches 7, so the value survives only if nothing is written.
        arm.LocalPosition = new(7f);
        host.Frame();
        Assert.Equal(7f, X);
    }

    [Theory]
    [InlineData(WrapMode.Once, 1f, "abc")]
    [InlineData(WrapMode.Once, 500f, "abc")]
    [InlineData(WrapMode.Once, -1f, "cba")]
    [InlineData(WrapMode.Hold, 1f, "abc")]
    [InlineData(WrapMode.Loop, 1f, "abcabca")]
    [InlineData(WrapMode.Loop, -1f, "cbacbac")]
    [InlineData(WrapMode.PingPong, 1f, "abcba")]
    public void Events_reach_an_ancestor_once_each_and_in_order(WrapMode wrap, float speed, string heard)
    {
        // The events are given out of order, so the player has to sort them by time.
        player.Add(new("Go", 1f, wrap) { Events = [Say(1f, "c"), Say(0f, "a"), Say(0.5f, "b")] }).Speed = speed;
        player.Play();
        // In 2.2 seconds Loop passes its start a third time, and PingPong gets back to it once,
        // with "c" heard a single time at the turn. At speed 500 one frame skips the whole clip,
        // and all three must still be heard.
        host.Run(2.2f);
        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void The_last_event_finds_its_clip_ended_and_may_replay_it()
    {
        // Adds "!" only if the clip already counts as ended and Play succeeds; the run of 1.7
        // seconds holds three ends, at 0.5, 1 and 1.5.
        player.Add(new("Go", 0.5f)
        {
            Events = [ClipEvent.For<Listener>(0.5f, owner => owner.Heard += player.IsPlayingAny || !player.Play() ? "?" : "!")],
        });
        player.Play();
        host.Run(1.7f);
        Assert.Equal("!!!", listener.Heard);
    }

    [Fact]
    public void A_copy_has_states_of_its_own_and_knows_the_rest_pose_of_a_moving_body()
    {
        arm.LocalPosition = new(10f, 0f, 0f);
        player.AddAll(Slide("Swing", relative: true), new("Idle", 1f) { IsRelative = true });
        player.Rename("Swing", "Run")!.Speed = 2f;
        player.Play("Run");
        host.Run(0.25f);
        // A relative clip adds to the rest pose: 10 plus 0.25 seconds at speed 2.
        Assert.Equal(10.5f, X, 0.001f);

        var copy = player.Copy();
        Assert.Equal((2f, 0f), (copy["Run"]!.Speed, copy["Run"]!.Time));
        copy["Run"]!.Speed = 9f;
        copy.Play("Idle");
        host.Run(0.1f);
        // Idle has no tracks, so the arm must return to the rest pose of 10, not to the 10.5 it
        // had when copied.
        Assert.Equal(10f, copy.Node.FindDeep("arm")!.LocalPosition.X);
        // The copy's speed of 9 must not reach the original: 0.35 seconds at speed 2 make 0.7.
        Assert.Equal(10.7f, X, 0.001f);
    }

    [Fact]
    public void A_curve_clamps_outside_its_keys_and_an_empty_one_gives_zero()
    {
        var curve = Curve.Through((1f, 2f), (2f, 6f), (4f, 0f));
        // Between keys the value runs straight: 1.5 is halfway from 2 to 6, and 3 halfway from 6
        // to 0.
        Assert.Equal([2f, 4f, 3f, 0f], [curve.At(0f), curve.At(1.5f), curve.At(3f), curve.At(9f)]);
        Assert.Equal(0f, Curve.Empty.At(1f));
    }

    /// <summary>
    /// The second track names a node that the tree lacks and has no keys, so tests using this clip
    /// also cover that case.
    /// </summary>
    private static AnimationClip Slide(string name, WrapMode wrap = WrapMode.Once, bool relative = false) => new(name, 1f, wrap)
    {
        IsRelative = relative,
        Tracks =
        [
            new("hips/arm", ClipChannel.Position, new([new(0f, Vector4.Zero), new(1f, Vector4.UnitX)])),
            new("tail", ClipChannel.Scale, new([])),
        ],
    };

    private static ClipEvent Say(float time, string word) => ClipEvent.For<Listener>(time, owner => owner.Heard += word);

    private sealed class Listener : Script
    {
        public string Heard = "";
    }
}
