namespace Marigold.Game.Vehicles;

public abstract partial class FourWheeler
{
    const float TailLampShare = 0.6f;

    /// <summary>Beyond this distance the glare of other people's lamps is strengthened, so that they still twinkle down a long street.</summary>
    const float GlareCarriesFrom = 22f;

    const float MostCarrying = 3f;

    /// <summary>The click of switching off, then of switching on.</summary>
    public SoundClip[] headlightSounds = [];

    public bool headLightToggle;
    public bool _AxisInUse;

    /// <summary>The pools of light on the road.</summary>
    public Renderer[] projectedHeadlight = [];

    public LensFlaresControl[] reverseLFlare = [];

    public Transform? shadowTrans => projectedShadowTrans;

    /// <summary>The headlamps light only their pools. A street full of full beams is as bright as day.</summary>
    bool dipped;

    protected abstract SoundSource? SwitchSource { get; }

    public Vector3 GetDefaultShadowPos() => defaultShadowlocalPos;

    public Transform? GetShadowTrans() => shadowTrans;

    public override void ProjectedShadowState(bool state)
    {
        projectedShadow?.Enabled = state;
        ProjectedHeadlightState(state && (demoHeadlightState || headLightToggle));
    }

    public override void ProjectedHeadlightState(bool state)
    {
        foreach (Renderer pool in projectedHeadlight)
            pool.Enabled = state;
        headlightBeam?.Active = state && !dipped;
        SwitchLamps(headlightFlare, state);
        foreach (LensFlaresControl lamp in headlightFlare)
            lamp.beam?.Enabled = state && !dipped;
    }

    /// <summary>The lamps of a car that someone else drives: head and tail lamps after dark, and brake lamps at any hour.</summary>
    public void LightUp(bool dark, bool braking)
    {
        dipped = true;
        if (headLightToggle != dark)
            ProjectedHeadlightState(headLightToggle = dark);
        if (brakeFlare[0].Enabled != (dark || braking))
            SwitchLamps(brakeFlare, dark || braking);

        float carrying = (brakeFlare[0].distanceToCam / GlareCarriesFrom).Clamp(1f, MostCarrying);
        Glare(headlightFlare, carrying);
        Glare(brakeFlare, carrying * (braking ? 1f : TailLampShare));
    }

    void CarLights()
    {
        dipped = false;
        if (LightSwitch.IsFlicked(Input, ref _AxisInUse))
        {
            headLightToggle = !headLightToggle;
            SwitchSource?.Play(headlightSounds[headLightToggle ? 1 : 0]);
        }

        RunLamps();
        SwitchLamps(reverseLFlare, accelerate < 0f && rpm < 0f);
        Glare(reverseLFlare);
    }
}
