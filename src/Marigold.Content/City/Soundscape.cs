using Marigold.Content.Sounds;

namespace Marigold.Content.City;

/// <summary>The quiet sounds all round the player: wind, birds or crickets away from the crowds, and surf toward the shore.</summary>
sealed class Soundscape(Transform player, SkyCycle sky) : Component
{
    const float BreezeVolume = 0.035f;
    const float BirdVolume = 0.06f;
    const float CricketVolume = 0.025f;
    const float SurfVolume = 0.2f;

    /// <summary>How much of the birds and crickets is lost in the thickest crowd, and again at the water's edge.</summary>
    const float Shyness = 0.7f;

    /// <summary>The share of the way to a new level that is covered in a second.</summary>
    const float Easing = 0.8f;

    SoundSource breeze;
    SoundSource birds;
    SoundSource crickets;
    SoundSource surf;

    protected override void OnStart() => (breeze, birds, crickets, surf) =
        (Bed(OutdoorSounds.Breeze), Bed(OutdoorSounds.Birds), Bed(OutdoorSounds.Crickets), Bed(OutdoorSounds.Surf));

    protected override void OnFrame()
    {
        Vector2 here = player.Position.XZ();
        float shore = Island.Outside(here).FractionBetween(0f, 2f * Island.Shelf);
        SkyCycleWeatherProfile weather = sky.weatherProfiles[sky.currentWeatherIndex];
        float fairness = (1f - weather.wetnessAmount - weather.snowAmount).Clamp01();
        float wildlife = (1f - Shyness * Zoning.BustleAt(here)) * (1f - Shyness * shore) * fairness;
        Ease(breeze, BreezeVolume);
        Ease(birds, Runtime.Graphics.IsDark ? 0f : BirdVolume * wildlife);
        Ease(crickets, Runtime.Graphics.IsDark ? CricketVolume * wildlife : 0f);
        Ease(surf, SurfVolume * shore * player.Position.Y.FractionBetween(Island.HillTop / 2f, 0f));
    }

    void Ease(SoundSource bed, float volume) => bed.Volume = bed.Volume.Blend(volume, Easing * Clock.RealDelta);

    SoundSource Bed(SoundClip loop) => Entity.Add(new SoundSource { Clip = loop, Loop = true, Volume = 0f, PlayWhenEnabled = true });
}
