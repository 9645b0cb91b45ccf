/*
 * Assembles a bike's entity tree from meshes that are baked once for each model. Build fetches the
 * BikeMeshes from Baked, begins a rig, hangs the frame, bar, fork, swing arm, stand and wheels on
 * it, then adds controls and lamps and grounds it. Moving pieces are baked about their own pivots,
 * so the pivots and angles used in baking and in Build must agree.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Puts a two-wheeler's shared meshes together into a fresh tree.</summary>
static class BikeAssembly
{
    const float HalfWidth = 0.5f;

    /// <summary>
    /// Bikes of one model share these meshes, so whatever differs between bikes, such as paint,
    /// belongs on the rig and not in here.
    /// </summary>
    static readonly Memo<BikeModel, BikeMeshes> Baked = new(model => new BikeMeshes(model));

    static readonly Lazy<Mesh> Stand = new(() => new MeshBuilder().Paint(Coat.Iron)
        .Cylinder(new(-0.2f, 0.45f, 0f), new(-0.55f, 0.06f, -0.12f), 0.03f, sides: 4)
        .Box(new(-0.57f, 0.05f, -0.12f), new(0.14f, 0.03f, 0.12f)).ToMesh());

    public static BikeRig Build(BikeModel model, Color paint)
    {
        BikeMeshes meshes = Baked[model];
        BikeRig rig = RigParts.Begin<BikeRig>(model, paint);
        Entity root = rig.Root;
        // The box runs from the back of the rear tyre to the front of the front tyre, and from the
        // ground to head height. Its width is the same for all models.
        rig.Bounds = new Bounds(
            new(-HalfWidth, 0f, model.RearAxle - model.WheelRadius), new(HalfWidth, model.HeadHeight, model.FrontAxle + model.WheelRadius));
        rig.Rake = -model.Rake;

        rig.Show(rig.Bodywork.AddChild("Frame"), meshes.Body);
        rig.LetterPlates(meshes.Plates);
        rig.ShowDistant(meshes.Distant);
        // Bar and fork are separate entities with the same pivot and tilt, and both go into
        // Steering so that they can turn together.
        Entity bar = rig.Bodywork.AddChild("Handlebar", model.Head, new Vector3(rig.Rake, 0, 0));
        Entity fork = rig.Bodywork.AddChild("Fork", model.Head, new Vector3(rig.Rake, 0, 0));
        rig.Show(bar, meshes.Bar);
        rig.Show(fork, meshes.Fork);
        rig.Steering = [bar.Transform, fork.Transform];

        // Faces from the pivot to the rear hub, the very rotation that BikeMeshes takes out of the
        // arm's mesh, so the two cancel and the arm lands where it was modelled.
        Entity arm = root.AddChild(new Entity("Swing Arm").At(model.ArmPivot, Quaternion.Facing(model.RearHub - model.ArmPivot)));
        rig.Show(arm, new MeshRenderer(meshes.Arm));
        rig.SwingArm = arm.Transform;
        rig.Stand = root.AddChild("Stand", new Vector3(0, 0, -0.3f));
        rig.Show(rig.Stand, new MeshRenderer(Stand.Value));
        rig.Wheels =
        [
            AddWheel(rig, "Front Wheel", model.FrontHub, meshes.Wheels[0]), AddWheel(rig, "Rear Wheel", model.RearHub, meshes.Wheels[1]),
        ];

        AddControls(rig, model, bar);
        // The order here must match the pieces array in BikeMeshes, since each lamp stores its
        // parent as an index: 0 for the body, 1 for the fork, 2 for the bar.
        AddLamps(rig, meshes, [root, fork, bar]);
        rig.Exhausts = Array.ConvertAll(model.Exhausts, tip => root.Anchor("Exhaust", tip, new Vector3(0, 180, 0)));
        rig.Ground(0f);
        return rig;
    }

    static RigWheel AddWheel(BikeRig rig, string name, Vector3 hub, Mesh mesh)
    {
        Entity wheel = rig.Root.AddChild(name, hub);
        rig.Show(wheel, new MeshRenderer(mesh));
        return new RigWheel(wheel.Transform, hub, hub.Y);
    }

    static void AddControls(BikeRig rig, BikeModel model, Entity bar)
    {
        // Takes a point from the bike's space to the bar's. The bar is tilted by minus the rake,
        // so turning by plus the rake undoes it, and the head itself maps to zero.
        Vector3 OnBar(Vector3 point) => Quaternion.Euler(model.Rake, 0, 0) * (point - model.Head);

        // The grip is stored relative to the seat and describes the right hand. The left is its
        // mirror image in X.
        Vector3 grip = model.Seat + model.Grip;
        rig.Seat = rig.Root.Anchor("Saddle", model.Seat);
        rig.LeftHand = bar.Anchor("Left Hand", OnBar(grip with { X = -grip.X }), new Vector3(model.Rake, 0, -90));
        rig.RightHand = bar.Anchor("Right Hand", OnBar(grip), new Vector3(model.Rake, 0, 90));
        Entity dials = bar.AddChild("Dials", OnBar(model.Dials), new Vector3(model.Rake + Cyclework.DialTilt, 0, 0));
        rig.RevNeedle = rig.AddNeedle(dials, "Rev Needle", Vector3.Left * Cyclework.DialSpacing);
        rig.SpeedNeedle = rig.AddNeedle(dials, "Speed Needle", Vector3.Right * Cyclework.DialSpacing);
    }

    static void AddLamps(BikeRig rig, BikeMeshes meshes, Entity[] pieces)
    {
        Lamp[] Where(Func<Lens, bool> wanted) =>
            [.. meshes.Lamps.Where(lamp => wanted(lamp.Lens)).Select(lamp => RigParts.AddLamp(pieces[lamp.Piece], lamp.Lens.Kind, lamp.Mesh))];

        rig.Headlamps = Where(lens => lens.Kind == LampKind.Head);
        rig.BrakeLamps = Where(lens => lens.Kind == LampKind.Brake);
        // Relies on the enum's order: any kind from FrontIndicator upwards counts as an indicator.
        // The sign of X picks the side, so a lens at exactly 0 joins neither.
        rig.LeftIndicators = Where(lens => lens.Kind >= LampKind.FrontIndicator && lens.Centre.X < 0);
        rig.RightIndicators = Where(lens => lens.Kind >= LampKind.FrontIndicator && lens.Centre.X > 0);
    }

    /// <summary>Everything baked for one model, each moving piece about its own pivot.</summary>
    sealed class BikeMeshes
    {
        public BikeMeshes(BikeModel model)
        {
            var bike = new Cyclework(model, Detail.Near);
            Body = bike.Body.ToMesh();
            Plates = [.. bike.PlateFaces];
            // Moves the head to the origin and takes out the rake, matching the pivot and tilt
            // that Build gives the fork and bar.
            Fork = bike.Fork.About(model.Head, -model.Rake).ToMesh();
            Bar = bike.Bar.About(model.Head, -model.Rake).ToMesh();
            Distant = new Cyclework(model, Detail.Far).Body.ToMesh();

            // Matrices apply from left to right: the pivot first moves to the origin, then the arm
            // is turned so that the rear hub lies straight ahead. In the other order the pivot
            // would end up off the origin.
            Matrix4x4 intoArm = Matrix4x4.CreateTranslation(-model.ArmPivot)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(model.RearHub - model.ArmPivot).Inverted());
            Arm = new Panelwork().Append(bike.Arm, intoArm).Trim.ToMesh();
            // X is the front tyre's width and Y the rear's, so the front wheel comes first, as
            // Build expects.
            Wheels = Array.ConvertAll([model.TyreWidths.X, model.TyreWidths.Y], width =>
            {
                var wheel = new MeshBuilder();
                bike.Wheel(wheel, Vector3.Zero, model.WheelRadius, width, model.Spokes, model.Rim);
                return wheel.ToMesh();
            });

            // A lens owned by any other piece would get index -1 and make AddLamps fail. Body
            // lenses keep the bike's space, while the others are baked about the head like their
            // piece.
            Panelwork[] pieces = [bike.Body, bike.Fork, bike.Bar];
            Lamps =
            [
                .. bike.Lenses.Select(lens => (
                    lens, Array.IndexOf(pieces, lens.Owner), lens.Owner == bike.Body ? lens.Bake() : lens.Bake(model.Head, -model.Rake))),
            ];
        }

        public Mesh Body { get; }
        public Matrix4x4[] Plates { get; }
        public Mesh Fork { get; }
        public Mesh Bar { get; }
        public Mesh Arm { get; }
        public Mesh Distant { get; }
        public Mesh[] Wheels { get; }
        public (Lens Lens, int Piece, LampMesh Mesh)[] Lamps { get; }
    }
}
