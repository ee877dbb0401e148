namespace Cuptide.Tools.Sounds;

/// <summary>One bar. A line is eight swung eighths: a note starts, "-" holds it and "." rests.</summary>
internal sealed record Bar(string Tune, string Chord, string Bass);

/// <summary>The café music: sixteen bars in C major, the last leading back into the first.</summary>
internal static class Score
{
    public const double BeatsPerMinute = 88;

    /// <summary>The share of a beat that its first eighth takes.</summary>
    public const double Swing = 0.6;

    public const string Brushes = ".  .  x  -  .  .  x  -";
    public const string Shaker = "x  x  x  x  x  x  x  x";

    /// <summary>When the chord is struck; the bars take these in turn.</summary>
    public static readonly string[] ChordRhythms =
    [
        "x  -  -  x  -  -  -  .",
        "x  -  -  -  .  x  -  .",
    ];

    public static readonly Bar[] Bars =
    [
        new("E5 -  -  G5 -  E5 D5 C5", "E3 G3 B3 D4", "C2 -  -  .  G2 -  -  B1"),
        new("E5 -  -  -  .  .  A4 C5", "E3 G3 A3 C4", "A1 -  -  .  E2 -  C2 - "),
        new("D5 -  -  F5 -  E5 D5 C5", "F3 A3 C4 E4", "D2 -  -  .  A2 -  -  D2"),
        new("D5 -  -  -  .  .  G4 A4", "F3 A3 B3 E4", "G2 -  -  .  D2 -  F2 - "),

        new("E5 -  -  G5 -  E5 G5 B5", "G3 B3 D4 E4", "E2 -  -  .  B1 -  -  E2"),
        new("A5 -  -  E5 -  -  D5 C5", "G3 A3 C4 E4", "A2 -  -  .  E2 -  C2 - "),
        new("D5 -  F5 E5 -  C5 A4 C5", "F3 A3 C4 E4", "D2 -  -  .  F2 -  -  A2"),
        new("D5 -  -  -  -  -  .  . ", "F3 A3 B3 D4", "G2 -  -  .  D2 -  E2 - "),

        new(".  A4 C5 E5 A5 -  G5 E5", "A3 C4 E4 G4", "F2 -  -  .  C2 -  -  F2"),
        new("G5 -  -  D5 -  -  .  . ", "G3 B3 D4 E4", "G2 -  -  .  D2 -  F2 - "),
        new(".  G4 B4 D5 G5 -  E5 D5", "E3 G3 B3 D4", "E2 -  -  .  B1 -  -  E2"),
        new("E5 -  -  C5 -  -  .  . ", "E3 G3 A3 C4", "A2 -  -  .  G2 -  E2 - "),

        new(".  F4 A4 C5 F5 -  E5 C5", "F3 A3 C4 E4", "D2 -  -  .  A2 -  -  D2"),
        new("E5 -  -  D5 -  A4 B4 D5", "F3 A3 B3 E4", "G2 -  -  .  D2 -  B1 - "),
        new("C5 -  -  -  -  -  .  . ", "E3 G3 A3 D4", "C2 -  -  .  E2 -  A2 - "),
        new(".  .  .  .  .  G4 C5 D5", "F3 A3 C4 D4", "G2 -  -  .  D2 -  G2 - "),
    ];
}
