/*
 * Records the sounds of the run and of the screens when the class is first used. Signals, Moves,
 * Mishaps, Bosses, Note and Calls each supply a part of Effects, and the loops are recorded apart
 * with Tape.Loop. SoundService puts Loops in the run channel and Effects in the effects channel,
 * and its Effect method finds a single effect by name. Recordings lay several noises on one tape,
 * so a start time often depends on the length of the noise before it.
 */
using static Tumbletrack.Content.Foley;
using static Tumbletrack.Content.Instrument;

namespace Tumbletrack.Content;

/// <summary>The effects and loops of the run and of the screens.</summary>
public static class RunSounds
{
    /// <summary>
    /// The order is the numbering: Note turns the index into a clip name, so C5 is step 0 and E6 is
    /// step 9. This field and HeroCalls must stay above Effects, whose initialiser reads both.
    /// </summary>
    private static readonly string[] Scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6"];

    // Each hero has a call of three notes, in a voice of his or her own.
    private static readonly (string Id, Instrument Voice, string Call)[] HeroCalls =
    [
        ("KZ_Char001", Whistle, "G5 E6 G6 -"), ("KZ_Char002", Brass, "C4 C4 G4 -"), ("KZ_Char003", Brass, "G3 C4 E4 -"),
        ("KZ_Char004", Reed, "E5 G5 C6 -"), ("KZ_Char005", MusicBox, "A5 C6 F6 -"),
    ];

    /// <summary>The rattle of a roadside enemy.</summary>
    public static Sound Clockwork { get; } = Tape.Loop("Clockwork", 0.8f, 0.15f, t => t
        .Repeat(8, 0.1f, at => t.Click(at, 1300f, 0.6f)).Repeat(2, 0.4f, at => t.Tone(Tin, at, 0.03f, 420f), from: 0.05f));

    /// <summary>
    /// The beats divide each loop evenly, so that the rhythm goes on across the seam. In the first,
    /// thumps at 0 and 0.3 s halve the 0.6 s, with clicks every 0.15 s between them; in
    /// Motorcycle01, 24 pops fill one second. A new length needs a new count or spacing.
    /// </summary>
    public static IReadOnlyList<Sound> Loops { get; } =
    [
        Tape.Loop(Sounds.Run, 0.6f, 0.16f, t =>
            t.Thump(0f, 260f).Thump(0.3f, 220f).Repeat(4, 0.15f, at => t.Click(at, 1700f, 0.12f), from: 0.07f)),
        Tape.Loop(Sounds.RailLoop, 1f, 0.25f, t =>
            Rumble(t, 300f).Repeat(2, 0.5f, at => t.Tone(Tin, at, 0.03f, 310f).Tone(Tin, at + 0.11f, 0.03f, 270f))),
        Tape.Loop(Sounds.DragonFootsteps, 1f, 0.25f, t =>
            Rumble(t, 200f).Repeat(4, 0.25f, at => t.Thump(at, 150f).Tone(Tin, at + 0.08f, 0.02f, 360f, 0.3f))),
        Tape.Loop(Sounds.Motorcycle01, 1f, 0.2f, t =>
            t.Repeat(24, 1f / 24f, at => t.Slide(Pluck with { Decay = 0.03f }, at, 0.03f, 130f, 95f))),
        Tape.Loop(Sounds.Motorcycle02, 1f, 0.2f, t =>
            Rumble(t, 900f).Repeat(32, 1f / 32f, at => t.Tone(Reed with { Decay = 0.03f }, at, 0.02f, 192f, 0.5f))),
    ];

    /// <summary>
    /// Scale.Select(Note) uses the form of Select that also passes the index, which becomes the
    /// step in the clip's name.
    /// </summary>
    public static IReadOnlyList<Sound> Effects { get; } =
    [
        .. Signals(), .. Moves(), .. Mishaps(), .. Bosses(), .. Scale.Select(Note), .. Calls(),
    ];

    /// <summary>
    /// A whoosh of 0.4 s starts every 0.125 s, so three or four sound together once it is going and
    /// blend into a steady noise. Eight starts span one second, the length of the loops that use
    /// it.
    /// </summary>
    private static Tape Rumble(Tape tape, float hertz) => tape.Repeat(8, 0.125f, at => tape.Whoosh(at, 0.4f, hertz, hertz, 0.3f));

    private static Sound Note(string pitch, int step) => Tape.Once(Sounds.Note(step), 0.29f, Medium, t => t.Tune(MusicBox, pitch, 0.1f));

    /// <summary>
    /// Gives two sounds for each hero: the call under the hero's id, and a kick under Sounds.Kick.
    /// The kick repeats the call after a thump, about twice as fast and five semitones up, so G5 E6
    /// G6 becomes C6 A6 C7.
    /// </summary>
    private static IEnumerable<Sound> Calls() => HeroCalls.SelectMany(hero => new[]
    {
        Tape.Once(hero.Id, 0.7f, Medium, t => t.Tune(hero.Voice, hero.Call, 0.11f)),
        Tape.Once(Sounds.Kick(hero.Id), 0.4f, Loud, t =>
            t.Thump(0f, 260f, 1.5f).Tune(hero.Voice, hero.Call, 0.05f, at: 0.04f, gain: 0.6f, semitonesUp: 5)),
    });

    /// <summary>
    /// In LevelUp the seventh note falls at 6 * 0.055 = 0.33 s, just where the brass comes in, so
    /// those two numbers belong together. Wrong plays the same figure twice at once, a semitone
    /// apart, and gets its sour sound from the clash.
    /// </summary>
    private static Sound[] Signals() =>
    [
        Tape.Once(Sounds.Select, 0.12f, 0.45f, t =>
            t.Slide(Xylophone with { Decay = 0.04f }, 0f, 0.04f, 620f, 940f).Click(0f, 1800f, 0.2f)),
        Tape.Once(Sounds.GetCoin, 0.24f, Quiet, t => t.Tune(Bell with { Decay = 0.09f }, "D6 A6 -", 0.04f)),
        Tape.Once(Sounds.Bell, 0.9f, Medium, t => t.Repeat(8, 0.06f, at => t.Tone(Bell, at, 0.05f, 1480f))),
        Tape.Once(Sounds.BossWarning, 1.9f, Medium, t => t.Repeat(3, 0.6f, at => t.Slide(Brass, at, 0.45f, 290f, 520f).Thump(at, 110f))),
        Tape.Once(Sounds.Correct, 0.7f, Medium, t => t.Tune(Bell, "G5 C6 E6 G6 -", 0.07f)),
        Tape.Once(Sounds.Wrong, 0.6f, Medium, t => t.Tune(Reed, "Eb3 - . C3 - - -", 0.075f).Tune(Reed, "E3 - . C#3 - - -", 0.075f)),
        Tape.Once(Sounds.LevelUp, 0.9f, Medium, t =>
            t.Tune(MusicBox, "C5 E5 G5 C6 E6 G6 C7", 0.055f).Tune(Brass, "C5 - - -", 0.1f, at: 0.33f, gain: 0.4f)),
        Tape.Once(Sounds.LifeSpent, 0.8f, Loud, t => t.Tune(Bell, "A6 E6 C#6 A5 C#6 E6 A6", 0.06f).Whoosh(0f, 0.5f, 5000f, 1500f, 0.5f)),
    ];

    /// <summary>
    /// In Roll the thumps sink as they go: at 0, 0.08, 0.16 and 0.24 s they start from 280, 260,
    /// 240 and 220 Hz. In Transform the nine clicks end at about 0.4 s, and the thump and the brass
    /// answer together at 0.5 s, so more clicks would run into them.
    /// </summary>
    private static Sound[] Moves() =>
    [
        Tape.Once(Sounds.Jump, 0.26f, 0.45f, t => t.Slide(Whistle with { Decay = 0.2f }, 0f, 0.18f, 330f, 880f).Click(0f, 700f, 0.3f)),
        Tape.Once(Sounds.Roll, 0.42f, 0.45f, t =>
            t.Whoosh(0f, 0.4f, 1300f, 300f).Repeat(4, 0.08f, at => t.Thump(at, 280f - 250f * at, 0.4f))),
        Tape.Once(Sounds.ChangeLane, 0.17f, 0.35f, t => t.Whoosh(0f, 0.16f, 900f, 2800f)),
        Tape.Once(Sounds.SpeedUp, 0.8f, Medium, t => t.Whoosh(0f, 0.8f, 400f, 5000f).Slide(Reed, 0f, 0.5f, 200f, 1200f, 0.4f)),
        Tape.Once(Sounds.Spring, 0.65f, Medium, t => t.Boing(0f, 0.58f, 130f, 520f)),
        Tape.Once(Sounds.GunShot, 0.22f, Medium, t =>
            t.Slide(Reed with { Decay = 0.08f }, 0f, 0.15f, 1400f, 220f).Hiss(0f, 0.08f, 3000f, 900f)),
        Tape.Once(Sounds.Transform, 0.9f, Medium, t =>
            t.Ratchet(0f, 9, 0.05f).Thump(0.5f, 200f).Tune(Brass, "G4 D5 - -", 0.08f, at: 0.5f, gain: 0.5f)),
        Tape.Once(Sounds.ChangeBack, 0.55f, Medium, t => t.Hiss(0f, 0.3f, 2500f, 500f).Tune(Xylophone, "D6 B5 G5 D5", 0.07f)),
        Tape.Once(Sounds.MotorcycleStart, 0.9f, Medium, t => t
            .Slide(Brass with { Vibrato = (28f, 0.2f) }, 0f, 0.25f, 70f, 150f)
            .Slide(Brass with { Vibrato = (34f, 0.2f), Release = 0.2f }, 0.3f, 0.4f, 80f, 240f)),
    ];

    /// <summary>
    /// The tapes leave room for a note to fade after its slide. Falling needs 0.78 s and a release
    /// of 0.2 s, which is its whole 0.98 s, and the cries need 0.62 + 0.25 = 0.87 of their 0.9 s.
    /// In HeadKnock the closing 0.2 is the start of the whistles, which follow the knock.
    /// </summary>
    private static Sound[] Mishaps() =>
    [
        Tape.Once(Sounds.Impact, 0.5f, Loud, t => t.Blast(0f, 0.35f).Clatter(0.06f, 4)),
        Tape.Once(Sounds.Splatter, 0.4f, Medium, t =>
            t.Hiss(0f, 0.25f, 2400f, 350f).Repeat(4, 0.07f, at => t.Slide(Drum, at, 0.05f, 250f + 900f * at, 800f, 0.6f))),
        Tape.Once(Sounds.HeadKnock, 0.9f, Loud, t =>
            t.Slide(Xylophone, 0f, 0.1f, 420f, 300f, 2f).Repeat(4, 0.15f, at => t.Slide(Whistle, at, 0.07f, 2300f, 2900f, 0.25f), 0.2f)),
        Tape.Once(Sounds.Shock, 0.7f, Medium, t => t
            .Tone(Brass with { Vibrato = (47f, 0.5f), Release = 0.2f }, 0f, 0.45f, 120f)
            .Repeat(7, 0.08f, at => t.Hiss(at, 0.06f, 6000f, 3500f))),
        Tape.Once(Sounds.Crash, 0.7f, Loud, t => t.Thump(0f, 170f, 2f).Boing(0.03f, 0.4f, 330f, 140f).Clatter(0.1f, 6)),
        Tape.Once(Sounds.Falling, 0.98f, 0.45f, t => t.Slide(Whistle with { Release = 0.2f }, 0f, 0.78f, 1700f, 380f)),
        Tape.Once(Sounds.MaleCry, 0.9f, 0.45f, t => t.Slide(Reed with { Vibrato = (9f, 0.05f), Release = 0.25f }, 0f, 0.62f, 440f, 170f)),
        Tape.Once(Sounds.FemaleCry, 0.9f, 0.45f, t =>
            t.Slide(Reed with { Vibrato = (11f, 0.05f), Release = 0.25f }, 0f, 0.62f, 880f, 370f)),
    ];

    /// <summary>
    /// The bat, the monkey and the plane cry out first and then burst, and the blast runs to the
    /// end of the tape: 0.6 + 0.7 = 1.3 s for the bat. Its six cries sink with their start time,
    /// from 3000 Hz at 0 s to 1900 Hz at 0.5 s. LaserCharge is filled exactly too, by a slide of
    /// 2.7 s and a release of 0.2 s.
    /// </summary>
    private static Sound[] Bosses() =>
    [
        Tape.Once(Sounds.BatDeath, 1.3f, Loud, t =>
            t.Repeat(6, 0.1f, at => t.Slide(Whistle, at, 0.07f, 3000f - 2200f * at, 1900f - 1500f * at, 0.5f)).Blast(0.6f, 0.7f)),
        Tape.Once(Sounds.MonkeyDeath, 1.4f, Loud, t =>
            t.Repeat(4, 0.17f, at => t.Slide(Reed, at, 0.11f, 380f + 400f * at, 760f + 500f * at, 0.5f)).Blast(0.7f, 0.7f)),
        Tape.Once(Sounds.AirPlaneDeath, 1.6f, Loud, t =>
            t.Slide(Brass with { Vibrato = (24f, 0.08f) }, 0f, 0.8f, 620f, 130f, 0.5f).Blast(0.8f, 0.8f).Clatter(0.9f, 6)),
        Tape.Once(Sounds.DragonDeath, 1.6f, Loud, t => t
            .Slide(Brass with { Attack = 0.1f, Vibrato = (31f, 0.25f), Release = 0.4f }, 0f, 1.1f, 170f, 62f).Whoosh(0f, 1.5f, 900f, 200f)),
        Tape.Once(Sounds.LaserCharge, 2.9f, Medium, t => t
            .Slide(Reed with { Attack = 1.2f, Decay = 9f, Vibrato = (16f, 0.04f), Release = 0.2f }, 0f, 2.7f, 110f, 1300f)
            .Hiss(0f, 2.9f, 300f, 5000f, 0.5f, swell: 0.9f)),
    ];
}
