/*
 * Carries the menu's stored choices into the world and lets some be overridden there. OnStart
 * works out which resolution step is in use, then sets the shader level and post-effect keywords
 * from the store. The switches for textures, resolution and parked vehicles change the running
 * state without storing it, and end by refreshing the labels through ShowValues. OnFrame rebuilds
 * the step sizes when the window changes.
 */
namespace Marigold.Game.Frontend;

/// <summary>Applies the stored shader and post-effect levels when the world starts, and offers three switches for slow machines.</summary>
public sealed class TestUIManger : Component
{
    public int postFxQuality;
    public int shaderQuality;
    /// <summary>
    /// Mip limits, not menu levels: 0 is full size. The list must not be empty, as its count is a
    /// divisor.
    /// </summary>
    public List<int> texLevels = [0, 1, 2];
    public int texQuaIndex;
    public Label texQText;
    public (int Width, int Height)[] resolutions = [];
    public int resQuaIndex;
    public Label resQText;
    public List<Entity> mainHouseVehicles = [];
    public bool vehiclesState = true;
    public Label homeVehicleStatetext;

    ShaderGlobals Globals => Runtime.Graphics.Globals;
    QualitySettings Quality => Runtime.Graphics.Quality;
    (int, int) WindowSize => ((int)Runtime.ScreenSize.X, (int)Runtime.ScreenSize.Y);

    /// <summary>
    /// Named from the limit in force, not from texQuaIndex, so the label also fits a limit set by
    /// the menu.
    /// </summary>
    Phrase TextureLevelName => Quality.TextureMipLimit switch
    {
        0 => Phrases.FullTextures,
        1 => Phrases.HalfTextures,
        2 => Phrases.QuarterTextures,
        _ => Phrases.Unknown,
    };

    public void Shader_Quality(int value)
    {
        if (value >= 0 && value < ShaderKeywords.QualityLevels.Count)
            Globals.QualityLevel = value;
    }

    public void Shader_Tonemapping_State(bool state) => Globals.SetKeyword(ShaderKeywords.ToneMapping, state);

    public void Shader_Saturation_State(bool state) => Globals.SetKeyword(ShaderKeywords.Saturation, state);

    public void Shader_Vignette_State(bool state) => Globals.SetKeyword(ShaderKeywords.Vignette, state);

    public void ToggleTextureQuality()
    {
        texQuaIndex = (texQuaIndex + 1) % texLevels.Count;
        Quality.TextureMipLimit = texLevels[texQuaIndex];
        ShowValues();
        Log.Info($"Texture Quality Set To: {TextureLevelName.English}");
    }

    public void ToggleResolution()
    {
        resQuaIndex = (resQuaIndex + 1) % resolutions.Length;
        Quality.ResolutionScale = ResolutionSteps.Scale(resolutions, resQuaIndex);
        ShowValues();
        Log.Info(ResolutionIn(Language.English));
    }

    public void DisableMainHouseVehicles()
    {
        // Flips even if a vehicle is passed over below; that one keeps its state until a later
        // press finds it free. With no player, both player tests pass.
        vehiclesState = !vehiclesState;
        PlayerControl? player = Scene.FindByTag(Tags.Player)?.Get<PlayerControl>();
        foreach (Entity vehicle in mainHouseVehicles)
        {
            // Switching off the vehicle that the player is aboard would switch off the player too, and one that he is getting on or
            // off would leave him halfway, for good.
            if (vehicle.Exists() && player?.Transform.IsWithin(vehicle.Transform) != true && player?.drivingVehicleGo != vehicle)
                vehicle.Active = vehiclesState;
        }

        ShowValues();
    }

    protected override void OnStart()
    {
        resolutions = ResolutionSteps.From(WindowSize);
        int width = (Runtime.ScreenSize.X * Quality.ResolutionScale).RoundToInt();
        // The steps are cut to whole pixels but width is rounded, hence the tolerance: 1365 at
        // 0.75 is 1023.75, so the step holds 1023 and width is 1024. A scale that fits no step,
        // such as 0.8 of 1920, counts as full size.
        resQuaIndex = Math.Max(Array.FindIndex(resolutions, size => Math.Abs(size.Width - width) <= 1), 0);
        ShowValues();

        postFxQuality = Preferences.GetInt(PreferenceKeys.PostFxQuality, 1);
        shaderQuality = Preferences.GetInt(PreferenceKeys.ShaderQuality, 1);
        Shader_Quality(shaderQuality);
        // Out of range, the three keywords stay as they were.
        if (postFxQuality is < 0 or > 3)
            return;

        // The effects add up: level 2 gives tone mapping and saturation but no vignette.
        Shader_Tonemapping_State(postFxQuality >= 1);
        Shader_Saturation_State(postFxQuality >= 2);
        Shader_Vignette_State(postFxQuality >= 3);
    }

    protected override void OnFrame()
    {
        // The first step is the full window size, so it shows whether the window has changed. The
        // index and scale can stay, the scale being a share.
        if (resolutions[0] == WindowSize)
            return;

        resolutions = ResolutionSteps.From(WindowSize);
        ShowValues();
    }

    string ResolutionIn(Language language) =>
        $"{Phrases.Resolution[language]} {resolutions[resQuaIndex].Width}x{resolutions[resQuaIndex].Height}";

    void ShowValues()
    {
        Language language = Phrase.Chosen(Preferences);
        resQText.Text = ResolutionIn(language);
        texQText.Text = TextureLevelName[language];
        homeVehicleStatetext.Text = (vehiclesState ? Phrases.Enabled : Phrases.Disabled)[language];
    }
}
