namespace Marigold.Content.Kit;

/// <summary>A two-pole filter that stays stable while it is swept, and gives its low, band and high outputs at once.</summary>
struct ToneFilter
{
    float gain, damping, feedback, bandState, lowState;

    public void Tune(float hertz, float sharpness)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 5, Sound.Rate * 0.45f) / Sound.Rate);
        damping = 1 / sharpness;
        feedback = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // The tiny offset keeps a dying signal out of the denormal range, where arithmetic crawls.
        var band = feedback * (bandState + gain * (input + 1e-18f - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
