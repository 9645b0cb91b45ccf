using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>The doors of buildings. Each lasts as long as its door takes to open.</summary>
public static class DoorSounds
{
    public static readonly SoundClip Slide = Sound.Clip("Sliding door", 0.6f, sound => sound
        .Burst(900, 0.5f, attack: 0.18f)
        .Thump(110, 0.1f, 0.25f, at: 0.46f));

    public static readonly SoundClip Roll = Sound.Clip("Overhead door", 1.05f, sound => sound
        .Layer(rollers => rollers.Pulses(26, new Contour(time => MathF.Sin(MathF.PI * time / 1.05f)), uneven: 0.4f)
            .Resonate((140, 4, 1), (420, 3, 0.6f), (1300, 5, 0.2f)).Normalise())
        .Thump(70, 0.16f, 0.6f, at: 0.86f));
}
