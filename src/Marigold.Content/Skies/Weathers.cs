/*
 * Lists the weather profiles that SkyDome gives to the sky cycle. Under turns a grey and a few
 * strengths into a base profile, with ByHour making its colour gradients, and the entries add
 * particles, sound, wetness or snow through with-expressions. The order of the list matters,
 * because the constants are positions in it.
 */
namespace Marigold.Content.Skies;

/// <summary>Every weather, with the numbers by which the sky cycle knows the ones that the game asks for by name.</summary>
public static class Weathers
{
    /// <summary>
    /// Each number is an index into All, so a profile inserted or moved there must be matched here.
    /// Positions 1 to 4 have no name.
    /// </summary>
    public const int Clear = 0, Overcast = 5, Rain = 6, Snow = 7, SeaMist = 8, SunShower = 9, Storm = 10;

    /// <summary>
    /// The first six entries rise in cover from 0 to 0.85. Templates are methods, not entities, so
    /// nothing is built when this list is.
    /// </summary>
    public static readonly SkyCycleWeatherProfile[] All =
    [
        Under(0xC4CEDA, cover: 0f, puffs: 1f, bank: 0f, wind: 0.2f),
        Under(0xC4CEDA, cover: 0.05f, puffs: 1f, bank: 0.6f, wind: 0.25f),
        Under(0xC4CEDA, cover: 0.15f, puffs: 1f, bank: 1f, wind: 0.3f),
        Under(0xBAC4D2, cover: 0.35f, puffs: 1f, bank: 1f, wind: 0.4f) with { weatherSfx = WeatherSounds.Breeze },
        Under(0xB2BCCA, cover: 0.6f, puffs: 0.9f, bank: 1f, wind: 0.5f) with { weatherSfx = WeatherSounds.Breeze },
        Under(0xA8B2C0, cover: 0.85f, puffs: 0.7f, bank: 0.9f, wind: 0.55f) with { weatherSfx = WeatherSounds.Breeze },
        Under(0x8E9AAC, cover: 0.94f, puffs: 0.6f, bank: 0.85f, wind: 0.5f) with
        {
            particleEffects = new() { template = () => Precipitation.Rain(rate: 2400f) },
            weatherSfx = WeatherSounds.Rain,
            wetnessAmount = 0.9f,
            simulatePuddles = true,
        },
        Under(0xBEC8D8, cover: 0.93f, puffs: 0.3f, bank: 0.5f, wind: 0.25f) with
        {
            particleEffects = new() { template = Precipitation.Snow },
            weatherSfx = WeatherSounds.Breeze,
            snowAmount = 1f,
        },
        Under(0xC8CED2, cover: 1f, puffs: 0f, bank: 0f, wind: 0.05f) with { wetnessAmount = 0.3f },
        Under(0xC8C8CC, cover: 0.4f, puffs: 1f, bank: 1f, wind: 0.3f) with
        {
            particleEffects = new() { template = () => Precipitation.Rain(rate: 700f) },
            weatherSfx = WeatherSounds.Drizzle,
            wetnessAmount = 0.7f,
        },
        Under(0x5E6A80, cover: 0.97f, puffs: 0.9f, bank: 1f, wind: 1f) with
        {
            particleEffects = new() { template = Precipitation.Storm },
            weatherSfx = WeatherSounds.Storm,
            wetnessAmount = 1f,
            simulatePuddles = true,
        },
    ];

    /// <param name="grey">The colour of the overcast by day.</param>
    /// <param name="cover">How much of the clear sky it hides.</param>
    static SkyCycleWeatherProfile Under(uint grey, float cover, float puffs, float bank, float wind)
    {
        Color day = Color.Hex(grey);
        // Cover 0 leaves the clouds at full brightness, and cover 1 takes them all the way to 0.92
        // of the grey's green channel.
        float cloudBrightness = 1f.Blend(day.G * 0.92f, cover);
        return new SkyCycleWeatherProfile
        {
            skyColor = ByHour(day, Color.Hex(0x232B42), cover),
            fogColor = ByHour(day * 1.02f, Color.Hex(0x2A324C), cover),
            lightColor = ByHour(day.Blend(Color.Hex(0xDCE2EE), 0.35f), Color.Hex(0x505C82), cover * 0.9f),
            windIntensity = wind,
            clouds1Alpha = puffs,
            clouds1Brightness = cloudBrightness,
            clouds2Alpha = bank,
            clouds2Brightness = cloudBrightness * 0.95f,
        };
    }

    /// <summary>
    /// The strength travels in the alpha of each key. WithAlpha comes last, so it replaces whatever
    /// alpha the colour mixing left. Dusk is six tenths of the way from night to a day colour whose
    /// green and blue are cut to 0.86, which warms it.
    /// </summary>
    static Gradient ByHour(Color day, Color night, float strength)
    {
        Color dusk = night.Blend(day * new Color(1f, 0.86f, 0.86f), 0.6f);
        return new Gradient((0.43f, night.WithAlpha(strength)), (0.52f, dusk.WithAlpha(strength)), (0.63f, day.WithAlpha(strength)));
    }
}
