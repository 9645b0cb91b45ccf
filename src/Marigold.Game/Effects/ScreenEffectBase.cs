namespace Marigold.Game.Effects;

/// <summary>A camera effect that is one pass through its own material, and that stays off when post effects are disabled.</summary>
public abstract class ScreenEffectBase : CameraEffect
{
    public Shader? shader;

    Material? m_Material;

    protected Material Material => m_Material ??= new Material(shader!.Value);

    protected override void OnStart()
    {
        if (Preferences.GetInt(PreferenceKeys.PostFxQuality, 1) == 0 || shader is null)
            Enabled = false;
    }

    protected override void OnDisabled() => m_Material = null;
}
