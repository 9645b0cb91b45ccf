namespace Marigold.Game.Vehicles;

public abstract partial class FourWheeler
{
    const float EngineRock = 5000f;
    const float Limiter = 0.9f;

    /// <summary>The load runs past the end of the dial in the higher gears.</summary>
    const float NeedleStop = 1.05f;

    static readonly float[] GearLoads = [1f, 0.8f, 0.8f, 0.7f, 0.6f];

    /// <summary>The top speed of each gear, in km/h.</summary>
    public int[] gears = [];

    /// <summary>The engine's load, 0 at rest, for the rev needles.</summary>
    public float engineRpmPointer;

    public float rpmMultiplier = 215f;
    public float speedMultiplier = 215f;

    protected abstract SoundSource? EngineSource { get; }

    /// <summary>The engine is revving free of the road.</summary>
    protected bool IsStanding => wheelColliders[2].BrakeTorque == HandBrakeTorque || rpm is 0f or 1f;

    public void EngineAudio(float acc)
    {
        if (EngineSource is not { } engine)
            return;

        engine.Play();
        engine.Pitch = Clock.Scale * engine.Pitch.MoveToward(MathF.Abs(acc) / 5f / 2.5f, 2f * Clock.Delta);
        engine.Volume = engine.Volume.MoveToward((MathF.Abs(acc) + 0.7f) * 0.5f, Clock.Delta);
    }

    /// <param name="ratio">Rises through each gear and drops at each change up.</param>
    protected abstract void EngineSound(float ratio);

    void CarEngine()
    {
        int gearStart = ChooseGear(gears);
        float ratio = (currentSpeed + 20f * gear - gearStart) / Math.Max(gears[gear] - gearStart, 1) + 1f;
        engineRpmPointer = engineRpmPointer.MoveToward(EngineLoad(ratio), Clock.Delta);
        TurnNeedle(rpmSpeedometer, MathF.Min(engineRpmPointer, NeedleStop) * rpmMultiplier);
        TurnNeedle(speedSpeedometer, currentSpeed / topSpeed * speedMultiplier);
        EngineSound(ratio);
    }

    float EngineLoad(float ratio)
    {
        float pedal = MathF.Abs(accelerate);
        if (IsStanding)
            return engineRpmPointer > Limiter ? pedal / 1.8f + Noise.Perlin(Clock.Time * 20f, 0.001f) : pedal;
        if (accelerate > 0f)
            return (gear < GearLoads.Length ? GearLoads[gear] : 0f) * (ratio - 1f) * pedal;
        return accelerate < 0f ? pedal / 6f : currentSpeed / topSpeed * 0.125f;
    }

    void RockOnEngine()
    {
        if (!IsStanding || !((accelerate == 1f && wheelColliders[2].IsGrounded) || wheelColliders[3].IsGrounded))
            return;

        var twist = gasAndBrake ? Vector3.Right * -accelerate : Vector3.Forward * MathF.Abs(accelerate);
        m_rigidBody.AddLocalTorque(twist * EngineRock * FramesPerStep);
    }
}
