namespace Marigold.Game.Frontend;

/// <summary>Switches bloom and ambient occlusion as the menu stored them. Each of the player's cameras asks for it.</summary>
public sealed class GraphicsSettingManager : Component
{
    public void SetupGraphicsSetting(Camera camera)
    {
        bool bloom = Preferences.GetInt(PreferenceKeys.Bloom) == 1;
        bool ambientOcclusion = Preferences.GetInt(PreferenceKeys.AmbientOcclusion) == 1;
        camera.PostProcessing = bloom || ambientOcclusion;
        SetBloom(bloom);
        SetAmbientOcclusion(ambientOcclusion);
    }

    public void SetBloom(bool state) => Runtime.Graphics.Quality.Bloom = state;

    public void SetAmbientOcclusion(bool state) => Runtime.Graphics.Quality.AmbientOcclusion = state;
}
