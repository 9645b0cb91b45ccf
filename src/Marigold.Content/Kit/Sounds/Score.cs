namespace Marigold.Content.Kit;

/// <summary>Writes music into a sound, counting in beats, four to the bar.</summary>
public sealed class Score(Sound sound, float beatsPerMinute, float swing = 0)
{
    public const int BeatsPerBar = 4;
    const float RingOn = 0.75f;
    const float DrumLength = 0.45f;

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>The frequency of a note written as "A4", "F#3" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");
        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Plays steps such as "C4 . E4+G4 - -": a dot rests, a dash holds on, and a plus joins notes into a chord.</summary>
    public Score Play(Instrument instrument, string steps, float beatsPerStep, float level = 1, int bar = 0, int times = 1)
    {
        var tokens = steps.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < tokens.Length * times; step++)
        {
            var index = step % tokens.Length;
            if (tokens[index] is "." or "-")
                continue;

            var held = 1 + tokens.Skip(index + 1).TakeWhile(token => token == "-").Count();
            var seconds = held * beatsPerStep * 60 / beatsPerMinute * 0.92f;
            var at = TimeOf(bar * BeatsPerBar + step * beatsPerStep);
            foreach (var note in tokens[index].Split('+'))
                sound.Layer(layer => instrument(layer, Hertz(note), seconds), level * sound.Between(0.88f, 1), at, seconds + RingOn);
        }

        return this;
    }

    /// <summary>Plays a pattern of sixteenths such as "X...x...": a capital is an accent.</summary>
    public Score Beat(Action<Sound> drum, string pattern, float level = 1, int bar = 0, int times = 1)
    {
        for (var step = 0; step < pattern.Length * times; step++)
        {
            var mark = pattern[step % pattern.Length];
            if (mark != '.')
                sound.Layer(drum, level * (char.IsUpper(mark) ? 1 : 0.55f), TimeOf(bar * BeatsPerBar + step / 4f), DrumLength);
        }

        return this;
    }

    float TimeOf(float beat)
    {
        var offBeat = MathF.Abs(beat % 0.5f - 0.25f) < 0.01f;
        return (beat + (offBeat ? swing / 4 : 0)) * 60 / beatsPerMinute;
    }
}
