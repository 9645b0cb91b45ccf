/*
 * Drives the wetness and snow on the ground through shader globals: an amount for each, and
 * keywords that decide whether it shows. BeginGroundFades switches on what the next weather needs
 * and restarts both timers; ChangeShader then blends each amount towards that weather, and drops
 * its keywords once a finished fade has left the ground dry. The two fades start together but run
 * at their own rates.
 */
namespace Marigold.Game.World;

// The ground gets wet and snowed on more slowly than the sky changes.
public sealed partial class SkyCycle
{
    const float BarelyShowing = 0.1f;
    const float DryProfile = 0.05f;

    public Curve shaderTransitionCurve;

    /// <summary>Minutes for a fade; from the start on, fades a second.</summary>
    public float shaderFadeInSpeed = 0.1f, shaderFadeOutSpeed = 0.1f;

    public float wetnessTransitionTimer, snowTransitionTimer;
    public bool isWetnessTransition, isSnowTransition;
    public bool wetnessFadeIn, snowFadeIn;
    public int currentShaderWeather;
    public float wetnessValue, snowValue;

    void ClearWeatherKeywords()
    {
        ClearRainKeywords();
        Globals.SetKeyword(ShaderKeywords.Snow, false);
    }

    void ClearRainKeywords()
    {
        Globals.SetKeyword(ShaderKeywords.RainWetness, false);
        Globals.SetKeyword(ShaderKeywords.RainPuddle, false);
    }

    void SetKeywordsFor(SkyCycleWeatherProfile weather, bool isWet)
    {
        // The two rain keywords exclude each other, simulatePuddles choosing between them. Weather
        // that is not wet leaves both as they were, and snow is only ever switched on here.
        if (isWet)
        {
            Globals.SetKeyword(ShaderKeywords.RainWetness, !weather.simulatePuddles);
            Globals.SetKeyword(ShaderKeywords.RainPuddle, weather.simulatePuddles);
        }
        if (weather.snowAmount > 0f)
            Globals.SetKeyword(ShaderKeywords.Snow, true);
    }

    // The amounts start full, and the keywords decide whether they show.
    void InitGround()
    {
        SetKeywordsFor(Current, isWet: Current.wetnessAmount > 0f);
        SetWetness(1f);
        SetSnow(1f);
    }

    void BeginGroundFades()
    {
        // Wetness left on the ground counts too, so a rain keyword stays on while it dries under a
        // dry profile.
        SetKeywordsFor(Next, isWet: Next.wetnessAmount > 0f || wetnessValue > 0f);
        isWetnessTransition = isSnowTransition = true;
        wetnessTransitionTimer = snowTransitionTimer = 0f;
        // Copies the index that the fade starts from, so that a change of currentWeatherIndex
        // halfway does not make the amount jump.
        currentShaderWeather = currentWeatherIndex;
        wetnessFadeIn = Next.wetnessAmount > Current.wetnessAmount;
        snowFadeIn = Next.snowAmount > Current.snowAmount;
    }

    void ChangeShader()
    {
        SkyCycleWeatherProfile from = weatherProfiles[currentShaderWeather];
        if (isWetnessTransition)
        {
            SetWetness(from.wetnessAmount.Blend(Next.wetnessAmount, Fade(ref wetnessTransitionTimer, ref isWetnessTransition, wetnessFadeIn)));
            // Fade has just cleared the flag by reference, so this can pass only on the frame that
            // ends the fade.
            if (!isWetnessTransition && wetnessValue < BarelyShowing && Current.wetnessAmount <= DryProfile)
                ClearRainKeywords();
        }
        if (isSnowTransition)
        {
            SetSnow(from.snowAmount.Blend(Next.snowAmount, Fade(ref snowTransitionTimer, ref isSnowTransition, snowFadeIn)));
            if (!isSnowTransition && snowValue < BarelyShowing && Current.snowAmount <= DryProfile)
                Globals.SetKeyword(ShaderKeywords.Snow, false);
        }
    }

    /// <summary>Moves a fade on by this frame, and gives how far it has got.</summary>
    float Fade(ref float timer, ref bool isRunning, bool fadingIn)
    {
        timer += Clock.Delta * (fadingIn ? shaderFadeInSpeed : shaderFadeOutSpeed);
        // Read before the timer is reset, or the last frame would give the start of the curve. At
        // 0.1 fades a second, the timer reaches 1 after ten seconds.
        float share = shaderTransitionCurve.At(timer);
        if (timer >= 1f)
            (timer, isRunning) = (0f, false);
        return share;
    }

    void SetWetness(float amount) => Globals.Set(ShaderValues.WetnessAmount, wetnessValue = amount);

    void SetSnow(float amount) => Globals.Set(ShaderValues.SnowAmount, snowValue = amount);
}
