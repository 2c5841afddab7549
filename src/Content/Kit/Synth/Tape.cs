/*
 * Synthesises sounds by adding tones, noise and echoes into one buffer of samples. Once and Loop
 * wrap a recording callback in a Sound; when the sound asks for its samples, Make creates a tape,
 * runs the callback on it and masters the result. Tune reads notes and lays each through Tone,
 * which is a Slide with equal ends, and Slide, Hiss and Echo write through Add, which settles what
 * happens past the end. Call order matters for Echo, which repeats only what is already there, and
 * for Hiss, which draws on a shared run of noise.
 */
namespace Tumbletrack.Content;

/// <summary>A stretch of audio that tones and noises are laid onto. On a loop, what runs past the end comes in at the start.</summary>
public sealed class Tape
{
    private const float Rate = Sound.SampleRate;
    private const float HighestPartial = 15_000f;
    private const float EdgeSeconds = 0.004f;
    private const float TailSeconds = 0.03f;

    private readonly float[] samples;
    private readonly bool loops;
    /// <summary>
    /// The fixed seed gives the same noise at each recording. An extra Hiss shifts the noise of
    /// those after it.
    /// </summary>
    private readonly Random noise = new(1);

    private Tape(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    /// <summary>A sound that is recorded when first wanted, and scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Once(string name, float seconds, float peak, Action<Tape> record) =>
        Make(name, seconds, peak, loops: false, record);

    public static Sound Loop(string name, float seconds, float peak, Action<Tape> record) => Make(name, seconds, peak, loops: true, record);

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb2".</summary>
    public static float Hertz(string note, int semitonesUp = 0)
    {
        // The place of a letter in the string is its semitone above C, the spaces standing for the
        // black keys. "Bb2" gives 11 - 1 = 10.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        // A4 is 440, nine semitones above C4. The octave must be a single digit at the end. "Bb2"
        // gives 440 * 2^(-2 + 1/12), about 116.5.
        return 440f * MathF.Pow(2f, note[^1] - '4' + (semitone + semitonesUp - 9) / 12f);
    }

    public Tape Tone(Instrument instrument, float at, float seconds, float hertz, float gain = 1f) =>
        Slide(instrument, at, seconds, hertz, hertz, gain);

    /// <summary>A tone that glides evenly from one pitch to another.</summary>
    public Tape Slide(Instrument instrument, float at, float seconds, float fromHertz, float toHertz, float gain = 1f)
    {
        // The release is added after the held time, so a tone sounds longer than the seconds asked
        // for.
        var (first, held, count) = ((int)(at * Rate), seconds * Rate, (int)((seconds + instrument.Release) * Rate));
        // A factor for each sample, so the pitch moves by equal ratios: from 150 to 48 it passes
        // 85 halfway, not 99.
        var glide = Math.Pow(toHertz / fromHertz, 1.0 / held);
        var (wobbleRate, wobbleDepth) = (instrument.Vibrato.PerSecond * MathF.Tau / Rate, instrument.Vibrato.Depth);
        var topHertz = MathF.Max(fromHertz, toHertz);
        // Partials too high at the top of the glide are skipped, since above half the sample rate
        // they would fold back as false lower tones.
        foreach (var (ratio, loudness) in instrument.Partials.Where(partial => partial.Ratio * topHertz < HighestPartial))
        {
            var (phase, step, level) = (0.0, fromHertz * ratio * Math.Tau / Rate, gain * loudness);
            // The lowest partial falls to 1/e in Decay seconds, one at ratio 4 in half that time.
            // An infinite decay gives a factor of 1.
            var fade = MathF.Exp(-MathF.Sqrt(ratio) / (instrument.Decay * Rate));
            for (var i = 0; i < count; i++, level *= fade)
            {
                // Rises over the attack and falls to nothing over the release; the lower of the
                // two ramps wins when a tone is very short.
                var gate = MathF.Min(1f, MathF.Min(i / (instrument.Attack * Rate), (count - i) / (instrument.Release * Rate)));
                Add(first + i, (float)Math.Sin(phase) * level * gate);
                // The phase is summed step by step, so that a change of pitch bends the wave
                // without a jump, which would click.
                phase += wobbleDepth == 0f ? step : step * (1f + wobbleDepth * MathF.Sin(i * wobbleRate));
                if (i < held) step *= glide;
            }
        }

        return this;
    }

    /// <summary>Noise around a moving pitch, which swells for a share of its length and then dies away.</summary>
    public Tape Hiss(float at, float seconds, float fromHertz, float toHertz, float gain = 1f, float swell = 0.02f)
    {
        const float Damping = 0.9f;
        var (first, count) = ((int)(at * Rate), (int)(seconds * Rate));
        float low = 0f, band = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            // The coefficient of a two-stage filter that lets through a band around the pitch.
            // From 3200 to 1800 the pitch is 2400 halfway.
            var tuning = 2f * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, progress) / Rate);
            // Low must move first, with the old band, and band then uses the new low; the filter's
            // stability depends on this order.
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2f - 1f - low - Damping * band);
            // With a swell of 0.02, the level at progress 0.51 is (0.49 / 0.98)², a quarter. A
            // swell of 0 starts at full level without a division by zero.
            var level = progress < swell ? progress / swell : MathF.Pow((1f - progress) / (1f - swell), 2f);
            // A higher pitch lets a wider band of noise through, so dividing by the root keeps the
            // loudness even along the glide.
            Add(first + i, band * level * gain / MathF.Sqrt(tuning));
        }

        return this;
    }

    /// <summary>Plays steps apart by spaces: a note, "-" to hold the one before, "." for a rest. Bar lines "|" are skipped.</summary>
    public Tape Tune(Instrument instrument, string steps, float stepSeconds, float at = 0f, float gain = 1f, int semitonesUp = 0)
    {
        const float Legato = 0.88f;
        var notes = steps.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        // Steps are numbered before rests and holds are dropped, so each note keeps its place in
        // time.
        foreach (var (index, note) in notes.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // "C4 - - E4" holds C4 for 2.88 steps, which leaves a small gap before E4.
            var held = notes.Skip(index + 1).TakeWhile(next => next == "-").Count();
            Tone(instrument, at + index * stepSeconds, (held + Legato) * stepSeconds, Hertz(note, semitonesUp), gain);
        }

        return this;
    }

    public Tape Repeat(int times, float every, Action<float> layAt, float from = 0f)
    {
        for (var i = 0; i < times; i++) layAt(from + i * every);
        return this;
    }

    /// <summary>Gives everything laid so far two fading echoes.</summary>
    public Tape Echo(float delay, float share)
    {
        // Echoes are taken from a copy, or they would be echoed again. A share of 0.2 gives echoes
        // at 0.2 and 0.04.
        var (dry, offset) = ((float[])samples.Clone(), (int)(delay * Rate));
        for (var i = 0; i < dry.Length; i++)
        {
            Add(i + offset, dry[i] * share);
            Add(i + 2 * offset, dry[i] * share * share);
        }

        return this;
    }

    private static Sound Make(string name, float seconds, float peak, bool loops, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape.Master(peak);
    });

    private void Add(int index, float value)
    {
        // The index must not be negative, so nothing may be laid before time 0.
        if (index < samples.Length || loops) samples[index % samples.Length] += value;
    }

    private float[] Master(float peak)
    {
        if (!loops)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // The fades reach zero at the first and last sample, so the sound neither starts
                // nor stops with a click. A loop needs none, as its tails wrap round.
                samples[i] *= MathF.Min(1f, MathF.Min(i / (EdgeSeconds * Rate), (samples.Length - 1 - i) / (TailSeconds * Rate)));
            }
        }

        // Scaling comes after the fades, so the peak is exact. Gains within a recording therefore
        // set only the balance between its parts.
        var scale = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }
}
