/*
 * Turns fixtures such as doors, lifts, rotors and panes into entities with meshes, colliders and
 * behaviour. Add builds what the kinds share, lets the kind decide the rest and puts the result
 * into the scene last. It also holds the trigger for the wet concrete, which the constructor adds
 * once the pieces are in.
 */
using Marigold.Content.Kit;
using Marigold.Content.Sounds;

namespace Marigold.Content.City;

public sealed partial class CityScene
{
    const float SlidingDoorSpeed = 2f;
    const float OverheadDoorSpeed = 2.2f;
    const float LiftSpeed = 6f;
    const float RotorSpeed = 55f;

    void Add(Fixture fixture)
    {
        var isGlass = fixture.Kind == FixtureKind.Glass;
        var entity = new Entity(isGlass ? GlassGlobal.ColliderName : fixture.Name).At(fixture.Position, Quaternion.Yaw(fixture.Yaw));
        var reach = fixture.Kind == FixtureKind.Rotor ? float.PositiveInfinity : MidReach * 2;
        var material = isGlass ? Materials.Glass : Material.Standard;
        var renderer = entity.Add(new MeshRenderer(fixture.Mesh, material) { CastsShadows = !isGlass, MaxDistance = reach });
        if (fixture.Glazing is { } glazing)
            entity.Add(new MeshRenderer(glazing, Materials.Glass) { CastsShadows = false, MaxDistance = reach });
        if (fixture.Body is { } body)
            entity.Add(new BoxCollider { Center = body.Centre, Size = body.Size });

        switch (fixture.Kind)
        {
            case FixtureKind.Glass:
                entity.Add(new GlassGlobal { meshFilter = renderer, replacedGlass = fixture.Broken! });
                break;
            case FixtureKind.Door:
                AddDoor(entity, fixture);
                break;
            case FixtureKind.WorkshopDoor:
                // With several such fixtures the last one added wins; with none the property stays
                // null.
                WorkshopDoor = AddDoor(entity, fixture);
                break;
            case FixtureKind.Lift:
                // LiftOf returns a new parent for the deck, and that parent, not the deck, must go
                // into the scene below.
                entity = LiftOf(entity, fixture);
                break;
            case FixtureKind.Rotor:
                entity.Transform.Rotate(90, 0, 0);
                entity.Add(new Rotor { RotarSpeed = RotorSpeed });
                break;
        }

        scene.Add(entity);
    }

    static DoorAnimateItem AddDoor(Entity door, Fixture fixture)
    {
        // No swing means a door that slides; anything else opens overhead. This one test picks
        // both the sound and the speed.
        var slides = fixture.Swing == Vector3.Zero;
        door.Add(new RigidBody { IsKinematic = true });
        door.Add(new SoundSource
        {
            Clip = slides ? DoorSounds.Slide : DoorSounds.Roll, PlayWhenEnabled = false, Volume = 0.3f, Spatial = 1, NearDistance = 10,
            FarDistance = 70,
        });
        // Travel is read in the door's own frame, so the door must be placed before this call.
        // Swing is added to the closed angles.
        return door.Add(new DoorAnimateItem
        {
            openPos = door.Transform.PointToWorld(fixture.Travel),
            openRot = door.Transform.LocalEulerAngles + fixture.Swing,
            speed = slides ? SlidingDoorSpeed : OverheadDoorSpeed,
        });
    }

    static Entity LiftOf(Entity deck, Fixture fixture)
    {
        const float Headroom = 4f;
        // A lift needs a body: without one this throws.
        var size = fixture.Body!.Value.Size;
        deck.Add(new RigidBody { IsKinematic = true });
        foreach (var side in new[] { -1, 1 })
            deck.Add(new BoxCollider { Center = new Vector3(side * size.X / 2, 1.25f, 0), Size = new Vector3(0.2f, 2.5f, size.Z) });

        // The rider becomes a child of the lift, and must not become part of the deck's body, so the deck is a child too.
        var lift = new Entity(fixture.Name).At(fixture.Position, Quaternion.Yaw(fixture.Yaw));
        // Resets the deck, which Add has already placed, or the fixture's position and yaw would
        // count twice.
        lift.AddChild(deck.At(Vector3.Zero, Quaternion.Identity));
        lift.Add(new BoxCollider
        {
            IsTrigger = true, Center = Vector3.Up * Headroom / 2, Size = new Vector3(size.X - 1.5f, Headroom, size.Z - 1.5f),
        });
        // Travel is added as it stands here, without the yaw that turns a door's.
        lift.Add(new Elevator { elevator = lift.Transform, speed = LiftSpeed, targetPos = fixture.Position + fixture.Travel });
        return lift;
    }

    void AddWetConcrete()
    {
        var slick = scene.Add(Places.WetConcrete.Name).At(Places.WetConcrete.Position);
        // Raised by half its height, so it covers 0 to 1 above the spot.
        slick.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.5f, Size = new Vector3(8, 1, 8) });
        slick.Add(new KillOnTrigger());
    }
}
