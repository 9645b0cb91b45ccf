/*
 * Holds the tuning of the vehicles' engines: turns a second, firing pattern, exhaust resonance,
 * rasp and knock. EngineVoice lays one pulse per entry of the pattern in each turn, so the pulse
 * rate is turns times entries: Racing has 36 × 10 = 360 a second, Thumper 40. Static fields are
 * set in the order written, so the patterns must stay above the voices that use them. Voices share
 * these arrays without copying, so their contents must not be changed.
 */
namespace Marigold.Content.Vehicles;

/// <summary>One engine for each vehicle.</summary>
public static class EngineVoices
{
    static readonly float[] Single = [0f];
    /// <summary>
    /// Gaps of 0.4375 and 0.5625 of a turn, which make the beat uneven.
    /// </summary>
    static readonly float[] VeeTwin = [0f, 0.4375f];
    static readonly float[] Triple = Even(3);
    static readonly float[] Four = Even(4);
    static readonly float[] Six = Even(6);
    static readonly float[] FlatFour = [0f, 0.21f, 0.5f, 0.79f];
    static readonly float[] VeeEight = [0f, 0.11f, 0.26f, 0.365f, 0.5f, 0.645f, 0.74f, 0.885f];

    /// <summary>
    /// Slow halves the turns in whole numbers, so 38 becomes 19 and Smooth's 27 becomes 13.
    /// </summary>
    public static readonly EngineVoice Thrifty = new("Thrifty", 38, Triple, pipe: 165, rasp: 0.45f);
    public static readonly EngineVoice Smooth = new("Smooth", 27, Six, pipe: 135, rasp: 0.25f);
    public static readonly EngineVoice Racing = new("Racing", 36, Even(10), pipe: 230, rasp: 1f);
    public static readonly EngineVoice Boxer = new("Boxer", 28, FlatFour, pipe: 112, rasp: 0.7f);
    public static readonly EngineVoice BigBlock = new("Big block", 19, VeeEight, pipe: 88, rasp: 0.75f);
    public static readonly EngineVoice Diesel = new("Diesel", 25, Four, pipe: 120, rasp: 0.35f, knock: 0.3f);
    public static readonly EngineVoice Worn = new("Worn", 30, Four, pipe: 148, rasp: 0.55f, knock: 0.1f);
    public static readonly EngineVoice Pursuit = new("Pursuit", 25, VeeEight, pipe: 125, rasp: 0.85f);
    public static readonly EngineVoice Coach = new("Coach", 16, Six, pipe: 84, rasp: 0.3f, knock: 0.18f);
    public static readonly EngineVoice Hauler = new("Hauler", 14, Six, pipe: 70, rasp: 0.7f, knock: 0.4f);
    public static readonly EngineVoice TwoStroke = new("Two-stroke", 52, Single, pipe: 290, rasp: 0.8f, knock: 0.35f);
    public static readonly EngineVoice Buzzer = new("Buzzer", 74, Single, pipe: 250, rasp: 0.5f);
    public static readonly EngineVoice Thumper = new("Thumper", 40, Single, pipe: 150, rasp: 0.6f, knock: 0.08f);
    public static readonly EngineVoice Screamer = new("Screamer", 58, Four, pipe: 270, rasp: 1f);
    public static readonly EngineVoice Rumbler = new("Rumbler", 19, VeeTwin, pipe: 92, rasp: 0.9f);

    /// <summary>
    /// The cast comes before the division, which in whole numbers would give only zeros. Even(4)
    /// gives 0, 0.25, 0.5 and 0.75; 1 is left out, being the next turn's first firing.
    /// </summary>
    static float[] Even(int cylinders) => [.. Enumerable.Range(0, cylinders).Select(cylinder => (float)cylinder / cylinders)];
}
