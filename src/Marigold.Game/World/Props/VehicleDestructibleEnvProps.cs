namespace Marigold.Game.World;

/// <summary>A roadside prop that stands fast until a vehicle hits it, however gently.</summary>
public class VehicleDestructibleEnvProps : Component
{
    const float CarriedShare = 0.7f;
    const float Toss = 0.15f;

    public float impulseThreshold = 10f;
    public float relativeSpeedThreshold = 5f;
    public float destroyDelay = 10f;
    public float mass = 25f;
    public bool fallen;

    /// <param name="collision">As the vehicle saw it.</param>
    public void TriggerFall(in Contact collision)
    {
        if (fallen)
            return;

        fallen = true;
        GiveWay(false);
        Entity.Destroy(destroyDelay);

        // The prop was part of the scenery when it was hit, so it has yet to take up any of the blow.
        Vector3 blow = -collision.RelativeVelocity;
        RigidBody body = Entity.Add(new RigidBody { Mass = mass });
        body.Velocity = blow * CarriedShare + Vector3.Up * (blow.Length() * Toss);
        OnFalling(body, collision);
    }

    protected override void OnCreated() => GiveWay(true);

    protected virtual void OnFalling(RigidBody body, in Contact collision) { }

    /// <summary>While it stands it is scenery, and a bin must not stop a car like a wall.</summary>
    void GiveWay(bool gives)
    {
        foreach (Component component in Entity.Components)
            (component as Collider)?.GivesWay = gives;
    }
}
