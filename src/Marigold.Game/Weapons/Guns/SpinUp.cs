namespace Marigold.Game.Weapons;

/// <summary>The motor of a weapon that runs: its sound swells while the trigger is held, and dies away four times as slowly.</summary>
public sealed class SpinUp
{
    const float SlowerToStop = 4f;

    public bool isbarrelSfxStarted;
    public float barrelsfxTimer;
    public float barrelLoadSfxDuration = 2f;

    SoundSource sound;

    public void Connect(SoundSource source, SoundClip? loop)
    {
        sound = source;
        (sound.Clip, sound.Loop, sound.Volume) = (loop, true, 0f);
    }

    public void Start()
    {
        if (!isbarrelSfxStarted)
            sound.Play();
        isbarrelSfxStarted = true;
    }

    public void Stop() => isbarrelSfxStarted = false;

    public void Advance(float seconds)
    {
        barrelsfxTimer = (barrelsfxTimer + seconds / barrelLoadSfxDuration / (isbarrelSfxStarted ? 1f : -SlowerToStop)).Clamp01();
        (sound.Volume, sound.Pitch) = (barrelsfxTimer, 0.5f + 0.5f * barrelsfxTimer);
    }
}
