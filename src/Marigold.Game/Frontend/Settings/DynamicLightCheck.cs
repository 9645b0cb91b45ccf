namespace Marigold.Game.Frontend;

/// <summary>Switches on the light of its entity for players who chose dynamic shadows.</summary>
public sealed class DynamicLightCheck : Component
{
    protected override void OnStart()
    {
        if (Preferences.GetInt(PreferenceKeys.DynamicShadows) != 0)
            Entity.Require<Light>().Enabled = true;
    }
}
