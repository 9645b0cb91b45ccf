namespace Marigold.Content.Effects;

/// <summary>Makes a light a flash: bright when its entity comes to life, then quickly gone.</summary>
public sealed class FadingLight(Light light, float seconds) : Component
{
    readonly float brightest = light.Intensity;

    protected override void OnEnabled() => Run(Fade());

    IEnumerable<Wait> Fade()
    {
        light.Enabled = true;
        for (float left = 1f; left > 0f; left -= Clock.Delta / seconds)
        {
            light.Intensity = brightest * left * left;
            yield return Wait.NextFrame;
        }
        light.Enabled = false;
    }
}
