/*
 * Builds the game's short sound clips by layering instrument notes, slides and noise, and pairs
 * each with the name its WAV file takes. Groups of recipes are joined by Render, which passes
 * every result through one finishing step. Recipes therefore only decide the balance of layers
 * within a clip; its overall loudness is settled at the end. Times are in seconds, and a layer
 * without After starts at zero.
 */
using static Cuptide.Tools.Sounds.Instruments;

namespace Cuptide.Tools.Sounds;

/// <summary>
/// The recipe of each effect. The frequent ones keep to C, D, E, G and A, which suit every chord of the music.
/// All come out equally high: their balance is set in sounds.json.
/// </summary>
internal static class Effects
{
    private const double Peak = 0.8;
    /// <summary>
    /// The high-pass cutoff, which takes out low drift that would use up headroom without being
    /// heard.
    /// </summary>
    private const double RumbleHertz = 40;
    /// <summary>
    /// A share of the clip's own peak, so a quiet recipe keeps its tail in the same proportion as a
    /// loud one.
    /// </summary>
    private const double InaudibleShare = 0.002;

    public static IEnumerable<(string Name, Signal Sound)> Render() =>
        Board().Concat(Praise()).Concat(Endings()).Concat(Coins()).Concat(Interface())
            .Select(effect => (effect.Name, Finished(effect.Sound)));

    /// <summary>
    /// Where two layers share a gap, as in box-lock, their notes strike together and are heard as
    /// one richer knock.
    /// </summary>
    private static (string Name, Signal Sound)[] Board() =>
    [
        .. Variants("ball-drop", "G4 A4 C5 D5 E5", note => Play(Marimba, note, 0.11) + Pop("C4", "G3", 0.04) * 0.3),
        ("box-drop", Pop("G3", "C3", 0.16) * 0.7 + Play(Wood, "C4", 0.2) + Brush(1400, 700, 0.003, 0.06) * 0.3),
        ("box-lock", Play(Wood, "D4 A3", 0.2, gap: 0.11) + Play(Marimba, "A3 E3", 0.16, gap: 0.11) * 0.5),
        ("box-complete", InRoom(Pop("C4", "G4", 0.09) * 0.8 + Play(Marimba, "C4 E4 C5", 0.5, gap: 0.045).After(0.02))),
        ("box-flying", InRoom(Brush(350, 2200, 0.14, 0.32) + Pop("G4", "G5", 0.35).Faded(0.14, 0.1) * 0.7)),
        ("get-reward", InRoom(Play(Wood, "G4 C5", 0.07, gap: 0.06) + Play(Bell, "D5 G5 D6 G6", 0.7, 0.07).After(0.13))),
    ];

    /// <summary>Each starts with box-complete, so it waits for that chord and then carries it upwards.</summary>
    private static (string Name, Signal Sound)[] Praise() =>
    [
        ("good", InRoom(Play(Bell, "E5 G5", 0.6, gap: 0.09).After(0.15))),
        ("great", InRoom(Play(Bell, "G5 A5 C6", 0.7, gap: 0.08).After(0.17))),
        ("perfect", InRoom(Play(Bell, "C5 G5 C6 D6 E6", 0.8, gap: 0.07).After(0.19) + Sparkle().After(0.54))),
    ];

    /// <summary>
    /// The After times carry on from the runs before them: in lose, four notes 0.21 seconds apart
    /// make the closing chord due at 4 × 0.21 = 0.84.
    /// </summary>
    private static (string Name, Signal Sound)[] Endings() =>
    [
        ("out-space", InRoom(Play(Vibraphone, "A4 F4", 0.14, 0.2) + Play(ElectricPiano, "F3 D3", 0.22, 0.2) * 0.7)),
        ("lose", InRoom(
            Play(ElectricPiano, "E5 D5 C5 B4", 0.2, gap: 0.21) * 0.8
            + Play(ElectricPiano, "A2 E3 C4 A4", 0.9, gap: 0.025).After(0.84).Faded(0.01, 0.7) * 0.5)),
        ("victory", InRoom(
            Play(Marimba, "G4 C5 E5 G5", 0.45, gap: 0.1)
            + Play(Marimba, "A5 G5 A5", 0.4, gap: 0.1).After(0.5)
            + Play(ElectricPiano, "F3 A3 C4", 0.25, gap: 0.01).After(0.5) * 0.3
            + Play(ElectricPiano, "C3 G3 E4 G4", 1.2, gap: 0.015).After(0.9).Faded(0.01, 0.9) * 0.28
            + Play(Bell, "C6 E6", 1.6, gap: 0.03).After(0.9) * 0.55
            + Sparkle().After(1.1))),
    ];

    private static (string Name, Signal Sound)[] Coins() =>
    [
        .. Variants("money-in-bar", "E6 G6 A6", note => Play(Bell, note, 0.2) + Play(Wood, "C6", 0.03) * 0.35),
        ("flying-money", InRoom(Brush(900, 3000, 0.1, 0.35) * 0.7 + Play(Bell, "A5 D6 C6 E6 D6 G6 A6", 0.2, 0.05))),
        ("get-coins", InRoom(
            Play(Wood, "E5", 0.06) + Play(Bell, "G5", 0.25) + Play(Bell, "C5 C6 E6", 1, 0.012).After(0.1) * 0.7)),
    ];

    private static (string Name, Signal Sound)[] Interface() =>
    [
        ("button", Pop("E5", "G5", 0.07) + Play(Wood, "G4", 0.05) * 0.6),
        ("open-pop", Pop("C4", "C5", 0.1) * 0.8 + Pop("G4", "G5", 0.15).After(0.07)),
        ("close-pop", Pop("A5", "E5", 0.08) * 0.8 + Pop("E5", "G4", 0.14).After(0.06)),
    ];

    private static Signal Sparkle() => Play(Bell, "G6 C7 A6 E7", 0.45, gap: 0.06) * 0.22;

    /// <summary>
    /// The result is longer than its input, because Echoes adds a tail for the room to fall silent;
    /// Finished later cuts the part too faint to matter.
    /// </summary>
    private static Signal InRoom(Signal sound) => sound + Room.Echoes(sound) * 0.3;

    /// <summary>
    /// Gives one clip per note, numbered from 1: "E6 G6 A6" under money-in-bar yields
    /// money-in-bar-1 for E6 up to money-in-bar-3 for A6.
    /// </summary>
    private static IEnumerable<(string, Signal)> Variants(string name, string notes, Func<string, Signal> recipe) =>
        notes.Split(' ').Select((note, i) => ($"{name}-{i + 1}", recipe(note)));

    /// <summary>
    /// The order matters. Trimming comes before the fade so that the release falls on the audible
    /// end and not on silence about to be cut, and the gain comes last because filtering and fading
    /// both change the peak.
    /// </summary>
    private static Signal Finished(Signal recipe)
    {
        var sound = recipe.HighPassed(RumbleHertz).Trimmed(InaudibleShare).Faded(attack: 0.0005, release: 0.015);
        return sound * (Peak / sound.Peak);
    }
}
