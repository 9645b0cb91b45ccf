namespace Marigold.Game.Vehicles;

public sealed partial class BikeControl
{
    const float NeedleSweep = 215f;

    /// <summary>The layer whose pitch follows the speed.</summary>
    public SoundSource bikeAudio;

    /// <summary>The layer whose pitch follows the gears.</summary>
    public SoundSource secEngine;

    /// <summary>The layer of full throttle.</summary>
    public SoundSource thirdEngine;

    public SoundSource? hornSFX;

    /// <summary>1 at the bottom of a gear, 2 at its top.</summary>
    public float enginePitch;

    /// <summary>The top speed of each gear, in km/h.</summary>
    public int[] gearRatio = [];

    float revs;

    protected override SoundSource? HornSource => hornSFX;

    public override void SetEngineSound(SoundClip clip)
    {
        if (secEngine.Clip != clip)
            secEngine.Clip = clip;
    }

    void BikeEngine()
    {
        bool flatOut = accelerate == 1f;
        secEngine.Volume = flatOut || currentSpeed > 1f
            ? secEngine.Volume.MoveToward(flatOut ? 0.2f : 0.1f, 4f * Clock.Delta)
            : secEngine.Volume.MoveToward(0.05f, Clock.Delta);
        thirdEngine.Volume = thirdEngine.Volume.MoveToward(flatOut ? 0.3f : 0f, 2f * Clock.Delta);

        int gearStart = ChooseGear(gearRatio);
        enginePitch = (currentSpeed - gearStart) / (gearRatio[gear] - gearStart) + 1f;
        float pace = currentSpeed / topSpeed;
        bikeAudio.Pitch = (pace + 1f) * Clock.Scale;
        secEngine.Pitch = (enginePitch - 0.5f) * Clock.Scale;
        thirdEngine.Pitch = pace + 1f;
        KeepPlaying(secEngine);

        revs = revs.Blend(enginePitch - 1f, 2f * Clock.Delta);
        TurnNeedle(rpmSpeedometer, revs * NeedleSweep);
        TurnNeedle(speedSpeedometer, pace * NeedleSweep);
    }
}
