/*
 * Adds to the four-wheeled controller a gear table computed from topSpeed and an engine sound
 * mixed from three looping layers. OnCreated makes the sound sources and OnStart fills the gears;
 * after that the base class picks a gear, works out a ratio and hands it to EngineSound, which
 * therefore needs the sources to exist. Steering stays with the base class or, in place, becomes a
 * torque on the body.
 */
namespace Marigold.Game.Vehicles;

public enum steerType
{
    Steer,

    /// <summary>It turns on the spot, as on tracks.</summary>
    InPlace,
}

/// <summary>The second car controller: gears that follow from the top speed, and engine layers blended by throttle and speed.</summary>
public sealed class CarNextController : FourWheeler
{
    const float OverrunCutoff = 900f;

    static readonly float[] GearShares = [0.166f, 0.333f, 0.666f, 1f];

    public steerType steerMode;
    public bool canControl;
    public float steerTorque = 5f;
    public Transform? handleModel;

    public SoundClip engineIdleSfx;
    public SoundClip engineHighSfx;
    public SoundSource? engineIdleSource;
    public SoundSource? engineHighSource;
    public SoundSource? engineHighOffSource;
    public SoundSource? hornSFXSource;
    public SoundSource? headlightSfxSource;

    public float minEngineSoundPitch = 0.4f;
    public float maxEngineSoundPitch = 1f;
    public bool engineRunning = true;
    public float idleEngineSoundVolume = 1f;
    public float maxEngineSoundVolume = 1f;
    public float engineGain = 1f;
    public float pitchX;

    public override bool IsDriven
    {
        get => canControl;
        set => canControl = value;
    }

    protected override Transform? SteeringWheel => handleModel;
    protected override Vector3 CamberAxis => Transform.Forward;
    protected override SoundSource? HornSource => hornSFXSource;
    protected override SoundSource? EngineSource => engineHighSource;
    protected override SoundSource? SwitchSource => headlightSfxSource;

    /// <summary>
    /// Shares are cut down to whole km/h: a topSpeed of 180 gives 29, 59, 119 and 180. The table is
    /// not tied to topSpeed, so call this again after changing it.
    /// </summary>
    public void CreateGears() => gears = [.. GearShares.Select(share => (int)(topSpeed * share))];

    public override void SetEngineSound(SoundClip clip)
    {
        if (engineHighSource is { } source && source.Clip != clip)
            source.Clip = clip;
    }

    // Made now rather than at the start, so that a saved profile finds them.
    protected override void OnCreated()
    {
        base.OnCreated();
        hornSFXSource = CreateAudioSource("Horn SFX", hornClip, loop: false, 10f, 100f);
        // headlightSounds must not be empty, or this throws. The lamp switch later plays entry 1
        // for on and entry 0 for off.
        headlightSfxSource = CreateAudioSource("Headlight SFX", headlightSounds[0], loop: false, 1f, 10f);
        engineIdleSource = CreateAudioSource("Engine Idle SFX", engineIdleSfx, loop: true, 5f, 100f);
        engineHighSource = CreateAudioSource("Engine High SFX", engineHighSfx, loop: true, 5f, 100f);
        // The same clip as the layer above, but high-passed, so that lifting off the throttle
        // changes the tone and not just the loudness.
        engineHighOffSource = CreateAudioSource("Engine High OFF SFX", engineHighSfx, loop: true, 5f, 100f);
        engineHighOffSource.HighPass = OverrunCutoff;
        engineIdleSource.Gain = engineHighSource.Gain = engineHighOffSource.Gain = engineGain;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CreateGears();
    }

    protected override void Steer()
    {
        // In place, torque is added only while the yaw rate is below 1 either way, which keeps a
        // held steer from spinning the car ever faster.
        if (steerMode == steerType.Steer)
            base.Steer();
        else if (IsDriven && MathF.Abs(m_rigidBody.AngularVelocity.Y) < 1f)
            m_rigidBody.AddLocalTorque(Vector3.Up * steer * steerTorque, ForceKind.Acceleration);
    }

    protected override void EngineSound(float ratio)
    {
        // At ratio 1 with no pedal the target is 1 / 4.68, about 0.21; at ratio 2 with full pedal
        // it is about 0.53.
        pitchX = pitchX.MoveToward(ratio / 4.68f + MathF.Abs(accelerate) / 10f, 2f * Clock.Delta);
        float pitch = engineRunning ? minEngineSoundPitch.Blend(maxEngineSoundPitch, pitchX) : 0f;
        // Reversing clamps to 0, so it sounds through the off-throttle layer, though its pedal
        // still raises pitchX. The two volumes add up to maxEngineSoundVolume: a throttle of 0.25
        // splits it 0.25 to 0.75.
        float throttle = accelerate.Clamp01();
        Sound(engineHighSource!, throttle * maxEngineSoundVolume, pitch);
        Sound(engineHighOffSource!, (1f - throttle) * maxEngineSoundVolume, pitch);
        Sound(engineIdleSource!, engineRunning ? idleEngineSoundVolume * (1f - (currentSpeed / topSpeed).Clamp01()) : 0f, pitch);
    }

    static void Sound(SoundSource layer, float volume, float pitch)
    {
        (layer.Volume, layer.Pitch) = (volume, pitch);
        KeepPlaying(layer);
    }

    /// <summary>
    /// Each source sits on its own named child entity. Doppler is 0, so the pitch is left to
    /// EngineSound.
    /// </summary>
    SoundSource CreateAudioSource(string name, SoundClip audioClip, bool loop, float min3DDistance, float max3DDistance) =>
        Entity.AddChild(name).Add(new SoundSource
        {
            Clip = audioClip,
            Loop = loop,
            Spatial = 1f,
            NearDistance = min3DDistance,
            FarDistance = max3DDistance,
            Doppler = 0f,
        });
}
