/*
 * Writes out the four loops as songs and renders them with ToSound when the class is first used.
 * Each song has a title, a tempo, sixteen chords and a melody whose bars, parted by |, match the
 * chords one to one. A bar has eight steps in the melody, BassLine and Strum, and sixteen in Drums
 * and Fill, so an edit should keep these counts. SoundService gives Run, Boss and MainPage to the
 * music channel and has Battle prepared apart.
 */
namespace Tumbletrack.Content;

/// <summary>The four loops, sixteen bars each.</summary>
public static class Music
{
    /// <summary>A lullaby that cannot quite keep still.</summary>
    public static Sound MainPage { get; } = new Song("After Bedtime", 104f, "F Dm Bb C F Am Bb C Bb C Am Dm Gm C F C", """
        A4 - C5 - F5 - E5 F5 | A5 - F5 - D5 - . . | D5 - F5 - Bb5 - A5 G5 | G5 - E5 - C5 - . . |
        A4 - C5 - F5 - G5 A5 | C6 - A5 - E5 - . A5 | Bb5 A5 G5 F5 D5 - F5 - | G5 - - - . C5 D5 E5 |
        F5 - D5 F5 Bb5 - - . | G5 - E5 G5 C6 - Bb5 - | A5 - E5 - C5 - E5 G5 | F5 - - E5 D5 - . . |
        D5 - G5 - Bb5 - A5 G5 | E5 - G5 - C6 - E5 - | F5 - - - A5 - F5 - | G5 - . . E5 D5 C5 Bb4
        """)
    {
        Lead = Instrument.MusicBox,
        Descant = Instrument.Whistle,
        BassLine = "1...5..5",
        Strum = ".358.853",
        Drums = "k...t.t.k...t.h.",
        Fill = "k...t.t.k.t.t.tt",
    }.ToSound();

    /// <summary>
    /// Ends on G, the dominant of the opening C, so the last bar leads back into the first. The
    /// strum falls on steps 2, 4, 6 and 8 only, between the main beats.
    /// </summary>
    public static Sound Run { get; } = new Song("Wound Up", 148f, "C C F G C Am F G F G Em Am F G C G", """
        E5 G5 . E5 C5 . E5 G5 | A5 G5 . E5 G5 - . . | F5 A5 . F5 C5 . F5 A5 | B5 A5 . G5 D5 - . . |
        E5 G5 . E5 C5 . E5 G5 | C6 B5 . A5 E5 - . E5 | F5 G5 A5 . C6 . A5 F5 | G5 - . D5 G5 . . . |
        A5 - A5 G5 F5 - A5 - | B5 - B5 A5 G5 - D5 - | G5 - G5 E5 B5 - G5 - | A5 - C6 B5 A5 - E5 - |
        F5 A5 C6 A5 F5 A5 C6 - | D6 . B5 . G5 A5 B5 - | C6 - G5 E5 C5 E5 G5 E5 | D5 . G4 . B4 . D5 .
        """)
    {
        Lead = Instrument.Reed,
        Descant = Instrument.Xylophone,
        BassLine = "1.851.85",
        Strum = ".x.x.x.x",
        Drums = "k.h.s.h.k.hks.hh",
        Fill = "k.h.s.h.k.s.ssss",
    }.ToSound();

    /// <summary>
    /// Ends on two bars of A, the dominant of the opening D minor. The strum on steps 1, 4 and 7
    /// splits the eight into three, three and two, and the bass repeats its figure in the same
    /// groups.
    /// </summary>
    public static Sound Boss { get; } = new Song("Something Big", 164f, "Dm Dm Bb A Dm Dm Gm A Gm Gm Dm Dm Bb Gm A A", """
        D4 . D4 F4 . D4 A4 - | G#4 A4 . F4 D4 - . . | D4 . D4 F4 . D4 Bb4 - | A4 - G4 F4 E4 - C#4 - |
        D5 . D5 F5 . D5 A5 - | G#5 A5 . F5 D5 - . . | G5 . F5 . D5 . Bb4 D5 | E5 - - - A4 C#5 E5 A5 |
        G5 - - D5 Bb4 - D5 - | G5 A5 Bb5 - A5 - G5 - | F5 - - D5 A4 - D5 - | F5 G5 A5 - G5 - F5 - |
        F5 . F5 . D5 . Bb4 . | G5 . G5 . D5 . Bb4 . | A4 Bb4 A4 C#5 E5 F5 E5 G5 | A5 - - - A4 . A4 .
        """)
    {
        Lead = Instrument.Brass,
        Descant = Instrument.Bell,
        BassLine = "11811815",
        Strum = "x..x..x.",
        Drums = "k.hks.h.k.hks.hs",
        Fill = "k.hks.h.sskkssss",
    }.ToSound();

    /// <summary>
    /// Ends on two bars of E, the dominant of the opening A minor. The G# in the lead belongs to
    /// that chord and pulls back to A when the loop starts again.
    /// </summary>
    public static Sound Battle { get; } = new Song("Tin Parade", 134f, "Am Am F G Am Am F E C G Am Em F C E E", """
        A4 - . A4 C5 . E5 . | A5 - G5 E5 . D5 E5 - | F5 - . F5 A5 . F5 C5 | D5 - G5 - B4 C5 D5 - |
        A4 - . A4 C5 . E5 . | A5 - B5 C6 . B5 A5 - | A5 . F5 . C5 D5 E5 F5 | E5 - - - G#4 . B4 . |
        G5 - - E5 C5 - E5 G5 | G5 - - D5 B4 - D5 - | E5 . A5 . C6 - B5 A5 | B5 - G5 - E5 - . . |
        A5 - - G5 F5 - A5 - | G5 - - F5 E5 - C5 - | B4 . E5 . G#5 . B5 . | G#5 F5 E5 D5 C5 B4 G#4 .
        """)
    {
        Lead = Instrument.Brass,
        Descant = Instrument.Xylophone,
        BassLine = "1.511.58",
        Strum = ".x.x..xx",
        Drums = "k.t.s.tkk.t.s.ss",
        Fill = "k.t.s.sss.ssssss",
    }.ToSound();
}
