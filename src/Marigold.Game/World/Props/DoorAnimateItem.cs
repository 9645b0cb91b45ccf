namespace Marigold.Game.World;

/// <summary>A door that slides or swings between two poses. The traffic manager steps it and says when it is wanted open.</summary>
public sealed class DoorAnimateItem : Component
{
    /// <summary>Just short of closed, so that nothing moves or sounds until the door is first wanted.</summary>
    const float AtRest = -0.01f;

    public Vector3 openPos, openRot;
    public Vector3 closePos, closeRot;
    public float doorState = AtRest;
    public bool isDoorOpen;
    public bool canDoorBeOpened = true;
    public float speed = 0.5f;
    public SoundSource? audioSource;
    public Action? doorOpenStart_E, doorOpenEnd_E, doorCloseEnd_E;
    public bool doorOpenStartTrg;

    public bool hasAudioSource => audioSource is not null;

    public Vector3 Pos() => Transform.Position;

    public void UpdateDo()
    {
        if (isDoorOpen && canDoorBeOpened && doorState <= 1f)
            Open();
        else if (!isDoorOpen && doorState >= 0f)
            Close();
    }

    protected override void OnCreated()
    {
        audioSource = Entity.Get<SoundSource>();
        (closePos, closeRot) = (Transform.LocalPosition, Transform.LocalEulerAngles);
    }

    void Open()
    {
        if (!doorOpenStartTrg)
        {
            doorOpenStartTrg = true;
            doorOpenStart_E?.Invoke();
        }

        Move(speed);
        if (doorState >= 1f)
        {
            doorOpenEnd_E?.Invoke();
            doorOpenStartTrg = false;
        }
    }

    void Close()
    {
        Move(-speed);
        if (doorState <= 0f)
            doorCloseEnd_E?.Invoke();
    }

    void Move(float rate)
    {
        if (audioSource is { IsPlaying: false })
            audioSource.Play();

        doorState += rate * Clock.Delta;
        Transform.SetLocalPose(closePos.Blend(openPos, doorState), Quaternion.Euler(closeRot.Blend(openRot, doorState)));
    }
}
