/*
 * Describes the weapon sounds as synthesised layers, in static fields set once when the class is
 * initialised. A recipe receives a Sound and chains strokes, filters and effects onto it, and
 * Sound.Clip, Loop or Takes turns it into one clip, a loop or an array of variants. Shot, Launch
 * and Toss hold the recipes shared by guns, rockets and thrown things, while Clack and Blip are
 * small pieces layered into others. The order of a chain matters, since an effect such as Drive
 * stands after the sounds it is to shape.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>The voice of each weapon, and of what it throws.</summary>
public static class WeaponSounds
{
    public static readonly SoundClip Pistol = Shot("Pistol", 1f, weight: 150, crack: 2600, tail: 0.8f);
    public static readonly SoundClip SubmachineGun = Shot("Submachine gun", 0.8f, weight: 185, crack: 3300, tail: 0.55f);
    public static readonly SoundClip Rifle = Shot("Rifle", 1.3f, weight: 112, crack: 2100, tail: 1.1f);
    public static readonly SoundClip Minigun = Shot("Minigun", 0.9f, weight: 88, crack: 1500, tail: 0.7f);
    public static readonly SoundClip Shotgun = Shot("Shotgun", 1.7f, weight: 66, crack: 1100, tail: 1.5f, cockedAt: 0.42f);
    public static readonly SoundClip ScopedRifle = Shot("Scoped rifle", 2.6f, weight: 76, crack: 3000, tail: 2.4f, cockedAt: 0.7f);

    public static readonly SoundClip Crossbow = Sound.Clip("Crossbow", 0.6f, sound => sound
        .Tone(Waveform.Saw, Contour.Glide(210, 130, 0.12f), Contour.Decay(0.35f)).LowPass(Contour.Glide(2500, 300, 0.2f), 2)
        .Burst(1900, 0.03f)
        .Burst(Contour.Glide(4200, 1200, 0.3f), 0.3f, 0.3f, attack: 0.03f));

    public static readonly SoundClip Lob = Sound.Clip("Grenade launcher", 0.6f, sound => sound
        .Burst(Contour.Glide(420, 190, 0.12f), 0.2f, sharpness: 7).Thump(95, 0.25f).Burst(1800, 0.06f, 0.3f).Layer(Clack, 0.25f, at: 0.35f));

    public static readonly SoundClip Sprayer = Sound.Clip("Sprayer", 0.2f, sound => sound
        .Burst(Contour.Glide(900, 380, 0.06f), 0.08f, sharpness: 5)
        .Burst(Contour.Glide(1000, 420, 0.06f), 0.08f, 0.7f, at: 0.045f, sharpness: 5).Thump(170, 0.07f, 0.5f),
        peak: 0.5f);

    public static readonly SoundClip Rocket = Launch("Rocket", weight: 60, hiss: 1300);
    public static readonly SoundClip Missile = Launch("Missile", weight: 48, hiss: 2400);
    public static readonly SoundClip Firework = Launch("Firework", weight: 130, hiss: 4200);

    public static readonly SoundClip Throw = Toss("Throw", sound => sound.Ring(3400, 0.12f, 0.3f).Ring(5100, 0.08f, 0.2f));
    public static readonly SoundClip ThrowBottle =
        Toss("Throw bottle", sound => sound.Burst(Contour.Glide(300, 700, 0.2f), 0.25f, 0.5f, sharpness: 8));
    public static readonly SoundClip ThrowMine = Toss("Throw mine", Clack);
    public static readonly SoundClip ThrowSticky =
        Toss("Throw sticky bomb", sound => sound.Burst(Contour.Glide(2500, 5000, 0.1f), 0.12f, 0.4f, attack: 0.04f));
    public static readonly SoundClip ThrowFlash = Toss("Throw flash", sound => sound.Ring(4300, 0.2f, 0.3f).Ring(6900, 0.1f, 0.2f));

    public static readonly SoundClip Detonator = Sound.Clip("Detonator", 0.25f, sound => Blip(sound.Layer(Clack), 1760, 0.12f), peak: 0.5f);
    public static readonly SoundClip LockTone = Sound.Clip("Lock tone", 0.12f, sound => Blip(sound, 1900, 0.07f), peak: 0.3f);
    public static readonly SoundClip MineBeep = Sound.Clip("Mine beep", 0.9f, sound => Blip(sound, 1480, 0.07f), peak: 0.3f);

    public static readonly SoundClip MineAlarm = Sound.Clip("Mine alarm", 0.45f, sound =>
    {
        // Blips start at 0, 0.085, 0.17, 0.255 and 0.34 seconds. Each lasts 0.05, so the last is
        // over at 0.39, inside the clip's 0.45. Blip takes no start time, so Layer has to place
        // it.
        for (int i = 0; i < 5; i++)
            sound.Layer(blip => Blip(blip, 2200, 0.05f), at: i * 0.085f);
    }, peak: 0.4f);

    /// <summary>
    /// Both 66 and 528, which is eight times 66, complete whole cycles in a loop of one second, so
    /// the pitched parts meet themselves at the seam. Keep that when changing a rate or the length.
    /// </summary>
    public static readonly SoundClip Barrels = Sound.Loop("Spinning barrels", 1, sound => sound
        .Pulses(66, 1).Resonate((420, 4, 1), (1300, 6, 0.6f), (2900, 8, 0.3f)).Normalise().Tone(Waveform.Saw, 528, 0.12f)
        .LowPass(4200), peak: 0.4f);

    /// <summary>
    /// Over two seconds the wobbles make 22 and 9 whole turns. In a loop of one second the 4.5
    /// would stop halfway through a turn.
    /// </summary>
    public static readonly SoundClip Flame = Sound.Loop("Flame jet", 2, sound => sound
        .Noise(NoiseColour.Pink, Contour.Wobble(11, 0.2f) * Contour.Wobble(4.5f, 0.15f)).LowPass(1100).Normalise()
        .Layer(hiss => hiss.Noise(NoiseColour.White, 1).BandPass(3800).Normalise(), 0.12f), peak: 0.7f);

    public static readonly SoundClip Beam = Sound.Loop("Growth beam", 1, sound => sound
        .Modulated(Contour.Wobble(7, 0.08f) * 330, 1.5f, Contour.Wobble(3, 0.5f) * 2.5f, 1).Tone(Waveform.Triangle, 110, 0.5f), peak: 0.3f);

    public static readonly SoundClip Whistle = Sound.Clip("Firework whistle", 1.6f, sound => sound
        .Noise(NoiseColour.White, Contour.Swell(1.6f, 0.05f, 0.3f))
        .BandPass(Contour.Glide(3400, 1500, 1.6f) * Contour.Wobble(19, 0.02f), 40), peak: 0.45f);

    public static readonly SoundClip FireworkBurst = Sound.Clip("Firework burst", 2.2f, sound => sound
        .Thump(70, 0.5f).Burst(1500, 0.2f).Drive(2)
        .Layer(stars => stars.Pulses(70, Contour.Decay(1.6f, attack: 0.2f), uneven: 1).BandPass(4200).Normalise(), 0.4f, at: 0.25f)
        .Echo(0.3f, 0.2f));

    /// <summary>
    /// Between draws the pitches inside the recipe, which is what sets one of the six takes apart
    /// from another.
    /// </summary>
    public static readonly SoundClip[] Pops = Sound.Takes("Bomblet", 6, 0.35f, sound => sound
        .Thump(sound.Between(90, 170), 0.14f).Burst(sound.Between(900, 2600), 0.3f, 0.9f).Drive(2), peak: 0.3f);

    public static readonly SoundClip Flash = Sound.Clip("Flash bang", 2.4f, sound => sound
        .Burst(3200, 0.35f).Thump(105, 0.3f).Drive(5).Echo(0.2f, 0.25f)
        .Modulated(3900, 1.003f, 0.6f, Contour.Decay(2.2f, attack: 0.1f) * 0.06f));

    public static readonly SoundClip Smash = Sound.Clip("Fire bottle", 1.5f, sound =>
    {
        sound.Burst(5200, 0.15f, 0.7f).Burst(Contour.Glide(200, 700, 0.5f), 1.1f, at: 0.05f, attack: 0.15f);
        // Nine shards ring at scattered pitches and start within the first quarter of a second, so
        // the glass has died away while the slower burst of fire is still going.
        for (int shard = 0; shard < 9; shard++)
            sound.Ring(sound.Between(2600, 7000), 0.14f, 0.25f, sound.Between(0, 0.25f));
    });

    /// <summary>A bullet smacking into something hard, and its spent whine.</summary>
    public static readonly SoundClip[] Strikes = Sound.Takes("Bullet strike", 5, 0.4f, sound => sound
        .Burst(sound.Between(1400, 3000), 0.05f, at: 0.04f).Thump(sound.Between(170, 260), 0.06f, 0.6f, at: 0.04f)
        .Burst(Contour.Glide(sound.Between(2800, 4600), 1300, 0.3f), 0.3f, sound.Between(0, 0.5f), at: 0.05f, attack: 0.02f, sharpness: 25),
        peak: 0.45f);

    public static readonly SoundClip Gong = Sound.Clip("Target", 1.1f, sound => sound
        .Burst(2800, 0.03f).Ring(830, 0.9f).Ring(1370, 0.6f, 0.6f).Ring(2290, 0.4f, 0.4f).Ring(3510, 0.2f, 0.3f), peak: 0.6f);

    public static readonly SoundClip Wheel = Sound.Clip("Weapon wheel", 0.9f, sound => sound
        .Burst(Contour.Glide(1800, 160, 0.6f), 0.75f, attack: 0.08f, sharpness: 2).Thump(62, 0.6f, 0.5f), peak: 0.4f);

    /// <summary>The thump of the charge, the crack of the bullet, and the street answering.</summary>
    static SoundClip Shot(string name, float seconds, float weight, float crack, float tail, float cockedAt = 0)
    {
        return Sound.Clip(name, seconds, Compose, peak: 0.75f);

        void Compose(Sound sound)
        {
            // For the pistol, with a crack of 2600, a weight of 150 and a tail of 0.8, the crack
            // glides from 4160 to 1300, the thump lasts 0.182 seconds and the lower burst sits at
            // 1050 for 0.256. Drive comes before the street is layered in, so it roughens the shot
            // and not the answer.
            sound.Burst(Contour.Glide(crack * 1.6f, crack * 0.5f, 0.05f), 0.12f, 1.5f).Thump(weight, 0.11f + tail * 0.09f, 0.8f)
                .Burst(weight * 7, 0.16f + tail * 0.12f).Drive(4).Layer(Answer, 0.5f).Echo(0.14f, 0.14f);
            // Zero, the default, means that no cocking is heard. The shotgun's 0.42 puts one clack
            // there and a slightly louder one at 0.59, so the clip must run on well past cockedAt.
            if (cockedAt > 0)
                sound.Layer(Clack, 0.3f, cockedAt).Layer(Clack, 0.36f, cockedAt + 0.17f);
        }

        // The filter closes over the same time as the noise fades, so a distant street grows
        // duller as it grows quieter. Normalise evens out what the filter took away, leaving the
        // 0.5 in Compose to set the level. Keep tail shorter than the clip, as each gun above
        // does, or the fade is cut off.
        void Answer(Sound street) =>
            street.Noise(NoiseColour.Pink, Contour.Decay(tail, attack: 0.02f)).LowPass(Contour.Glide(crack * 1.4f, 600, tail)).Normalise();
    }

    /// <summary>
    /// The long hiss is added after Drive, so only the launch itself is roughened. A hiss of 1300
    /// falls from 1950 to 520 in one second.
    /// </summary>
    static SoundClip Launch(string name, float weight, float hiss) => Sound.Clip(name, 1.3f, sound => sound
        .Thump(weight, 0.4f).Burst(900, 0.1f, 0.8f).Drive(2).Burst(Contour.Glide(hiss * 1.5f, hiss * 0.4f, 1f), 1.1f, 0.9f, attack: 0.06f));

    static SoundClip Toss(string name, Action<Sound> readying) => Sound.Clip(name, 0.45f, sound => sound
        .Burst(Contour.Through((0, 400), (0.12f, 1400), (0.3f, 500)), 0.25f, attack: 0.1f, sharpness: 2).Layer(readying, 0.8f), peak: 0.45f);

    /// <summary>
    /// Returns nothing, so it ends a chain, but it can be handed as it is to Layer or Toss.
    /// </summary>
    static void Clack(Sound sound) => sound.Burst(2100, 0.035f, sharpness: 2).Ring(760, 0.05f, 0.5f).Ring(3300, 0.04f, 0.3f);

    /// <summary>
    /// The brief rise and fall at the two ends keep so short a tone from clicking.
    /// </summary>
    static void Blip(Sound sound, float hertz, float seconds) =>
        sound.Modulated(hertz, 2, 0.7f, Contour.Swell(seconds, 0.005f, 0.02f) * 0.6f);
}
