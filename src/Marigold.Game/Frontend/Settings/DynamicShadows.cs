namespace Marigold.Game.Frontend;

/// <summary>Gives the light of its entity shadows for players who chose dynamic shadows.</summary>
public sealed class DynamicShadows : Component
{
    protected override void OnStart()
    {
        if (Preferences.GetInt(PreferenceKeys.DynamicShadows) != 0)
            Entity.Require<Light>().CastsShadows = true;
    }
}
