/*
 * Holds the piece as data: chords are combined with tune strings into bars, bars into sections,
 * and sections into passages that name a soloist. Music reads the passages in order, splits each
 * tune at its spaces and takes a quaver's place from its index. Static fields are initialised from
 * top to bottom, so the chords must stay above the sections, _question above _answer, and passages
 * last.
 */
namespace Tarsel.Content;

/// <summary>"Departure Lounge", a slow bossa nova in F.</summary>
public static class MusicScore
{
    /// <summary>
    /// Music derives the quaver from this, so a change alters the length of the clip and of its
    /// notes together.
    /// </summary>
    public const float BEATS_PER_MINUTE = 96f;

    /// <summary>The bass player's two notes, and the notes of the keyboard.</summary>
    public sealed record Chord(string root, string fifth, params string[] notes);

    /// <summary>A chord and eight quavers of the tune, each a note, a hold (<c>-</c>) or a rest (<c>.</c>).</summary>
    public sealed record Bar(Chord chord, string tune);

    /// <summary>Some bars, who plays their tune, and whether the drums join in.</summary>
    public sealed record Passage(Bar[] bars, Instrument soloist, bool hasDrums);

    /// <summary>
    /// The first two names are the root and the fifth for the bass, the other four the voices that
    /// pad and piano play together.
    /// </summary>
    private static readonly Chord
        _fMajor7 = new("F2", "C3", "A3", "C4", "E4", "G4"),
        _f6 = new("F2", "C3", "A3", "C4", "D4", "G4"),
        _f7 = new("F2", "C3", "A3", "C4", "Eb4", "G4"),
        _gMinor7 = new("G2", "D3", "F3", "Bb3", "D4", "F4"),
        _aMinor7 = new("A2", "E2", "G3", "C4", "E4", "G4"),
        _bFlatMajor7 = new("Bb2", "F2", "A3", "C4", "D4", "F4"),
        _bFlatMinor6 = new("Bb2", "F2", "G3", "Bb3", "Db4", "F4"),
        _c7 = new("C3", "G2", "G3", "Bb3", "D4", "E4"),
        _cSuspended = new("C3", "G2", "G3", "Bb3", "D4", "F4"),
        _dMinor7 = new("D3", "A2", "F3", "A3", "C4", "E4");

    /// <summary>
    /// Each tune needs exactly eight entries with single spaces between them. With seven, the rest
    /// of the passage's tune would run a quaver ahead of its chords.
    /// </summary>
    private static readonly Bar[] _question =
    [
        new(_fMajor7, "A4 - - C5 E5 - D5 C5"),
        new(_dMinor7, "D5 - - A4 - - . ."),
        new(_gMinor7, "Bb4 - - D5 F5 - E5 D5"),
        new(_c7, "E5 - - G4 - - . ."),
        new(_aMinor7, "C5 - - E5 G5 - F5 E5"),
        new(_dMinor7, "F5 - E5 D5 - - A4 C5"),
        new(_gMinor7, "Bb4 - D5 - C5 - Bb4 A4"),
        new(_c7, "G4 - - - - - . ."),
    ];

    /// <summary>
    /// Shares three bars with _question, so an edit to its bars 0, 4 or 5 is heard in both
    /// sections.
    /// </summary>
    private static readonly Bar[] _answer =
    [
        _question[0],
        new(_f7, "Eb5 - - C5 - - . ."),
        new(_bFlatMajor7, "D5 - - F5 A5 - G5 F5"),
        new(_bFlatMinor6, "G5 - - Db5 - - . ."),
        _question[4],
        _question[5],
        new(_cSuspended, "Bb4 - D5 - C5 - G4 A4"),
        new(_f6, "F4 - - - - - . ."),
    ];

    /// <summary>
    /// A bar that opens with holds prolongs the last note of the bar before: the G5 that ends the
    /// first bar lasts 1 + 2 = 3 quavers.
    /// </summary>
    private static readonly Bar[] _bridge =
    [
        new(_bFlatMajor7, ". . F5 - D5 - F5 G5"),
        new(_c7, "- - E5 - C5 - . ."),
        new(_aMinor7, ". . E5 - C5 - E5 G5"),
        new(_dMinor7, "- - F5 - D5 - . ."),
        new(_gMinor7, ". . D5 - Bb4 - D5 F5"),
        new(_aMinor7, "E5 - - C5 - - A4 C5"),
        new(_bFlatMajor7, "D5 - - F5 - - A5 -"),
        new(_cSuspended, "G5 - - - - - . ."),
    ];

    private static readonly Bar[] _aboveTheClouds =
    [
        new(_dMinor7, "A5 - - - - - F5 -"),
        new(_aMinor7, "E5 - - - - - . ."),
        new(_bFlatMajor7, "F5 - - - - - D5 -"),
        new(_fMajor7, "C5 - - - - - . ."),
        new(_gMinor7, "D5 - - - F5 - - -"),
        new(_dMinor7, "A5 - - - E5 - - -"),
        new(_gMinor7, "D5 - - - - - C5 -"),
        new(_f7, "C5 - - - - - . ."),
    ];

    /// <summary>
    /// Seven passages of eight bars make 56 bars, or 140 s. Music restarts its bar count in each
    /// passage, so an even number of bars keeps the two rhythms alternating across the joins. Holds
    /// do not reach back into the previous passage.
    /// </summary>
    public static IReadOnlyList<Passage> passages { get; } =
    [
        new(_question, Instruments.Vibraphone, hasDrums: false),
        new(_answer, Instruments.Vibraphone, hasDrums: true),
        new(_bridge, Instruments.Flute, hasDrums: true),
        new(_question, Instruments.ElectricPiano, hasDrums: true),
        new(_answer, Instruments.Flute, hasDrums: true),
        new(_aboveTheClouds, Instruments.Bell, hasDrums: false),
        new(_bridge, Instruments.Vibraphone, hasDrums: true),
    ];
}
