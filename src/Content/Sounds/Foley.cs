/*
 * Builds fuller noises out of the tape's own Hiss, Slide, Tone and Repeat. Each noise is an
 * extension that returns the tape, so calls can be chained, and takes its start in seconds, so
 * noises can overlap. The three constants are peaks that recordings pass to Tape.Once.
 */
using static Tumbletrack.Content.Instrument;

namespace Tumbletrack.Content;

/// <summary>The noises that many sounds are made of.</summary>
internal static class Foley
{
    public const float Quiet = 0.3f;
    public const float Medium = 0.55f;
    public const float Loud = 0.8f;

    extension(Tape tape)
    {
        // A drum that falls to 0.4 of its pitch, under a short and softer hiss for the knock. At
        // 200 Hz the drum slides from 200 to 80 Hz and the hiss from 1600 to 800 Hz.
        public Tape Thump(float at, float hertz, float gain = 1f) =>
            tape.Slide(Drum, at, 0.12f, hertz, hertz * 0.4f, gain).Hiss(at, 0.05f, hertz * 8f, hertz * 4f, gain * 0.4f);

        public Tape Click(float at, float hertz, float gain = 1f) =>
            tape.Tone(Tin with { Decay = 0.012f, Release = 0.02f }, at, 0.015f, hertz, gain);

        public Tape Whoosh(float at, float seconds, float fromHertz, float toHertz, float gain = 1f) =>
            tape.Hiss(at, seconds, fromHertz, toHertz, gain, swell: 0.35f);

        // The drum takes 0.7 of the time and the hiss all of it, so a blast of 1 s ends in 0.3 s
        // of hiss.
        public Tape Blast(float at, float seconds) =>
            tape.Hiss(at, seconds, 1600f, 120f).Slide(Drum with { Decay = seconds / 3f }, at, seconds * 0.7f, 130f, 36f, 1.2f);

        public Tape Boing(float at, float seconds, float fromHertz, float toHertz) =>
            tape.Slide(Pluck with { Decay = seconds, Vibrato = (22f, 0.12f) }, at, seconds, fromHertz, toHertz);

        /// <summary>Small metal parts that bounce away.</summary>
        public Tape Clatter(float at, int parts, float gain = 0.5f) =>
            tape.Repeat(parts, 0.07f, time =>
                tape.Tone(Tin, time, 0.03f, 700f + time * 7919f % 900f, gain * (1f - (time - at) / (0.08f * parts))), at);

        /// <summary>A key being turned.</summary>
        public Tape Ratchet(float at, int clicks, float every) =>
            tape.Repeat(clicks, every, time => tape.Click(time, 900f + 1500f * (time - at), 0.5f), at);
    }
}
