using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>The sounds of a body: steps, swings, blows and falls.</summary>
public static class BodySounds
{
    /// <summary>With this added to its pitch, the footstep loop keeps time with both the walk and the run.</summary>
    public const float FootstepPitchOffset = 0.94f;

    const float StepSeconds = 0.825f;
    const int StepsInLoop = 6;

    /// <summary>It is played at about twice this speed, so it is made an octave low.</summary>
    public static readonly SoundClip Footsteps = Sound.Cycle("Footsteps", StepSeconds * StepsInLoop, 0.5f, sound =>
    {
        for (int step = 0; step < StepsInLoop; step++)
            sound.Layer(Footstep, sound.Between(0.8f, 1f), step * StepSeconds + 0.3f, 0.5f);
    }, peak: 1f);

    /// <summary>Slower than <see cref="Footsteps"/>, since a brawler plays his half as fast again.</summary>
    public static readonly SoundClip HeavyFootsteps = Sound.Cycle("Heavy footsteps", 1.5f, 0.3f, sound => sound
        .Layer(Footstep, 1f, 0.1f, 0.3f)
        .Layer(Footstep, 0.85f, 0.85f, 0.3f), peak: 1f);

    public static readonly SoundClip[] Swings = Sound.Takes("Swing", 4, 0.3f, sound => sound
        .Noise(NoiseColour.Pink, Contour.Swell(0.28f, 0.14f, 0.14f))
        .BandPass(Contour.Through((0f, 300f), (0.15f, sound.Between(1100f, 1600f)), (0.3f, 450f)), 2f), peak: 0.4f);

    public static readonly SoundClip[] Punches = Sound.Takes("Punch", 4, 0.32f, sound => Blow(sound, weight: 90f, slap: 1100f));
    public static readonly SoundClip[] FacePunches = Sound.Takes("Face punch", 3, 0.32f, sound => Blow(sound, weight: 125f, slap: 2300f));
    public static readonly SoundClip[] Kicks = Sound.Takes("Kick", 3, 0.36f, sound => Blow(sound, weight: 62f, slap: 700f));

    /// <summary>A swing and the blow that ends it, for hits that are counted as the arm starts to move.</summary>
    public static readonly SoundClip[] LandedSwings = Sound.Takes("Landed swing", 4, 0.45f, sound => sound
        .Burst(Contour.Glide(400f, 1400f, 0.12f), 0.12f, 0.25f, attack: 0.1f)
        .Layer(blow => Blow(blow, weight: 95f, slap: 1400f), at: 0.11f));

    public static readonly SoundClip[] Falls = Sound.Takes("Body fall", 4, 0.5f, sound => sound
        .Thump(sound.Between(55f, 75f), 0.3f)
        .Burst(320f, 0.2f, 0.6f)
        .Thump(sound.Between(80f, 110f), 0.18f, 0.45f, sound.Between(0.07f, 0.12f))
        .Burst(2400f, 0.3f, 0.12f, 0.02f, attack: 0.03f)
        .Drive(1.5f));

    public static readonly SoundClip Splash = Sound.Clip("Splash", 1.8f, sound =>
    {
        sound.Thump(80f, 0.3f, 0.7f).Burst(Contour.Glide(2600f, 700f, 0.5f), 0.6f, 0.9f, attack: 0.02f)
            .Burst(4200f, 1f, 0.35f, 0.25f, attack: 0.2f);
        for (int bubble = 0; bubble < 14; bubble++)
            sound.Ring(sound.Between(280f, 900f), 0.09f, 0.12f, sound.Between(0.2f, 1.4f));
    });

    static void Footstep(Sound sound) => sound
        .Thump(sound.Between(52f, 66f), 0.17f, 0.7f)
        .Burst(sound.Between(380f, 520f), 0.14f, 0.8f)
        .Burst(sound.Between(950f, 1350f), 0.16f, 0.45f, sound.Between(0.09f, 0.12f), attack: 0.008f)
        .Burst(2600f, 0.24f, 0.12f, 0.1f, attack: 0.04f)
        .Drive(2f);

    static void Blow(Sound sound, float weight, float slap) => sound
        .Thump(weight * sound.Between(0.9f, 1.15f), 0.2f)
        .Burst(slap * sound.Between(0.85f, 1.2f), 0.08f, 0.9f)
        .Burst(slap * 0.3f, 0.16f, 0.5f)
        .Drive(2.5f)
        .Reverb(0.2f, 0.1f);
}
