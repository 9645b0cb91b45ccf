using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>An engine's three loops, made of firing pulses that ring in an exhaust. At pitch 1 it is working hard.</summary>
public sealed class EngineVoice
{
    const float LoopSeconds = 1f;

    readonly int cycles;
    readonly float[] firing;
    readonly float pipe;
    readonly float rasp;
    readonly float knock;
    readonly Lazy<EngineVoice> slow;

    /// <param name="cycles">Turns of the camshaft a second; whole, so that the loop closes on a beat.</param>
    /// <param name="firing">When each cylinder fires within a turn. Uneven spacing gives the burble.</param>
    /// <param name="pipe">The exhaust's lowest resonance in hertz.</param>
    public EngineVoice(string name, int cycles, float[] firing, float pipe, float rasp, float knock = 0f)
    {
        (this.cycles, this.firing, this.pipe, this.rasp, this.knock) = (cycles, firing, pipe, rasp, knock);
        slow = new(() => new EngineVoice($"Slow {name}", cycles / 2, firing, pipe * 0.6f, rasp, knock));
        Running = Sound.Loop($"{name} engine", LoopSeconds, sound => Compose(sound, load: 0.6f));
        Idle = Sound.Loop($"{name} engine idle", LoopSeconds, sound => Compose(sound, load: 0.1f), peak: 0.45f);
        Loaded = Sound.Loop($"{name} engine under load", LoopSeconds, sound => Compose(sound, load: 1f), peak: 0.6f);
    }

    public SoundClip Running { get; }
    public SoundClip Idle { get; }
    public SoundClip Loaded { get; }

    /// <summary>The same engine at half the revs, for layers that are played from pitch 1 upwards.</summary>
    public EngineVoice Slow => slow.Value;

    void Compose(Sound sound, float load)
    {
        sound.Layer(exhaust => Fire(exhaust)
            .Resonate(
                (pipe, 2.5f, 1f), (pipe * 2.1f, 3f, 0.55f), (pipe * 3.7f, 4f, 0.2f + rasp * load * 0.3f),
                (pipe * 6.9f, 4f, rasp * load * 0.2f))
            .Drive(1.2f + 2.2f * load * rasp));
        sound.Layer(
            breath => breath.Noise(NoiseColour.Pink, Contour.Wobble(cycles * firing.Length, 0.9f)).BandPass(pipe * 8, 0.8f).Normalise(),
            level: 0.08f + 0.25f * load * rasp);
        if (knock > 0)
            sound.Layer(clatter => Fire(clatter).Resonate((1750, 7, 1), (2900, 9, 0.7f), (4300, 9, 0.4f)).Normalise(), knock);
        sound.LowPass(2200 + 3800 * load);
    }

    Sound Fire(Sound sound)
    {
        float[] cylinders = Array.ConvertAll(firing, _ => sound.Between(0.7f, 1f));
        for (int cycle = 0; cycle < cycles * sound.Seconds; cycle++)
        {
            for (int cylinder = 0; cylinder < firing.Length; cylinder++)
            {
                int sample = (int)((cycle + firing[cylinder] + sound.Between(0f, 0.008f)) / cycles * Sound.Rate);
                if (sample < sound.Samples.Length)
                    sound.Samples[sample] += cylinders[cylinder] * sound.Between(0.85f, 1f);
            }
        }
        return sound;
    }
}
