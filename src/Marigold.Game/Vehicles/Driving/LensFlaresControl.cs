namespace Marigold.Game.Vehicles;

/// <summary>One lamp of a vehicle, whose glare depends on where it is seen from.</summary>
public sealed class LensFlaresControl : Component
{
    /// <summary>Below this share of its brightness a blinking lamp's lens is dark.</summary>
    const float LensThreshold = 0.4f;

    public LensFlare lensFlare;

    /// <summary>The glowing lens, drawn while the lamp is lit.</summary>
    public Renderer? lens;

    /// <summary>The light that a headlamp throws on what is ahead.</summary>
    public Light? beam;

    public float defaultFlareBrightness = 1.25f;
    public float maxAngle = 120f;
    public float maxDistance = 8f;
    public float angle;
    public float distanceToCam;

    public void State(bool state)
    {
        if (state != Enabled || !state)
            lens?.Enabled = state;
        beam?.Enabled = state;
        Enabled = lensFlare.Enabled = state;
    }

    public void Color(Color col)
    {
        lensFlare.Color = col;
        beam?.Color = col;
    }

    public void LensFlare(Camera camera, float brightnessMult)
    {
        if (!Enabled)
            return;

        var toCamera = camera.Transform.Position - Transform.Position;
        distanceToCam = toCamera.Length();
        angle = Transform.Forward.AngleTo(toCamera);
        float nearness = maxDistance / MathF.Max(distanceToCam, 0.01f);
        lensFlare.Brightness = defaultFlareBrightness * (maxAngle - angle) / maxAngle * nearness * brightnessMult;
        lens?.Enabled = brightnessMult > LensThreshold;
    }
}
