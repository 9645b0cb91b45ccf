namespace Marigold.Game.Vehicles;

/// <summary>Makes a tyre smoke while it slips: spinning or locked, or sliding sideways past the slip at which it grips best.</summary>
public sealed class WheelControl : Component
{
    const float SmokingSlip = 0.2f;

    public WheelHit wheelHit;
    public ParticleSystem wheelSmoke;
    public WheelCollider wheelCollider;

    /// <summary>Smokes all the time, to show the colour in the workshop.</summary>
    public bool isSmokeDemo;

    public float defaultRadius;

    protected override void OnCreated()
    {
        wheelCollider = Entity.Require<WheelCollider>();
        defaultRadius = wheelCollider.Radius;
    }

    protected override void OnFrame()
    {
        wheelCollider.TryGetGround(out wheelHit);
        // A soft front tyre takes up a corner by slipping further than that before it lets go, and so turns in without a puff.
        float sliding = MathF.Max(SmokingSlip, wheelCollider.SidewaysFriction.PeakSlip);
        bool wanted = isSmokeDemo || MathF.Abs(wheelHit.SidewaysSlip) > sliding || MathF.Abs(wheelHit.ForwardSlip) > SmokingSlip;
        if (wanted)
            wheelSmoke.Speed = isSmokeDemo ? -1f : -wheelHit.ForwardSlip;
        if (wanted && !wheelSmoke.IsPlaying)
            wheelSmoke.Play();
        else if (!wanted && wheelSmoke.IsPlaying)
            wheelSmoke.Stop();
    }

    protected override void OnDisabled() => wheelSmoke.Stop();
}
