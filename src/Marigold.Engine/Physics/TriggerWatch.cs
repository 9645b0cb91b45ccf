/*
 * Compares the overlapping pairs of this report with those of the one before, by key, to tell
 * which are new, lasting or gone. Report swaps the buffers, has Watch refill the current ones from
 * each sensor, and only then calls components through Tell. It must follow a refresh of the
 * collider index, which Watch searches.
 */
namespace Marigold.Engine.Physics;

/// <summary>Works out, after each step, what has entered and left the triggers that something listens to.</summary>
internal sealed class TriggerWatch(PhysicsWorld world)
{
    readonly List<Collider> nearby = [];
    List<(Collider First, Collider Second)> overlaps = [], earlierOverlaps = [];
    HashSet<long> keys = [], earlierKeys = [];

    public void Report()
    {
        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        (keys, earlierKeys) = (earlierKeys, keys);
        overlaps.Clear();
        keys.Clear();
        foreach (var sensor in world.Colliders.Sensors)
            Watch(sensor);

        foreach (var (first, second) in earlierOverlaps)
        {
            // A pair in which neither collider is still a trigger is dropped without a Left call.
            if (!keys.Contains(ContactPair.KeyOf(first, second)) && (first.IsTrigger || second.IsTrigger))
                Tell(ContactCalls.Left, first, second);
        }
        foreach (var (first, second) in overlaps)
            Tell(earlierKeys.Contains(ContactPair.KeyOf(first, second)) ? ContactCalls.Staying : ContactCalls.Entered, first, second);
    }

    static void Tell(ContactCalls call, Collider first, Collider second)
    {
        // Checked at each call, as components told earlier in the loop may have changed it; a pair
        // with a dead collider gets no Left either.
        if (!first.IsLive || !second.IsLive)
            return;

        var contact = new Contact { Own = first, Other = second };
        Component.Tell(call, contact);
        Component.Tell(call, contact.Reversed);
    }

    /// <summary>
    /// A collider that is no trigger accepts any partner, so two triggers pair only if each senses
    /// the other's layer.
    /// </summary>
    static bool Notices(Collider trigger, Collider other) => !trigger.IsTrigger || trigger.Senses.Contains(other.Entity.Layer);

    void Watch(Collider sensor)
    {
        var index = world.Colliders;
        nearby.Clear();
        index.Triggers.Collect(sensor.ShapeBounds, nearby);
        if (sensor.IsTrigger)
            index.Movers.Collect(sensor.ShapeBounds, nearby);
        if (sensor is { IsTrigger: true, SensesScenery: true })
            index.Scenery.Collect(sensor.ShapeBounds, nearby);

        foreach (var other in nearby)
        {
            if (other == sensor || !Notices(sensor, other) || !Notices(other, sensor) || !world.MayTouch(sensor, other))
                continue;
            // Scenery never pairs with scenery, and a scenery sensor that is no trigger needs a
            // partner that senses scenery.
            if (sensor.IsScenery && (other.IsScenery || !(sensor.IsTrigger || other.SensesScenery)))
                continue;

            long key = ContactPair.KeyOf(sensor, other);
            if (!keys.Contains(key) && world.Overlaps(sensor.Shape, sensor.ShapeBounds, other))
            {
                keys.Add(key);
                overlaps.Add((sensor, other));
            }
        }
    }
}
