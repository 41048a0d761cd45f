/*
 * Composes the soundtrack in code as scores, layering drums, chord parts and melodies over a count
 * of bars. Sixteen pattern characters, or melody lengths adding up to 16, fill one bar, and short
 * patterns such as "x..." repeat. Bars count from zero and a range leaves out its end. Chord lists
 * hold one chord a bar from where the part starts, so lists, ranges and bar counts have to change
 * together. Static fields fill from top to bottom, so Shelf must stay above the clips and Story
 * below those it lists.
 */
using static MoltriZevrin.Content.Sounds.Band;

namespace MoltriZevrin.Content.Sounds;

/// <summary>
/// The soundtrack. Zevrin's theme runs through all of it: lazy on the menu, soaring in the air, sickly in the hallucination.
/// </summary>
public static class Music
{
    /// <summary>The game plays its music at a fifth of full volume or so, so it is mastered loud.</summary>
    private const double Loud = -13;

    /// <summary>
    /// Lengths count sixteenths, so each bar adds up to 16: the first is 3+3+2+3+3+2, and a dash
    /// for a note is a rest. The eight bars follow ThemeChords one for one.
    /// </summary>
    private const string Theme = """
        D5:3 A4:3 D5:2 E5:3 F5:3 A5:2 | G5:6 F5:2 D5:6 -:2   | C5:3 F5:3 G5:2 A5:3 C6:3 A5:2  | G5:10 -:2 E5:2 C5:2 |
        D5:3 A4:3 D5:2 E5:3 F5:3 A5:2 | Bb5:6 A5:2 F5:6 D5:2 | G5:3 A5:3 Bb5:2 A5:3 G5:3 F5:2 | E5:8 C#5:4 A4:4
        """;

    private const string Soaring = """
        F5:8 Bb5:4 A5:4 | G5:8 E5:4 G5:4  | A5:6 C6:6 E5:4 | F5:12 -:2 D5:2 |
        D5:6 G5:6 Bb5:4 | C6:6 Bb5:6 G5:4 | A5:8 F5:4 A5:4 | A5:6 G5:2 E5:4 C#5:4
        """;

    /// <summary>
    /// Written over FightChords: the third bar moves to Eb just where the chord does, so neither
    /// can be reordered alone.
    /// </summary>
    private const string Challenge = """
        D5:3 D5:3 F5:2 D5:2 -:2 C5:2 D5:2 | A5:6 G5:2 F5:2 E5:2 D5:4 | Eb5:3 Eb5:3 G5:2 Bb5:4 A5:2 G5:2 | A5:8 -:4 A4:2 C5:2 |
        D5:3 D5:3 F5:2 D5:2 -:2 F5:2 G5:2 | Bb5:6 A5:2 F5:4 D5:4     | G5:3 Bb5:3 D6:2 C6:3 Bb5:3 G5:2  | A5:6 E5:2 C#5:4 E5:4
        """;

    private const string Dm = "D2 A3 D4 F4", Bb = "Bb1 Bb3 D4 F4", F = "F2 A3 C4 F4", C = "C2 G3 C4 E4";
    private const string Gm = "G1 Bb3 D4 G4", A = "A1 A3 C#4 E4", Am = "A1 A3 C4 E4", Eb = "Eb2 Bb3 Eb4 G4";

    private const string Dm9 = "D2 F3 A3 C4 E4", BbMaj7 = "Bb1 F3 A3 Bb3 D4", FMaj7 = "F2 E3 A3 C4 F4", CAdd9 = "C2 E3 G3 C4 D4";
    private const string Gm7 = "G1 F3 Bb3 D4 G4", A7 = "A1 E3 G3 C#4 E4", Am7 = "A1 E3 G3 C4 E4";

    private const string WholeBar = "x---------------";
    private const string Backbeat = "....x.......x...";
    /// <summary>
    /// Four hits in the first half of the bar and eight in the second, so it tightens towards the
    /// bar line and suits the last bar before a change.
    /// </summary>
    private const string Roll = "x.o.x.o.xoxoxxxx";

    private static readonly string[] ThemeChords = [Dm, Bb, F, C, Dm, Bb, Gm, A];
    private static readonly string[] SoaringChords = [Bb, C, Am, Dm, Gm, C, F, A];
    private static readonly string[] FightChords = [Dm, Dm, Eb, Dm, Dm, Bb, Gm, A];

    internal static readonly SoundShelf Shelf = new("music");

    /// <summary>
    /// The method is passed, not called, so Shelf gets a recipe for the score. Loud - 1 makes -14,
    /// one step under the fight.
    /// </summary>
    public static readonly SoundClip Menu = Shelf.Tune(RooftopAtDusk, Loud - 1);

    /// <summary>Ends on the bar line, where <see cref="SwingLoop"/> takes over.</summary>
    public static readonly SoundClip SwingIntro = Shelf.Tune(TakeOff, Loud - 3, loops: false);

    public static readonly SoundClip SwingLoop = Shelf.Tune(DownTheAvenue, Loud);

    public static readonly SoundClip Combat = Shelf.Tune(BackAlley, Loud);

    public static readonly SoundClip Hallucination = Shelf.Tune(Undertow, Loud - 2);

    /// <summary>The bed under a live stream: a lazy beat on the theme's chords that never gets in the way of the talking.</summary>
    public static readonly SoundClip OnAir = Shelf.Tune(Streaming, Loud - 4);

    /// <summary>The story's playlist, by the index that the story and its cutscenes ask for.</summary>
    public static readonly SoundClip[] Story = [Hallucination, OnAir];

    /// <summary>Where <see cref="Hallucination"/> stands in <see cref="Story"/>.</summary>
    public const int HallucinationTrack = 0;

    /// <summary>Where <see cref="OnAir"/> stands in <see cref="Story"/>.</summary>
    public const int OnAirTrack = 1;

    /// <summary>
    /// Builds up in three blocks of eight bars: groove and chords, then the theme on flute over a
    /// pad, then Soaring doubled on glass with claps and plucked notes.
    /// </summary>
    private static Score RooftopAtDusk()
    {
        string[] verse = [Dm9, BbMaj7, FMaj7, CAdd9, Dm9, BbMaj7, Gm7, A7];
        // One chord for each of the 24 bars. The last eight keep the roots of SoaringChords, so
        // Soaring fits at bar 16; the pad enters at bar 8 and therefore takes chords[8..].
        string[] chords = [.. verse, .. verse, BbMaj7, CAdd9, Am7, Dm9, Gm7, CAdd9, FMaj7, A7];
        return new Score(beatsPerMinute: 92, bars: 24) { Shuffle = 0.22 }
            .Beat(Kick * 0.8, .., "x......o..x.....x......o..x..o..")
            .Beat(Snare * 0.55, 4.., Backbeat)
            .Beat(Clap * 0.5, 16.., Backbeat)
            .Beat(Hat * 0.7, .., "x.o.x.oox.o.x.oo")
            .Accompany(RoundBass, 0, chords, "b-----.b..b--.f-")
            .Accompany(Keys, 0, chords, "x-----x---..x---")
            .Accompany(Pad * 0.45, 8, chords[8..], WholeBar)
            .Accompany(Glass * 0.5, 0, verse, "..5...7.8.....6.")
            .Accompany(Pluck * 0.5, 16, chords[16..], "5.6.7.68.7.6.5..")
            .Melody(Flute, 8, Theme)
            .Melody(Flute, 16, Soaring)
            .Melody(Glass * 0.6, 16, Soaring);
    }

    /// <summary>
    /// One tempo for intro and loop, since a difference would make the beat jump at the handover.
    /// </summary>
    private static Score Swinging(int bars) => new(beatsPerMinute: 132, bars);

    /// <summary>
    /// Leans towards bar 4, where the loop takes over: the kick goes from one hit a bar to four,
    /// and the two-bar rise from bar 2 ends as the loop's first crash lands.
    /// </summary>
    private static Score TakeOff() => Swinging(bars: 4)
        .Cue(Crash * 0.7, 0)
        .Cue(Rise, 2, barsLong: 2)
        .Beat(Kick, 0..2, "x...............")
        .Beat(Kick, 2..4, "x...")
        .Beat(Hat, 1..4, "o.x.")
        .Beat(Snare * 0.8, 3..4, Roll)
        .Accompany(Pad * 1.3, 0, [Dm, Bb, Gm, A], WholeBar)
        .Accompany(Pluck * 1.4, 0, [Dm, Bb, Gm, A], "1234543234565432")
        .Accompany(RoundBass, 0, [Dm, Bb], "b---------------")
        .Accompany(Bass, 2, [Gm, A], "b-b-");

    private static Score DownTheAvenue()
    {
        string[] chords = [.. ThemeChords, .. SoaringChords, .. ThemeChords, .. ThemeChords];
        // Four blocks of eight bars: theme, Soaring, a stretch without lead, and the theme again
        // with glass an octave up. Snare range 0..15 covers bars 0 to 14, which leaves bar 15 to
        // its own fill; likewise the kick stops before the roll in bar 23.
        return Swinging(bars: 32)
            .Beat(Kick, 0..16, "x...")
            .Beat(Kick, 16..23, "x.....x...x.....")
            .Beat(Kick, 24..32, "x...")
            .Beat(Snare, 0..15, Backbeat)
            .Beat(Snare, 15..16, "....x.......xoxx")
            .Beat(Snare * 0.8, 23..24, Roll)
            .Beat(Snare, 24..32, Backbeat)
            .Beat(Clap, 8..32, Backbeat)
            .Beat(Hat, .., "ooxo")
            .Beat(OpenHat, 8..16, "..x.")
            .Beat(OpenHat, 24..32, "..x.")
            .Beat(Tom, 31..32, "........x.x.x.xx")
            .Cue(Crash, 0).Cue(Crash, 8).Cue(Crash, 16).Cue(Crash, 24)
            .Cue(Rise, 22, barsLong: 2)
            .Accompany(Bass, 0, chords[..16], ".bB-.bB-.bB-.bfB")
            .Accompany(Bass, 16, ThemeChords, "b--b--B-.bb-f-B-")
            .Accompany(Bass, 24, ThemeChords, ".bB-.bB-.bB-.bfB")
            .Accompany(Pad, 0, chords, WholeBar)
            .Accompany(Brass * 0.8, 8, SoaringChords, "x-.x-.x-..x-.x-.")
            .Accompany(Pluck * 0.7, 0, ThemeChords, "1.3.2.4.3.5.4.2.")
            .Accompany(Pluck * 1.3, 16, ThemeChords, "4.54.65.4.54.653")
            .Accompany(Pluck * 0.7, 24, ThemeChords, "1234543234565432")
            .Melody(Lead, 0, Theme)
            .Melody(Lead, 8, Soaring)
            .Melody(Lead, 24, Theme)
            .Melody(Glass * 0.6, 24, Theme, octave: 1);
    }

    private static Score BackAlley()
    {
        string[] chords = [.. FightChords, .. FightChords, .. FightChords];
        // Both rises last two bars, so those starting at 6 and 22 end at bar 8 and at the loop
        // point. From bar 16 the snare drops to one hit a bar, and the brass opens with the
        // Theme's first bar an octave lower.
        return new Score(beatsPerMinute: 150, bars: 24)
            .Beat(Kick, .., "x.....x...x.....x.x...x...x..x..")
            .Beat(Snare * 1.15, 0..16, "....x..o.o..x.......x..o....x.oo")
            .Beat(Snare * 1.15, 16..23, "........x.......")
            .Beat(Snare, 23..24, Roll)
            .Beat(Hat, .., "x.xox.xo")
            .Beat(OpenHat, 8..16, "......x.......x.")
            .Beat(Tom, 7..8, "........x.xx.xxx")
            .Beat(Tom, 16..24, "x..x..o.o..x.xo.")
            .Cue(Crash, 0).Cue(Crash, 8).Cue(Crash, 16)
            .Cue(Rise, 6, barsLong: 2).Cue(Rise, 22, barsLong: 2)
            .Accompany(GrowlBass, 0, chords, "b-.bb.B-b.b-.fB-")
            .Accompany(Brass * 1.2, 0, FightChords, "x-....x-....x-..x-....x-..x-.x..")
            .Accompany(Pad, 8, chords[8..], WholeBar)
            .Accompany(Pluck, 0, FightChords, "2.22.2.32.22.1.2")
            .Accompany(Pluck * 1.2, 16, FightChords, "5245245245245654")
            .Melody(Lead, 8, Challenge)
            .Melody(Brass * 1.6, 16, "D4:3 A3:3 D4:2 E4:3 F4:3 A4:2 | A4:16 | G4:6 Bb4:2 G4:8 | F4:16");
    }

    private static Score Streaming()
    {
        string[] chords = [Dm9, BbMaj7, FMaj7, CAdd9, Dm9, BbMaj7, Gm7, A7];
        return new Score(beatsPerMinute: 86, bars: 8) { Shuffle = 0.3 }
            .Beat(Kick * 0.7, .., "x.....x...x.....")
            .Beat(Snare * 0.4, .., Backbeat)
            .Beat(Hat * 0.5, .., "x.oox.o.x.oox.oo")
            .Accompany(RoundBass * 0.8, 0, chords, "b-----.b..b---..")
            .Accompany(Keys * 0.7, 0, chords, "..x---..x---.x--")
            .Accompany(Glass * 0.35, 4, chords[4..], "....5...6...7...");
    }

    private static Score Undertow()
    {
        // Familiar chords bent by a semitone: the fourth is Bb with D lowered to Db, the last is A
        // with E lowered to Eb. The melody lands on Db and Eb in those same bars, so chords and
        // tune have to change together.
        string[] chords = [Dm, Eb, Dm, "Bb1 Bb3 Db4 F4", Dm, Eb, Gm, "A1 A3 C#4 Eb4"];
        return new Score(beatsPerMinute: 66, bars: 8)
            .Beat(Kick * 0.8, .., "xo..")
            .Beat(Tom * 0.6, 4..8, "..........o...xo")
            .Cue(Rise * 0.5, 3).Cue(Rise * 0.5, 7)
            .Accompany(RoundBass * 0.8, 0, chords, "b---------------")
            .Accompany(Ghosts, 0, chords, WholeBar)
            .Accompany(Pluck * 0.5, 4, chords[4..], "4.5.6.5.")
            .Melody(Glass, 0, """
                D5:3 A4:3 D5:2 E5:3 F5:3 Ab5:2 | G5:6 F5:2 Eb5:8  | -:8 A5:4 Ab5:4      | F5:6 Db5:10 |
                D5:3 A4:3 D5:2 E5:3 F5:3 Ab5:2 | Bb5:6 A5:2 Eb5:8 | G5:4 Bb5:4 A5:4 D5:4 | Eb5:8 C#5:8
                """);
    }
}
