namespace Marigold.Game.Weapons;

/// <summary>A barrel that blows up a moment after any hurt, or after a vehicle touches it.</summary>
public sealed class ExplosiveBarrelScript : ExplosiveProp, IDamagable
{
    public float randomTime;
    public bool routineStarted;
    public bool explode;
    public float minTime = 0.05f;
    public float maxTime = 0.25f;

    public void Damage(int value, Transform? attacker) => Arm();

    protected override void OnHit(in Contact contact)
    {
        if (contact.Other.HasTag(Tags.Vehicle))
            Arm();
    }

    void Arm()
    {
        if (routineStarted)
            return;
        (explode, routineStarted, randomTime) = (true, true, Dice.Range(minTime, maxTime));
        After(randomTime, BlowUp);
    }
}
