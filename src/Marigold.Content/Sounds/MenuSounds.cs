/*
 * Bakes the interface's short sounds and two menu tunes. The click is built straight from rings
 * and a burst, while the rest are note strings played through a Score. Both tunes run for Bars
 * bars plus Tail, with parts entering at set bars and one closing chord sounding in the tail.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>The interface's clicks and chimes, and the menu's two tunes.</summary>
public static class MenuSounds
{
    /// <summary>
    /// Tempos are in beats a minute. With four beats to the bar, 16 bars last 64 × 60 / 98 = 39.2
    /// seconds here and 45.7 at 84.
    /// </summary>
    const float PromenadeTempo = 98f;
    const float LanternsTempo = 84f;
    /// <summary>
    /// Counts the bars before the tail. Patterns, repeats and entry bars are written to end here,
    /// so a change means rewriting the parts as well.
    /// </summary>
    const int Bars = 16;

    /// <summary>The next tune begins this long before the end of one, so only the last chord's echo is there.</summary>
    const float Tail = 3.2f;

    public static readonly SoundClip Click =
        Sound.Clip("Menu click", 0.12f, s => s.Ring(880, 0.07f, 0.7f).Ring(2350, 0.03f, 0.3f).Burst(2800, 0.015f, 0.3f));

    /// <summary>
    /// At 240 beats a minute a beat is 0.25 seconds, so steps of 0.3 beats put the notes 0.075
    /// seconds apart.
    /// </summary>
    public static readonly SoundClip Confirm = Sound.Clip("Menu confirm", 0.6f, s => new Score(s, 240f).Play(Instruments.Mallet, "A4 E5", 0.3f));

    public static readonly SoundClip Notice =
        Sound.Clip("Menu notice", 0.78f, s => new Score(s, 240f).Play(Instruments.Mallet, "E5 G#5 B5", 0.3f));

    public static readonly SoundClip Promenade = Sound.Clip("Menu promenade", Score.SecondsOf(Bars, PromenadeTempo) + Tail, s =>
    {
        // Eight bars of eight half-beat steps, where dashes and dots take up a step too. Entering
        // at bar 4, counted from zero, the tune ends at bar 12, just where the plucked part
        // begins.
        const string Tune = "E5 . F#5 A5 - . F#5 E5  C#5 - . B4 C#5 - . .  D5 . F#5 B5 - . A5 F#5  E5 - - . . . . . "
            + "E5 . F#5 A5 - . B5 C#6  A5 - . F#5 E5 - . .  D5 . C#5 B4 - . C#5 E5  A4 - - . . . . .";
        // Each part must fill its span: four bars of chords played 4 times make 16, and a drum
        // that enters at bar 2 repeats Bars - 2 times. The closing chord is placed at Bars, past
        // the last full bar.
        new Score(s, PromenadeTempo, swing: 0.18f)
            .Play(Instruments.Keys, Comp("A3+C#4+E4+G#4", "F#3+A3+C#4+E4", "B3+D4+F#4+A4", "G#3+B3+D4+F#4"), 0.5f, 0.2f, times: 4)
            .Play(Instruments.Bass, "A1 - . E2 A2 . E2 G#1  F#1 - . C#2 F#2 . C#2 A1  B1 - . F#2 B2 . F#2 D2  E2 - . B1 E2 . G#1 B1",
                0.5f, 0.42f, times: 4)
            .Play(Instruments.Mallet, Tune, 0.5f, 0.36f, bar: 4)
            .Play(Instruments.Pluck, "C#5 E5 A5 E5 . C#5 . B4  A4 C#5 F#5 C#5 . A4 . G#4  B4 D5 F#5 D5 . A5 . F#5  G#5 - E5 - D5 - B4 -",
                0.5f, 0.2f, bar: 12)
            .Play(Instruments.Keys, "A2+A3+C#4+E4+B4 -", 1f, 0.22f, bar: Bars)
            .Beat(Drums.Hat, "x.Xxx.X.x.Xxx.Xx", 0.16f, times: Bars)
            .Beat(Drums.Conga, "...x..X....x.xX.", 0.22f, bar: 2, times: Bars - 2)
            .Beat(Drums.Kick, "X.....x.X.....x.", 0.5f, bar: 2, times: Bars - 2)
            .Beat(Drums.Clap, "....X.......X...", 0.2f, bar: 4, times: Bars - 4);
        // The reverb comes after the whole score, so it covers every part and rings on into the
        // tail.
        s.Reverb(1.3f, 0.18f);
    });

    public static readonly SoundClip Lanterns = Sound.Clip("Menu lanterns", Score.SecondsOf(Bars, LanternsTempo) + Tail, s =>
    {
        const string Tune = "A5 - - F#5 E5 - D5 E5  G#5 - - E5 - - . .  F#5 - - D5 C#5 - B4 C#5  E5 - - - . . . . "
            + "A5 - - B5 C#6 - B5 A5  G#5 - - E5 - - . C#5  D5 - F#5 - E5 - B4 -  C#5 - - - . . . .";
        // The step length differs by part: a pad chord lasts 4 beats, a full bar, so its four
        // chords span the same four bars as the 32 half-beat steps of the bass.
        new Score(s, LanternsTempo, swing: 0.25f)
            .Play(Instruments.Pad, "F#3+A3+C#4 E3+G#3+B3 D3+F#3+A3 E3+A3+C#4", 4f, 0.16f, times: 4)
            .Play(Instruments.Pluck,
                "D4 F#4 A4 C#5 A4 F#4 A4 .  C#4 E4 G#4 B4 G#4 E4 G#4 .  B3 D4 F#4 A4 F#4 D4 F#4 .  A3 C#4 E4 B4 E4 C#4 E4 .",
                0.5f, 0.17f, times: 4)
            .Play(Instruments.Bass, "D2 - - D2 . . A1 -  C#2 - - C#2 . . G#1 -  B1 - - B1 . . F#1 -  A1 - - A1 . . C#2 -", 0.5f, 0.42f, times: 4)
            .Play(Instruments.Keys, Tune, 0.5f, 0.3f, bar: 4)
            .Play(Instruments.Bell, "A5 . . F#5  G#5 . . E5  F#5 . . D5  E5 . . .", 1f, 0.13f, bar: 12)
            .Play(Instruments.Keys, "A2+A3+C#4+E4+G#4 -", 1f, 0.22f, bar: Bars)
            .Beat(Drums.Hat, "x.x.X.x.x.x.X.xx", 0.13f, bar: 2, times: Bars - 2)
            .Beat(Drums.Kick, "X......x..X.....", 0.48f, bar: 4, times: Bars - 4)
            .Beat(Drums.Snare, "....X.......X...", 0.17f, bar: 4, times: Bars - 4);
        s.Reverb(1.8f, 0.22f);
    });

    /// <summary>Each chord for one bar, in a lazy off-beat rhythm.</summary>
    static string Comp(params string[] chords) => string.Join(' ', chords.Select(chord => $"{chord} - . {chord} - . {chord} ."));
}
