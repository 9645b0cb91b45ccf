/*
 * Drives the sky's clock, weather and night lighting, and the clock display and timed events that
 * depend on them. Tests set or skip the time, run frames and compare the sky's fields with the
 * shader globals it writes. Clock hours count from noon: 0 is noon and 12 is midnight, so the
 * night phase covers 12 and later.
 */
using Marigold.Content.Skies;

namespace Marigold.Tests.Game;

public sealed class SkyCycleTests : IDisposable
{
    /// <summary>
    /// Seconds that cover a whole change of weather, the old one fading out and the new one fading
    /// in.
    /// </summary>
    const float BothFades = 6.5f;

    /// <summary>
    /// The test framework makes a new instance of the class for every case, so no sky state passes
    /// from one to another.
    /// </summary>
    readonly TestGame game = TestGame.In(scene => SkyDome.AddTo(scene));

    SkyCycle Sky => game.Scene.Find<SkyCycle>()!;
    ShaderGlobals Globals => game.Runtime.Graphics.Globals;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The light's pitch is 90 degrees plus 15 for each hour after noon. Six in the morning is
    /// clock hour 18, so 90 + 270 = 360. An hour of 20 gives the same as 12: 24 hours after noon,
    /// clock 0 and pitch 450.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 90f, false)]
    [InlineData(12, true, 12, 270f, true)]
    [InlineData(20, false, 0, 450f, false)]
    [InlineData(6, false, 18, 360f, true)]
    public void Setting_the_time_moves_clock_light_and_phase(int hour, bool isPm, int clockHour, float pitch, bool night)
    {
        Sky.SetTime(hour, isPm);
        game.RunFrame();

        Assert.Equal((clockHour, 0, night), (Sky.hoursClock, Sky.minutesClock, Sky.isNightPhase));
        Assert.Equal(pitch, Sky.mainLightEulerRotation.X, tolerance: 0.05f);
    }

    [Fact]
    public void An_hour_takes_a_minute_and_a_stopped_clock_can_still_be_skipped_into_a_lit_night()
    {
        Sky.SetTime(0, isPM: true);
        game.Run(90f);
        // Ninety seconds make ninety clock minutes; one less is allowed for frame rounding.
        Assert.InRange(Sky.hoursClock * 60 + Sky.minutesClock, 89, 90);
        Assert.Equal(0f, Globals.GetFloat(ShaderValues.EmissionStrength));

        Sky.isProgressSolarTime = false;
        Sky.SkipTime(12);
        // These five seconds let the lights come on. With the clock stopped they add no minutes,
        // so it stays at 90 + 720 = 810.
        game.Run(5f);

        Assert.InRange(Sky.hoursClock * 60 + Sky.minutesClock, 809, 810);
        Assert.Equal(1f, Globals.GetFloat(ShaderValues.EmissionStrength));
        Assert.True(Sky.moonTransform.Position.Y > 0f && Sky.sunTransform!.Position.Y < 0f);
    }

    [Fact]
    public void Rain_wets_the_ground_steadily_and_it_dries_afterwards()
    {
        Sky.ChangeWeatherInstant(Weathers.Rain);
        float wetness = 0f;
        game.Run(BothFades, () =>
        {
            // Checked on every frame, so a dip during the fades fails even if the final value is
            // right.
            Assert.True(Sky.wetnessValue >= wetness);
            wetness = Sky.wetnessValue;
        });
        Assert.Equal(Weathers.All[Weathers.Rain].wetnessAmount, Globals.GetFloat(ShaderValues.WetnessAmount));
        Assert.True(Globals.IsOn(ShaderKeywords.RainPuddle));
        Assert.True(Sky.weatherAudioSource is { IsPlaying: true, Volume: 1f } source && source.Clip == WeatherSounds.Rain);

        // An index below the list is accepted and ends in weather without rain.
        Sky.ChangeWeatherInstant(-3);
        game.Run(BothFades);

        Assert.False(Globals.IsOn(ShaderKeywords.RainPuddle) || Globals.IsOn(ShaderKeywords.RainWetness) || Sky.weatherAudioSource.IsPlaying);
    }

    [Fact]
    public void A_change_in_mid_fade_stops_what_was_falling()
    {
        Sky.ChangeWeatherInstant(Weathers.Snow);
        // Half a second is well short of the full change, so the snow is interrupted while still
        // fading.
        game.Run(0.5f);
        Sky.ChangeWeatherInstant(99);
        game.Run(BothFades);

        // Some weathers have no particles, and their entries may be null. The out-of-range 99 must
        // leave Storm falling and nothing else.
        int[] falling =
            [.. Enumerable.Range(0, Weathers.All.Length).Where(i => Sky.weatherParticles[i]?.Require<ParticleSystem>().IsAlive == true)];
        Assert.Equal([Weathers.Storm], falling);
    }

    [Fact]
    public void A_reload_never_shows_the_snow_of_the_game_before_and_sometimes_starts_in_other_weather()
    {
        var starts = new HashSet<int>();
        for (int reload = 0; reload < 30; reload++)
        {
            Sky.ChangeWeatherInstant(Weathers.Snow);
            game.Runtime.Scenes.Open(game.Runtime.Scenes.ActiveName);

            // The globals belong to the runtime and outlast the scene, so the snow keyword must be
            // set again to match whatever weather the new scene starts in.
            Assert.Equal(Sky.currentWeatherIndex == Weathers.Snow, Globals.IsOn(ShaderKeywords.Snow));
            starts.Add(Sky.currentWeatherIndex);
        }
        // The start is random, so thirty reloads are gathered before judging the spread. Weather 1
        // must not be among them.
        Assert.True(starts.Count > 3 && starts.Contains(Weathers.Clear) && !starts.Contains(1));
    }

    /// <summary>
    /// Hours after noon are turned into a phase and a solar time that runs from 1 down to 0 by day
    /// and back up by night. For 17.055 that is night and about 0.421; the 0.055 hours are 3.3
    /// minutes, shown as 3 without a leading zero.
    /// </summary>
    [Theory]
    [InlineData(0.76f, true, "0 : 45 PM")]
    [InlineData(12.005f, true, "12 : 0 AM")]
    [InlineData(12.505f, true, "0 : 30 AM")]
    [InlineData(17.055f, false, "17 : 3")]
    public void The_clock_shows_the_hour(float hours, bool twelveHour, string shown)
    {
        WorldText text = game.Spawn(new WorldText());
        text.Entity.Add(new DigitalClockTime { TwelveHourCycle = twelveHour });
        (Sky.isNightPhase, Sky.solarTime) = (hours >= 12f, MathF.Abs(hours / 12f - 1f));
        game.RunFrame();

        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void A_timed_sight_is_there_from_one_hour_to_the_other_across_the_wrap()
    {
        Entity sight = game.Scene.Spawn(new Entity("Sight") { Active = false });
        game.Spawn(new TimedEventManager { events = [new() { go = sight, enableTime = 22, disableTime = 2 }] });
        var hours = new List<int>();
        // Twenty-four skips of one hour visit each hour once. The enabling hour is included and
        // the disabling hour is not, so 22 to 2 gives four hours.
        for (int i = 0; i < 24; i++)
        {
            Sky.SkipTime(1);
            game.RunFrame();
            if (sight.Active)
                hours.Add(Sky.hoursClock);
        }

        Assert.Equal([22, 23, 0, 1], hours);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(12, false)]
    public void A_timed_sight_is_there_when_the_world_starts_within_its_hours(int startHour, bool there)
    {
        // A frame runs first so that the clock hour read on the next line is up to date.
        game.RunFrame();
        Sky.SkipTime(Modulo(startHour - Sky.hoursClock));
        game.RunFrame();
        // The sight starts in the opposite state, so the manager has to change it for the test to
        // pass.
        Entity sight = game.Scene.Spawn(new Entity("Sight") { Active = !there });
        game.Spawn(new TimedEventManager { events = [new() { go = sight, enableTime = 22, disableTime = 2 }] });
        game.RunFrame();

        Assert.Equal(startHour, Sky.hoursClock);
        Assert.Equal(there, sight.Active);
    }

    /// <summary>
    /// Keeps the skip between 0 and 23, as % alone can be negative: -5 becomes 19.
    /// </summary>
    static int Modulo(int hours) => (hours % 24 + 24) % 24;
}
