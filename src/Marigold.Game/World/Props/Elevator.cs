namespace Marigold.Game.World;

/// <summary>A platform that goes up shortly after something steps on, and down shortly after it steps off.</summary>
public sealed class Elevator : Component
{
    const float Delay = 2f;

    public float speed;
    public Transform elevator;
    public bool up;
    public bool callOnce;
    public Vector3 targetPos;
    public Vector3 defaultPos;

    public void ToggleElevator()
    {
        up = !up;
        CancelAll();
    }

    protected override void OnStart() => defaultPos = elevator.Position;

    protected override void OnFrame()
    {
        Vector3 goal = up ? targetPos : defaultPos;
        if (elevator.Position != goal)
            elevator.Position = elevator.Position.MoveToward(goal, speed * Clock.Delta);
        else if (up && !callOnce && !IsPending(ToggleElevator))
            ComeBackDown();
    }

    protected override void OnEntered(Collider other) => Notice(other, aboard: true);

    protected override void OnLeft(Collider other) => Notice(other, aboard: false);

    /// <summary>Sent up empty by someone who only stepped on and off, it would stay out of reach for good.</summary>
    void ComeBackDown() => After(Delay, ToggleElevator);

    void Notice(Collider other, bool aboard)
    {
        bool isOwnPart = other.Transform.IsWithin(Transform) && !other.HasTag(Tags.Player);
        if (other.IsTrigger || isOwnPart)
            return;

        if (callOnce != aboard)
        {
            callOnce = aboard;
            After(Delay, ToggleElevator);
            Log.Info(aboard ? "Up" : "Down");
        }

        // A fallen player's limbs are tagged too, and must stay on the body.
        if (other is CharacterController && other.HasTag(Tags.Player))
            other.Transform.SetParent(aboard ? Transform : null);
    }
}
