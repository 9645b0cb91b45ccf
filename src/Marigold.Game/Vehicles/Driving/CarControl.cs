namespace Marigold.Game.Vehicles;

/// <summary>The controller of everyday cars, traffic and the rickshaw, with its own table of gears and a two-layer engine sound.</summary>
public sealed class CarControl : FourWheeler
{
    public bool controlable;
    public Transform handel;
    public SoundSource engineLoop;
    public SoundSource engineLoad;
    public SoundSource headlightAudio;
    public SoundSource? hornSFX;

    float enginePitch;

    public override bool IsDriven
    {
        get => controlable;
        set => controlable = value;
    }

    protected override Transform SteeringWheel => handel;
    protected override Vector3 CamberAxis => handel.Forward;
    protected override SoundSource? HornSource => hornSFX;
    protected override SoundSource EngineSource => engineLoop;
    protected override SoundSource SwitchSource => headlightAudio;

    public override void SetEngineSound(SoundClip clip)
    {
        if (engineLoop.Clip != clip)
            engineLoop.Clip = clip;
    }

    protected override void OnStart()
    {
        base.OnStart();
        hornSFX = CreateAudioSource(hornClip, 1f, 10f, 100f);
        enginePitch = engineLoop.Pitch;
    }

    protected override void EngineSound(float ratio)
    {
        float pedal = MathF.Abs(accelerate);
        float volume = (pedal + 0.7f) * (IsStanding ? 1f / 3f : 0.5f);

        // Kept apart from the source's pitch, which slow motion would otherwise wear down to nothing within a few frames.
        enginePitch = IsStanding
            ? enginePitch.MoveToward(pedal + 0.4f, Clock.Delta)
            : enginePitch.MoveToward(ratio / 2.5f + pedal / 5f, 2f * Clock.Delta);

        engineLoop.Pitch = engineLoad.Pitch = enginePitch * Clock.Scale;
        engineLoop.Volume = engineLoop.Volume.MoveToward(volume, Clock.Delta);
        engineLoad.Volume = engineLoad.Volume.MoveToward(currentSpeed / topSpeed * pedal, Clock.Delta);
        KeepPlaying(engineLoop);
        if (IsDriven)
            KeepPlaying(engineLoad);
    }
}
