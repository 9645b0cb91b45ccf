namespace Marigold.Game.Vehicles;

public abstract partial class FourWheeler
{
    /// <summary>The click of switching off, then of switching on.</summary>
    public SoundClip[] headlightSounds = [];

    public bool headLightToggle;
    public bool _AxisInUse;

    /// <summary>The pools of light on the road.</summary>
    public Renderer[] projectedHeadlight = [];

    public LensFlaresControl[] reverseLFlare = [];

    public Transform? shadowTrans => projectedShadowTrans;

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
        headlightBeam?.Active = state;
        SwitchLamps(headlightFlare, state);
    }

    void CarLights()
    {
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
