namespace Tumbletrack.Content;

/// <summary>A loop for a little toy band, in bars of eight steps.</summary>
/// <param name="Chords">One a bar, such as "C", "F#m" or "Bb".</param>
/// <param name="Melody">Eight steps a bar, as <see cref="Tape.Tune"/> reads them.</param>
public sealed record Song(string Name, float BeatsPerMinute, string Chords, string Melody)
{
    private const int StepsPerBar = 8;
    private const int BarsPerPhrase = 4;
    private const float Peak = 0.85f;

    public required Instrument Lead { get; init; }

    /// <summary>Joins the melody, an octave up, in the second half.</summary>
    public required Instrument Descant { get; init; }

    /// <summary>A bar's steps: "1", "3", "5" and "8" are the chord's notes, "x" all of it, "." a rest.</summary>
    public required string BassLine { get; init; }

    /// <summary>Written like <see cref="BassLine"/>.</summary>
    public required string Strum { get; init; }

    /// <summary>A bar's half steps: "k" kick, "s" snare, "h" hat, "t" the tick of clockwork, "." a rest.</summary>
    public required string Drums { get; init; }

    /// <summary>Ends each phrase of four bars, in place of <see cref="Drums"/>.</summary>
    public required string Fill { get; init; }

    private float StepSeconds => 30f / BeatsPerMinute;

    private float BarSeconds => StepsPerBar * StepSeconds;

    public Sound ToSound()
    {
        var chords = Chords.Split(' ');
        return Tape.Loop(Name, chords.Length * BarSeconds, Peak, tape =>
        {
            var secondHalf = string.Join(' ', Melody.Split('|').Skip(chords.Length / 2));
            tape.Tune(Lead, Melody, StepSeconds, gain: 0.5f)
                .Tune(Descant, secondHalf, StepSeconds, chords.Length / 2 * BarSeconds, gain: 0.2f, semitonesUp: 12)
                .Echo(StepSeconds * 1.5f, 0.2f);
            foreach (var (bar, chord) in chords.Index())
            {
                Accompany(tape, Instrument.Bass, BassLine, chord, octave: 2, bar * BarSeconds, gain: 0.5f);
                Accompany(tape, Instrument.Pluck, Strum, chord, octave: 3, bar * BarSeconds, gain: 0.15f);
                Beat(tape, bar % BarsPerPhrase == BarsPerPhrase - 1 ? Fill : Drums, bar * BarSeconds);
            }
        });
    }

    private void Accompany(Tape tape, Instrument instrument, string pattern, string chord, int octave, float at, float gain)
    {
        var third = chord.EndsWith('m') ? 3 : 4;
        foreach (var (step, sign) in pattern.Index())
        {
            int[] semitones = sign switch { '1' => [0], '3' => [third], '5' => [7], '8' => [12], 'x' => [third, 7, 12], _ => [] };
            foreach (var up in semitones)
                tape.Tone(instrument, at + step * StepSeconds, StepSeconds * 0.8f, Tape.Hertz($"{chord.TrimEnd('m')}{octave}", up), gain);
        }
    }

    private void Beat(Tape tape, string pattern, float at)
    {
        foreach (var (step, sign) in pattern.Index())
        {
            var time = at + step * StepSeconds / 2f;
            switch (sign)
            {
                case 'k': tape.Slide(Instrument.Drum, time, 0.1f, 150f, 48f, 0.9f); break;
                case 's': tape.Hiss(time, 0.13f, 3200f, 1800f, 0.45f).Slide(Instrument.Drum, time, 0.05f, 240f, 170f, 0.3f); break;
                case 'h': tape.Hiss(time, 0.045f, 7000f, 7000f, 0.16f); break;
                case 't': tape.Tone(Instrument.Xylophone with { Decay = 0.02f }, time, 0.02f, step % 4 == 0 ? 1500f : 1150f, 0.16f); break;
            }
        }
    }
}
