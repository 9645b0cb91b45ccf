namespace Marigold.Content.Player;

/// <summary>The ways a camera trembles, in the order of <see cref="CameraLayers"/>.</summary>
public static class CameraMotions
{
    public static readonly AnimationGraph Graph = new(
        Layer("Steady", seconds: 1f, shift: 0f, degrees: 0f, swings: 0),
        Layer("Sway", seconds: 4f, shift: 0.04f, degrees: 0.5f, swings: 1),
        Layer("Speed", seconds: 1f, shift: 0.05f, degrees: 0.5f, swings: 5),
        Layer("Shake", seconds: 1f, shift: 0.05f, degrees: 0.8f, swings: 7));

    /// <summary>Each axis swings a different whole number of times in a pass, so the motion loops without a pattern to notice.</summary>
    static AnimationLayer Layer(string name, float seconds, float shift, float degrees, int swings) =>
        new(new AnimationState(name, AnimationClip.OfTransform(seconds, loops: true, time =>
        {
            float Swing(int extra) => MathF.Sin(MathF.Tau * (swings + extra) * time / seconds + extra);
            return (new Vector3(Swing(1), Swing(3), 0f) * shift, new Vector3(Swing(2), Swing(0) * 0.6f, Swing(4) * 0.8f) * degrees);
        })));
}
