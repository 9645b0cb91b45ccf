namespace Marigold.Content.Kit;

/// <summary>Whose voice it is: its pitch in hertz, and how small the throat is (1 for a grown man).</summary>
public sealed record Speaker(float Pitch, float Throat)
{
    public static readonly Speaker Man = new(118, 1);
    public static readonly Speaker DeepMan = new(90, 0.92f);
    public static readonly Speaker Woman = new(212, 1.17f);
}

/// <summary>How a line is said. <paramref name="Melody"/> is the pitch at its start, middle and end, against the speaker's own.</summary>
public sealed record Mood(Vector3 Melody, float SyllablesPerSecond, float Lilt, float Strain, float Breath)
{
    public static readonly Mood Calm = new(new(1.05f, 1, 0.85f), 4.6f, 0.07f, 0.05f, 0.08f);
    public static readonly Mood Friendly = new(new(1.15f, 1.45f, 1.05f), 5.2f, 0.14f, 0.05f, 0.1f);
    public static readonly Mood Asking = new(new(1.05f, 0.98f, 1.6f), 5.4f, 0.08f, 0.1f, 0.08f);
    public static readonly Mood Angry = new(new(1.5f, 1.6f, 1.05f), 6, 0.16f, 0.7f, 0.14f);
    public static readonly Mood Scared = new(new(1.9f, 2.3f, 1.9f), 7, 0.12f, 0.45f, 0.25f);
    public static readonly Mood Hurt = new(new(1.55f, 1.25f, 0.8f), 4, 0.05f, 0.8f, 0.35f);
    public static readonly Mood Weary = new(new(1.05f, 0.92f, 0.7f), 3, 0.04f, 0.3f, 0.55f);
}

/// <summary>The three lowest resonances of the mouth, in hertz.</summary>
public readonly record struct Vowel(Vector3 Formants)
{
    public static readonly Vowel Ah = new(new(730, 1120, 2450));
    public static readonly Vowel Eh = new(new(540, 1800, 2480));
    public static readonly Vowel Ee = new(new(300, 2250, 2950));
    public static readonly Vowel Oh = new(new(500, 850, 2420));
    public static readonly Vowel Oo = new(new(320, 860, 2250));
    public static readonly Vowel Uh = new(new(620, 1200, 2400));
    public static readonly Vowel Hum = new(new(250, 1150, 2300));
}
