/*
 * Keeps one ContactPair for two colliders from step to step, which lets it tell meeting, touching
 * and parting from each other. Find comes before the solver's step: it looks along each given
 * body's path, opens or renews pairs, and drops those it did not see again. After the solver,
 * SumImpulses has to run before Report, which compares each pair in current with its state a step
 * earlier. Pairs dropped by Find leave their parting in news for Report, and go to spare to be
 * used again.
 */
namespace Marigold.Engine.Physics;

/// <summary>Finds what the awake bodies touch before a step, and tells the game about it afterwards.</summary>
internal sealed class ContactFinder(PhysicsWorld world)
{
    /// <summary>A pair that closes by more than this in a step is swept, so that nothing jumps through a wall.</summary>
    const float SweptTravel = 0.1f;

    /// <summary>A swept shape is tested this far past first touch, where a seam in the floor no longer looks like a wall.</summary>
    const float SweepOvershoot = 0.08f;

    const float ShovingSpeed = 5f;

    /// <summary>Pushes on two limbs this far from one way are a pinch.</summary>
    const float PinchingDot = -0.5f;

    readonly Dictionary<long, ContactPair> byKey = [];
    readonly List<ContactPair> pairs = [];
    readonly List<ContactPair> current = [];
    readonly Stack<ContactPair> spare = [];
    readonly List<Collider> nearby = [];
    readonly List<(ContactCalls Call, Contact Contact)> news = [];
    ulong pairsMade;
    int step;

    /// <summary>Wakes the sleepers that something was moved into, or whose support has moved or gone.</summary>
    public void WakeDisturbed(List<RigidBody> bodies)
    {
        foreach (var pair in pairs)
        {
            var (own, other) = (pair.Contact.Own, pair.Contact.Other);
            // Collide fails once either collider is off, has become a trigger or may no longer
            // touch the other, so a sleeper also wakes when its support goes.
            if (other.HasMoved || !Collide(own, other))
            {
                own.BoundBody?.Wake();
                other.BoundBody?.Wake();
            }
        }

        foreach (var body in bodies)
        {
            // Catches what was moved into a sleeper without having a pair with it yet.
            if (body.IsSleeping && IsIntrudedOn(body))
                body.Wake();
        }
        // Both loops above read the flags, so they are cleared only here.
        world.Colliders.Intruders.ForEach(static intruder => intruder.HasMoved = false);
        world.Colliders.Intruders.Clear();
    }

    public void Find(List<RigidBody> awake)
    {
        // Makes every LastSeen out of date, which is how Test and the clean-up below tell renewed
        // pairs from old ones.
        step++;
        current.Clear();
        foreach (var body in awake)
            FindFor(body, body);
        FreePinches();

        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            // Sleeping bodies are not searched for, so their pairs go unseen and are kept on
            // purpose. Kept pairs move down within the same list; kept never passes i, so nothing
            // unread is overwritten.
            if (pairs[i].LastSeen == step || IsAsleep(pairs[i].Contact))
                pairs[kept++] = pairs[i];
            else
                Drop(pairs[i]);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>
    /// Two limbs on either side of a loose panel are pushed apart through it against the joint between them, so the solver
    /// pinches the panel on every step and carries body and panel away together. They are let pass out of each other instead.
    /// </summary>
    void FreePinches()
    {
        for (int i = 0; i < current.Count; i++)
        {
            if (!IsLimbOnLoose(current[i], out var limb, out var panel, out var push))
                continue;
            for (int j = i + 1; j < current.Count; j++)
            {
                // Opposite pushes such as (1, 0, 0) and (-1, 0, 0) give -1 and count; the limit of
                // -0.5 means more than 120 degrees apart.
                if (IsLimbOnLoose(current[j], out var other, out var sameAs, out var otherPush)
                    && sameAs == panel && other.Group == limb.Group && Vector3.Dot(push, otherPush) < PinchingDot)
                {
                    current[i].Free();
                    current[j].Free();
                }
            }
        }
    }

    static bool IsLimbOnLoose(ContactPair pair, out Collider limb, out Collider panel, out Vector3 push)
    {
        var (own, other) = (pair.Contact.Own, pair.Contact.Other);
        // Own is taken as the limb when its body has joints, even if the other has them too. The
        // push is turned round when the limb is the other collider, so that pushes from different
        // pairs can be compared.
        bool ownIsLimb = own.BoundBody!.Host.Joints.Count > 0;
        (limb, panel, push) = ownIsLimb ? (own, other, pair.Contact.Normal) : (other, own, -pair.Contact.Normal);
        return pair.Overlapped && limb.Group is not null && other.BoundBody?.Host is { IsSimulated: true } otherHost
            && (ownIsLimb || otherHost.Joints.Count > 0) && panel.Group != limb.Group;
    }

    public void SumImpulses() => current.ForEach(static pair => pair.SumImpulses());

    public void Report()
    {
        foreach (var pair in current)
        {
            var contact = pair.Contact with { Impulse = pair.Impulse };
            // Touching now but not before is Hit, both is Touching, and only before is Parted; a
            // pair that came near without an impulse says nothing.
            if (pair.IsTouching || pair.WasTouching)
                news.Add((!pair.IsTouching ? ContactCalls.Parted : pair.WasTouching ? ContactCalls.Touching : ContactCalls.Hit, contact));
            if (pair is { IsTouching: true, Overlapped: false, Bounciness: > 0 })
                contact.Own.BoundBody?.Host.Rebound(contact, pair.Bounciness);
            pair.WasTouching = pair.IsTouching;
        }

        // The calls wait until every pair's state is settled, because they run game code. Partings
        // queued by Drop come first.
        foreach (var (call, contact) in news)
        {
            if (contact.Other is CharacterController && call != ContactCalls.Parted)
                Component.Tell(contact.Other.Entity, new ControllerHit(contact.Own, contact.Point, -contact.Normal, -contact.RelativeVelocity));
            Component.Tell(call, contact);
            Component.Tell(call, contact.Reversed);
        }
        news.Clear();
    }

    bool Collide(Collider first, Collider second) =>
        first is { IsLive: true, IsTrigger: false } && second is { IsLive: true, IsTrigger: false } && world.MayTouch(first, second);

    bool IsIntrudedOn(RigidBody sleeper)
    {
        var bounds = Bounds.Empty;
        foreach (var own in sleeper.Colliders)
            bounds = own.IsTrigger ? bounds : bounds.Including(own.ShapeBounds);
        if (bounds.IsEmpty || world.Colliders.Intruders.Count == 0)
            return false;

        // Grown a little, to take in the ground under a vehicle's wheels.
        world.Colliders.Collect(bounds.Grown(1f), triggers: false, nearby);
        foreach (var other in nearby)
        {
            if (other.HasMoved && world.MayTouch(sleeper.Colliders[0], other))
                return true;
        }
        return false;
    }

    bool IsAsleep(in Contact contact) => contact.Own.BoundBody is { IsSleeping: true } && Collide(contact.Own, contact.Other);

    void Drop(ContactPair pair)
    {
        // A parting is told only while both colliders are live; one that was switched off goes
        // without a call.
        if (pair.WasTouching && pair.Contact is { Own.IsLive: true, Other.IsLive: true })
            news.Add((ContactCalls.Parted, pair.Contact));
        (pair.WasTouching, pair.Contact) = (false, default);
        pair.Release();
        byKey.Remove(pair.Key);
        spare.Push(pair);
    }

    void FindFor(RigidBody part, RigidBody host)
    {
        foreach (var own in part.Colliders)
        {
            if (own.IsTrigger)
                continue;

            world.Colliders.Collect(own.ShapeBounds.SweptBy(host.Velocity * Clock.StepLength), triggers: false, nearby);
            foreach (var other in nearby)
            {
                if (world.MayTouch(own, other))
                    Test(own, host, other);
            }
        }
        // Latched parts are searched with the host's velocity, and their contacts act on the
        // host's solver body.
        foreach (var latched in part.LatchedParts)
            FindFor(latched, host);
    }

    void Test(Collider own, RigidBody host, Collider other)
    {
        long key = ContactPair.KeyOf(own, other);
        // Two awake bodies find each other from both sides. The key is the same in either order,
        // so the second find ends here and contacts are not added twice.
        if (byKey.TryGetValue(key, out var pair) && pair.LastSeen == step)
            return;

        var otherHost = other.BoundBody?.Host;
        // The path is relative to the other body: two that travel alike have none, however fast
        // they go.
        var path = (host.Velocity - (otherHost?.Travel ?? Vector3.Zero)) * Clock.StepLength;
        bool shoves = other.GivesWay && host.Mass >= CharacterController.ShovingMass && host.Velocity.Length() > ShovingSpeed;
        foreach (var piece in world.PiecesOf(other, own.ShapeBounds.SweptBy(path)))
        {
            if (!FindTouch(own.Shape, path, piece, out var touch, out var lead))
                continue;

            // Holds for a missing pair as well as an old one. Only the first piece touched begins
            // the pair; further pieces of a mesh add to it.
            if (pair?.LastSeen != step)
            {
                pair ??= Open(key);
                // The own point was found with the shape moved ahead, so the lead is taken off to
                // get its present place.
                var closing = (otherHost?.TravelAt(touch.OtherPoint) ?? Vector3.Zero) - host.TravelAt(touch.OwnPoint - lead);
                var contact = new Contact(own, other, touch.OtherPoint, touch.Normal, 0, closing);
                pair.Begin(step, contact, host.Borrow(), otherHost?.Borrow() ?? world.Solver.NullBody);
                current.Add(pair);
            }

            // A tangled pair that still overlaps is noted but not stopped, and the note keeps it
            // tangled for the next step.
            if (pair.Tangled && lead == Vector3.Zero)
                pair.NoteTangle();
            else if (shoves)
                pair.Note();
            else
                pair.Add(own.Shape.MovedBy(lead), piece, touch, lead);
        }

        if (pair?.LastSeen == step)
            pair.End();
    }

    static bool FindTouch(in Convex own, Vector3 path, in Convex other, out Touch touch, out Vector3 lead)
    {
        lead = Vector3.Zero;
        bool overlaps = own.Penetrates(other, out touch);
        // The normal points towards the own shape, so closing in gives a negative product. A
        // shallow overlap that closes fast, such as depth 0.02 and product -0.3, is not settled
        // here but tested further along the path.
        if (overlaps && (touch.Depth > SweepOvershoot || Vector3.Dot(touch.Normal, path) > -SweptTravel))
            return true;

        float travel = path.Length();
        float fraction = 0;
        if (!overlaps && (travel < SweptTravel || !own.Sweep(path, other, out fraction)))
            return false;

        // With a travel of 0.4 and first touch at 0.5, the lead is 0.5 + 0.08 / 0.4 = 0.7 of the
        // path. Travel is at least SweptTravel here, so the division holds.
        lead = path * (fraction + SweepOvershoot / travel);
        return own.MovedBy(lead).Penetrates(other, out touch);
    }

    ContactPair Open(long key)
    {
        // A reused pair keeps its id and a new one gets the next number, so no two pairs share an
        // id in the solver.
        var pair = spare.TryPop(out var used) ? used : new ContactPair(world.Solver, ++pairsMade);
        pair.Key = key;
        byKey[key] = pair;
        pairs.Add(pair);
        return pair;
    }
}
