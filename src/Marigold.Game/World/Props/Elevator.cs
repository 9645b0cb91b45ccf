namespace Marigold.Game.World;

/// <summary>
/// A platform that goes up shortly after something steps on, and down shortly after it steps off at the top.
/// It also comes up for a player who waits by its upper landing, and stays there while he does.
/// </summary>
public sealed class Elevator : Component
{
    const float Delay = 2f;

    /// <summary>Across the deck and a step or two beyond its edge, at about the height of the upper landing.</summary>
    const float CallReach = 8f;
    const float CallHeight = 2f;

    public float speed;
    public Transform elevator;
    public bool up;
    public bool callOnce;
    public Vector3 targetPos;
    public Vector3 defaultPos;

    Transform? player;

    /// <summary>The player's body while it rides along.</summary>
    CharacterController? rider;

    public void ToggleElevator()
    {
        up = !up;
        CancelAll();
    }

    protected override void OnStart()
    {
        defaultPos = elevator.Position;
        player = Scene.FindByTag(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        // A rider who falls leaves his body behind, and no trigger tells of it: he is let go where he lies, as if he had stepped off.
        if (rider is { IsLive: false })
            Notice(rider, aboard: false);

        Vector3 goal = up ? targetPos : defaultPos;
        if (elevator.Position != goal)
            elevator.Position = elevator.Position.MoveToward(goal, speed * Clock.Delta);
        else if (callOnce)
            return;
        else if (!up && IsCalledFromAbove())
            ToggleElevator();
        else if (up && !IsCalledFromAbove() && !IsPending(ToggleElevator))
            ComeBackDown();
    }

    protected override void OnEntered(Collider other) => Notice(other, aboard: true);

    protected override void OnLeft(Collider other) => Notice(other, aboard: false);

    /// <summary>Sent up empty by someone who only stepped on and off, it would stay out of reach for good.</summary>
    void ComeBackDown() => After(Delay, ToggleElevator);

    bool IsCalledFromAbove() => player is { IsGone: false } && MathF.Abs(player.Position.Y - targetPos.Y) < CallHeight
        && (player.Position - targetPos).Flat().Length() < CallReach;

    void Notice(Collider other, bool aboard)
    {
        bool isOwnPart = other.Transform.IsWithin(Transform) && !other.HasTag(Tags.Player);
        if (other.IsTrigger || isOwnPart)
            return;

        if (callOnce != aboard)
        {
            callOnce = aboard;
            Log.Info(aboard ? "Up" : "Down");

            // Stepped off at the bottom, it stays; at the top, it waits for the landing to be clear.
            if (aboard)
                After(Delay, ToggleElevator);
            else if (!up)
                CancelAll();
        }

        // A fallen player's limbs are tagged too, and must stay on the body.
        if (other is CharacterController body && other.HasTag(Tags.Player))
        {
            other.Transform.SetParent(aboard ? Transform : null);
            rider = aboard ? body : null;
        }
    }
}
