namespace Marigold.Content.Screens;

/// <summary>Shows a slider's value, however it was set.</summary>
sealed class SliderReadout(Slider slider, Label label) : Component
{
    float shown = float.NaN;

    protected override void OnAfterFrame()
    {
        if (slider.Value != shown)
            label.Text = (shown = slider.Value).ToString("F2");
    }
}
