/*
 * Tests a sound source in two settings. Without an output, playing is only a matter of time
 * passing in the host; with a Mixer as output, the test itself pulls samples into a buffer and
 * checks their levels.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SoundSource source = new Node("speaker").Add<SoundSource>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_makes_no_samples()
    {
        var renders = 0;
        // Counts how often samples are asked for, which must stay at zero.
        source.Clip = new("tone", 1f, () => new float[++renders]);
        // Sound has to go on although game time stands still.
        Clock.Scale = 0f;
        source.Play();
        host.Run(0.5f);
        // Playing again must not rewind, and the pause must not count: 0.5 + 0.45 is still inside
        // the second, and 0.1 more is past it.
        source.Play();
        source.Pause();
        host.Run(2f);
        Assert.False(source.IsPlaying);

        source.Play();
        host.Run(0.45f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.Equal((false, 0), (source.IsPlaying, renders));
    }

    [Fact]
    public async Task The_mixer_loops_follows_the_volume_adds_one_shots_and_stops_without_a_click()
    {
        var mixer = host.World.Audio.Output = new Mixer();
        var level = new Sound("level", 0.1f, () => [.. Enumerable.Repeat(0.4f, Sound.SampleRate / 10)]);
        await level.Prepare();
        var buffer = new float[Sound.SampleRate / 4];

        (source.Clip, source.Loop) = (level, true);
        source.Play();
        source.Volume = 0.5f;
        source.PlayOneShot(level);
        mixer.Mix(buffer);
        // At half volume the loop and the one-shot give 0.2 each; by the buffer's end the one-shot
        // of 0.1 seconds is over.
        Assert.Equal((0.4f, 0.2f), (buffer[1000], buffer[^1]));

        for (var i = 0; i < 20; i++) source.PlayOneShot(level);
        mixer.Mix(buffer);
        // Twenty more would add up to about 4.2, so the mixer has to limit the sum.
        Assert.InRange(buffer.Max(), 0.9f, 1f);

        source.Node.SetActive(false);
        mixer.Mix(buffer);
        // The sound fades from its last level to silence within 500 samples.
        Assert.Equal(0.2f, buffer[0], 0.01f);
        Assert.Equal(0f, buffer[500]);
    }
}
