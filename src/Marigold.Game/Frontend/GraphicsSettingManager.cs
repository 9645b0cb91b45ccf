/*
 * Turns the camera's post-processing on if the bloom or the ambient occlusion preference is 1, and
 * off otherwise.
 */
namespace Marigold.Game.Frontend;

/// <summary>Applies the stored graphics settings.</summary>
public sealed class GraphicsSettingManager : Component
{
    public void SetupGraphicsSetting(Camera camera) =>
        camera.PostProcessing = Preferences.GetInt(PreferenceKeys.Bloom) == 1 || Preferences.GetInt(PreferenceKeys.AmbientOcclusion) == 1;
}
