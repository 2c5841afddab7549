/*
 * Checks the game's sounds as sample data, without playing them. Loops and OneShots part the
 * sounds by the way they end, since loops must join up and one-shots must fade to silence. The
 * last test sets their names against those that scripts ask for.
 */
using System.Reflection;

namespace Tumbletrack.Game.Tests;

public sealed class SoundTests
{
    private static readonly Sound[] Songs = [Music.MainPage, Music.Run, Music.Boss, Music.Battle];
    private static readonly Sound[] Loops = [.. Songs, .. RunSounds.Loops, RunSounds.Clockwork];
    private static readonly Sound[] OneShots = [.. RunSounds.Effects, .. Jingles.All, .. BattleSounds.All];

    [Fact]
    public async Task No_sound_is_silent_or_clips()
    {
        Sound[] sounds = [.. Loops, .. OneShots];
        // The checks below read Samples, so they wait until the sounds are prepared.
        await Task.WhenAll(sounds.Select(sound => sound.Prepare()));

        Assert.All(sounds, sound =>
        {
            Assert.All(sound.Samples.Chunk(Sound.SampleRate), second =>
                Assert.True(second.All(sample => MathF.Abs(sample) < 0.9f), $"{sound} clips"));
            Assert.True(Loudness(sound.Samples) > 0.015f, $"{sound} can hardly be heard");
            Assert.True(MathF.Abs(sound.Samples.Average()) < 0.02f, $"{sound} is off centre");
        });
        // The last part is left out, as it may be a remainder shorter than half a second.
        Assert.All(Songs, song => Assert.All(song.Samples.Chunk(Sound.SampleRate / 2).SkipLast(1), part =>
            Assert.True(Loudness(part) > 0.02f, $"{song} has a gap")));
    }

    [Fact]
    public void Effects_start_and_end_in_silence_and_loops_close_without_a_click()
    {
        Assert.All(OneShots, sound => Assert.True(MathF.Abs(sound.Samples[0]) + MathF.Abs(sound.Samples[^1]) < 0.001f, $"{sound} clicks"));
        Assert.All(Loops, sound =>
        {
            var lead = sound.Samples[^200..];
            // The largest step within the last 200 samples measures how fast the wave moves there.
            // A usual step of 0.02 allows a jump of 0.031 where the end meets the start.
            var usualStep = lead.Zip(lead.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.True(MathF.Abs(sound.Samples[0] - sound.Samples[^1]) <= 1.5f * usualStep + 0.001f, $"{sound} clicks where it loops");
        });
    }

    [Fact]
    public void Every_name_that_scripts_ask_for_has_a_sound()
    {
        var constants = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<string>();
        var heroes = HeroModels.All.SelectMany(hero => new[] { hero.Id, Sounds.Kick(hero.Id) });

        Assert.Empty(constants.Concat(heroes).Concat(Enumerable.Range(0, 10).Select(Sounds.Note))
            .Except(Loops.Concat(OneShots).Select(sound => sound.Name)));
    }

    /// <summary>
    /// Squaring keeps swings up and down from cancelling out: samples of 0.3 and -0.3 give 0.3.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
