/*
 * Records the sounds of the arena when the class is first used. Each property's initialiser calls
 * Add, which records through Tape.Once and also puts the sound in a shared list. Callers play a
 * sound by its property, while SoundService hands the whole list to Audio.Prepare. The recordings
 * are layers of noises and tunes, each with its own start in seconds, laid on one tape.
 */
using static Tumbletrack.Content.Foley;
using static Tumbletrack.Content.Instrument;

namespace Tumbletrack.Content;

/// <summary>The sounds of the arena. Many play at once there, so most are on the quiet side.</summary>
public static class BattleSounds
{
    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and Add would
    /// find null here if one of them came first.
    /// </summary>
    private static readonly List<Sound> Made = [];

    public static IReadOnlyList<Sound> All => Made;

    public static Sound Swish { get; } = Add("Swish", 0.2f, Quiet, t => t.Whoosh(0f, 0.19f, 2600f, 700f));

    /// <summary>
    /// The start time also sets the pitch. The whooshes begin at 0, 0.15, 0.3 and 0.45 s, from 700,
    /// 925, 1150 and 1375 Hz, and the last ends at 0.7 s, within the 0.75 s of the tape.
    /// </summary>
    public static Sound Whirl { get; } = Add("Whirl", 0.75f, 0.45f, t =>
        t.Repeat(4, 0.15f, at => t.Whoosh(at, 0.25f, 700f + 1500f * at, 2600f)));

    public static Sound Dash { get; } = Add("Dash", 0.35f, 0.4f, t => t.Whoosh(0f, 0.33f, 500f, 2200f).Thump(0f, 240f, 0.4f));

    public static Sound Leap { get; } = Add("Leap", 0.36f, 0.35f, t => t.Boing(0f, 0.3f, 180f, 620f));

    public static Sound Bonk { get; } = Add("Bonk", 0.2f, 0.45f, t =>
        t.Thump(0f, 330f).Slide(Xylophone with { Decay = 0.05f }, 0f, 0.05f, 700f, 520f));

    public static Sound Crunch { get; } = Add("Crunch", 0.35f, Medium, t =>
        t.Thump(0f, 190f, 1.6f).Hiss(0f, 0.2f, 2800f, 600f).Clatter(0.04f, 3, 0.3f));

    public static Sound Boom { get; } = Add("Boom", 0.7f, Medium, t => t.Blast(0f, 0.68f));

    public static Sound Pop { get; } = Add("Pop", 0.14f, 0.4f, t =>
        t.Slide(Drum with { Decay = 0.04f }, 0f, 0.05f, 300f, 1100f).Hiss(0f, 0.04f, 1800f, 1800f, 0.4f));

    /// <summary>
    /// Two slides make the squeak, one up and one down. The second starts at 0.08 s, just after the
    /// first ends at 0.07 s.
    /// </summary>
    public static Sound Squeak { get; } = Add("Squeak", 0.25f, 0.35f, t =>
        t.Slide(Reed, 0f, 0.07f, 900f, 1500f).Slide(Reed, 0.08f, 0.11f, 1400f, 800f));

    public static Sound Clank { get; } = Add("Clank", 0.22f, 0.22f, t => t.Tone(Tin, 0f, 0.1f, 540f));

    public static Sound Scrap { get; } = Add("Scrap", 0.7f, 0.35f, t => t.Boing(0f, 0.3f, 500f, 120f).Clatter(0.15f, 6));

    /// <summary>
    /// The rests grow from none to one to two between the notes, so the tune seems to run out of
    /// spring. Its eight steps take 0.88 s, and the rest of the 1.3 s is left for ringing.
    /// </summary>
    public static Sound WindDown { get; } = Add("Wind down", 1.3f, Medium, t =>
        t.Tune(MusicBox, "G5 E5 C5 . A4 . . F4", 0.11f).Ratchet(0f, 4, 0.25f));

    public static Sound Alarm { get; } = Add("Alarm", 0.65f, 0.35f, t =>
        t.Ratchet(0f, 12, 0.045f).Tune(Reed, "A5 . A5 . A5", 0.11f, gain: 0.5f));

    public static Sound Heal { get; } = Add("Heal", 0.8f, 0.45f, t => t.Tune(MusicBox, "F5 A5 C6 E6 A6", 0.07f));

    public static Sound Boost { get; } = Add("Boost", 0.6f, 0.45f, t =>
        t.Slide(Reed, 0f, 0.22f, 260f, 780f, 0.6f).Tune(Bell, "G5 D6", 0.08f, at: 0.2f));

    public static Sound Fanfare { get; } = Add("Fanfare", 0.6f, 0.45f, t => t.Tune(Brass, "C5 E5 G5 C6 - -", 0.08f));

    public static Sound ChestOpens { get; } = Add("Chest", 0.7f, 0.45f, t =>
        t.Thump(0f, 260f).Tune(Bell, "E6 G#6 B6", 0.07f, at: 0.12f, gain: 0.5f));

    /// <summary>Half a second, which is all that plays before the scene changes.</summary>
    public static Sound Victory { get; } = Add("Victory", 0.5f, Loud, t =>
        t.Tune(Brass, "G4 C5 E5 G5 C6 - -", 0.06f).Tune(Bell, "C6 E6 G6", 0.06f, 0.12f, 0.4f));

    /// <summary>
    /// Eleven steps of 0.14 s make 1.54 s, so a longer tune needs more than the 1.7 s given here.
    /// </summary>
    public static Sound Defeat { get; } = Add("Defeat", 1.7f, Medium, t =>
        t.Tune(Brass with { Vibrato = (6f, 0.02f) }, "G3 - F#3 - F3 - E3 - - - -", 0.14f));

    /// <summary>
    /// Returns the sound it has just appended, so that one initialiser fills both the property and
    /// the list.
    /// </summary>
    private static Sound Add(string name, float seconds, float peak, Action<Tape> record)
    {
        Made.Add(Tape.Once(name, seconds, peak, record));
        return Made[^1];
    }
}
