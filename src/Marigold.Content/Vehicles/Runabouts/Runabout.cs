/*
 * Builds rigs for small open vehicles from shapes that are drawn once per model. The first
 * BuildRig draws a near and a far body and bakes them to meshes; later rigs share those meshes and
 * get their own entities. RunaboutPlan carries the measures that the drawing and the anchors must
 * agree on. RunaboutBody draws the common parts in its constructor, before the derived body adds
 * its own.
 */
namespace Marigold.Content.Vehicles;

/// <summary>A small open four-wheeler that is steered by a handlebar and has no doors to wait for.</summary>
public sealed class Runabout : VehicleModel
{
    public static readonly Runabout Quad = new("Sandskip", detail => new QuadBody(detail))
    {
        Paint = Vehicles.Paints.Chilli, Paints = [Vehicles.Paints.Chilli, Vehicles.Paints.Lime, Vehicles.Paints.Cobalt],
        Engine = EngineVoices.Thumper, Horn = Horns.Moped,
    };

    public static readonly Runabout DockTruck = new("Dock Truck", detail => new DockTruckBody(detail))
    {
        Paint = Vehicles.Paints.Marigold, Engine = EngineVoices.Buzzer, Horn = Horns.Beep,
    };

    /// <summary>
    /// Lazy, so a model costs no drawing until its first rig is built.
    /// </summary>
    readonly Lazy<Meshes> baked;

    Runabout(string name, Func<Detail, RunaboutBody> draw)
        : base(name) => baked = new(() => new Meshes(draw(Detail.Near), draw(Detail.Far)));

    /// <summary>
    /// Begin must come first, as it makes the root and levels that the rest hang from, and Bounds
    /// must be set before Ground reads them.
    /// </summary>
    public override CarRig BuildRig(Color paint)
    {
        Meshes meshes = baked.Value;
        RunaboutPlan plan = meshes.Plan;
        CarRig rig = RigParts.Begin<CarRig>(this, paint);
        rig.Bounds = plan.Bounds;
        rig.AddOpenBody(meshes.Body, meshes.Distant, meshes.Lamps);
        // Hubs come front left, front right, rear left, rear right, the order that CarRig.Wheels
        // promises.
        rig.Wheels = [.. plan.Hubs.Select(hub => CarWheels.Add(rig, "Wheel", hub, plan.Tyre, RimStyle.Dish))];
        rig.AddTiller(meshes.Bar, plan.Tiller, plan.GripSpread, plan.Dials);
        rig.Seat = rig.Root.Anchor("Driver's Seat", plan.Seat);
        // One unit out from the left side, level with the seat: x = -2.3 for the quad.
        rig.DoorStand = rig.Root.Anchor("Door Stand", new Vector3(plan.Bounds.Min.X - 1f, 0f, plan.Seat.Z));
        rig.Eye = rig.Root.Anchor("Driver's Eye", plan.Seat + plan.Eye, new Vector3(10f, 0f, 0f));
        rig.PassengerSeats = [];
        rig.Exhausts = [rig.Root.Anchor("Exhaust", plan.Exhaust, new Vector3(0, 180, 0))];
        // One headlight pool, on the centre line.
        rig.Ground(0f);
        return rig;
    }

    sealed class Meshes(RunaboutBody near, RunaboutBody far)
    {
        public RunaboutPlan Plan { get; } = near.Plan;
        public Mesh Body { get; } = near.Body.ToMesh();
        /// <summary>
        /// The bar is drawn in the vehicle's space, but AddTiller hangs it from an entity at this
        /// same point and tilt. Taking both out here keeps them from being applied twice.
        /// </summary>
        public Mesh Bar { get; } = near.Bar.About(near.Plan.Tiller, RigParts.TillerTilt).Trim.ToMesh();
        public Mesh Distant { get; } = far.Body.ToMesh();
        /// <summary>
        /// Baked at once, from the near body only. SetLamps takes the first of each indicator pair
        /// as left and the second as right, so a body without both pairs would fail there.
        /// </summary>
        public ILookup<LampKind, LampMesh> Lamps { get; } = near.Lenses.ToLookup(lens => lens.Kind, lens => lens.Bake());
    }
}

/// <summary>A runabout's measures. The hubs given are the right-hand ones; the eye is measured from the seat.</summary>
sealed record RunaboutPlan(
    Bounds Bounds, Vector3 FrontHub, Vector3 RearHub, TyreStyle Tyre, Vector3 Seat, Vector3 Eye, Vector3 Tiller, float GripSpread)
{
    public required Vector3 Exhaust { get; init; }

    public Vector3 Dials => Tiller + new Vector3(0f, 0.06f, 0.3f);

    /// <summary>
    /// Only the sign of x changes for the left-hand hubs.
    /// </summary>
    public Vector3[] Hubs => [FrontHub with { X = -FrontHub.X }, FrontHub, RearHub with { X = -RearHub.X }, RearHub];
}

/// <summary>The shapes that every runabout has: a handlebar on its column, dials, and from afar its wheels.</summary>
abstract class RunaboutBody : Framework
{
    protected RunaboutBody(Detail detail, RunaboutPlan plan, Vector3 columnFoot)
        : base(detail)
    {
        // Set before anything else, so that derived constructors and their drawing methods can
        // read it.
        Plan = plan;
        Vector3 clamp = plan.Tiller + new Vector3(0f, -0.1f, 0.08f);
        Handlebar(clamp, plan.Tiller + Vector3.Right * plan.GripSpread, Coat.Piano, mirrorStalk: 0f);
        Body.In(Coat.Plastic).Cylinder(clamp, columnFoot, 0.08f, Round(8));
        if (IsNear)
        {
            using (Body.Trim.At(plan.Dials))
                Furniture.Binnacle(Body.Trim);
        }
        else
        {
            // The distant mesh is the whole vehicle in one piece, so the wheels have to be part of
            // it.
            Body.Trim.MirrorX(() => Array.ForEach([plan.FrontHub, plan.RearHub], hub => CarWheels.DrawPlain(Body.Trim, hub, Detail.Far)));
        }
    }

    public RunaboutPlan Plan { get; }

    /// <summary>Brake, indicator and reversing lamps in a row, outward from the right-hand place given.</summary>
    protected void AddTailLamps(Vector3 place)
    {
        // Reversing lamp innermost, then brake, then indicator. From the dock truck's 0.42 they
        // fall at x = 0.42, 0.62 and 0.83.
        AddLensPair(LampKind.Reverse, Body, place, new(0.06f, 0.06f, 0.05f));
        AddLensPair(LampKind.Brake, Body, place + Vector3.Right * 0.2f, new(0.13f, 0.08f, 0.06f));
        AddLensPair(LampKind.RearIndicator, Body, place + Vector3.Right * 0.41f, new(0.07f, 0.07f, 0.05f));
    }
}
