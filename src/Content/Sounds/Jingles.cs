/*
 * Records a short tune for each message and each marker on the track, when the class is first
 * used. Jingle works out the length from the tune itself, so notes can be added without touching a
 * time. SoundService puts the whole list in the message channel, behind a silent first clip.
 */
using static Tumbletrack.Content.Instrument;

namespace Tumbletrack.Content;

/// <summary>What the toys play where people would speak. Each is named by its message's number.</summary>
public static class Jingles
{
    private const float StepSeconds = 0.1f;
    private const float RingSeconds = 0.45f;

    public static IReadOnlyList<Sound> All { get; } =
    [
        Jingle(Sounds.RunStartMessage, Brass, "G4 . G4 . C5 E5 G5 - - -"),
        Jingle(Sounds.RemarkMessage, Whistle, "E6 C6 . G6 -"),
        Jingle(Sounds.OtherRemarkMessage, Whistle, "G5 A5 . E6 D6 -"),
        Jingle(Sounds.PowerUpMessage, Xylophone, "C6 E6 G6 E6 C7"),
        Jingle(Sounds.NoteBonusMessage, Bell, "C5 E5 G5 C6 . A5 C6 E6 G6 -"),
        Jingle(Sounds.ReversedMessage, Reed, "C6 F#5 B5 F5 Bb5 E5 - -"),
        Jingle(Sounds.ReviveMessage, MusicBox, "E5 - C5 - D5 - G5 - -"),
        Jingle(Sounds.OtherReviveMessage, MusicBox, "A5 - F5 - G5 - B5 - -"),
        Jingle(Sounds.ResultsMessage, Brass, "C5 . C5 E5 G5 - E5 - G5 A5 B5 C6 - - -"),
        Jingle(Sounds.BossLessonMessage, Brass, "D4 - Eb4 - D4 - A3 - - -"),
        Jingle(Sounds.BossBeatenMessage, Brass, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - -"),
        Jingle(Sounds.ShopMessage, Bell, "A6 F6 A6 F6 -"),
        Jingle(Sounds.RewardMessage, MusicBox, "F5 A5 C6 F6 . E6 F6 A6 -"),

        // Markers on the track.
        Jingle("1", Xylophone, "C5 G5 E5 C6"),
        Jingle("2", Xylophone, "D5 F5 A5 D6"),
        Jingle("3", Reed, "A5 F5 A5 F5"),
        Jingle("22", Whistle, "C6 D6 E6 - G6"),
        Jingle("23", Whistle, "G6 E6 . E6 C6"),
        Jingle("24", MusicBox, "E6 D6 C6 G6 -"),
        Jingle("25", Reed, "G4 . C5 . D5 G5"),
        Jingle("26", Xylophone, "A5 A5 . C6 A5 E6"),
        Jingle("27", Bell, "G5 D6 B5 G6 -"),
    ];

    /// <summary>
    /// Counts the steps by splitting at single spaces, so a doubled space would lengthen the tape
    /// by a step. "A6 F6 A6 F6 -" has five steps and lasts 5 * 0.1 + 0.45 = 0.95 s, where
    /// RingSeconds leaves room for the last note and the echo. The Pluck doubles the tune an octave
    /// lower.
    /// </summary>
    private static Sound Jingle(string name, Instrument instrument, string tune) =>
        Tape.Once(name, tune.Split(' ').Length * StepSeconds + RingSeconds, 0.4f, tape => tape
            .Tune(instrument, tune, StepSeconds).Tune(Pluck, tune, StepSeconds, gain: 0.3f, semitonesUp: -12).Echo(0.15f, 0.2f));
}
