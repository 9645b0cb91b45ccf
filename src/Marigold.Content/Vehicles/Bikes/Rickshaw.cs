/*
 * Puts together a drivable rig for the auto-rickshaw from meshes baked out of RickshawBody.
 * BuildRig begins the rig, hangs the shared meshes on it, lets AddWheels and AddControls fix the
 * points for wheels, seats and tiller, and grounds it last. Those points come mostly from the same
 * RickshawBody fields that shaped the meshes, so moving a hub there moves both the drawing and its
 * anchor.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The three-wheeled auto-rickshaw. It drives as a car whose two front wheels are not drawn.</summary>
public sealed class Rickshaw() : VehicleModel("Auto-rickshaw")
{
    public static readonly Rickshaw Model = new()
    {
        Paint = Vehicles.Paints.Forest, Paints = [Vehicles.Paints.Forest, Vehicles.Paints.Ink, Vehicles.Paints.Cobalt],
        Engine = EngineVoices.TwoStroke, Horn = Horns.Bulb, Registrations = RegistrationSeries.Rickshaws, Customisable = true,
    };

    /// <summary>
    /// The first BuildRig runs the factory and later rigs share its result. Nothing baked here
    /// takes the paint argument, so one set of meshes serves rigs of different colours.
    /// </summary>
    static readonly Lazy<Meshes> Baked = new(() => new Meshes(new RickshawBody(Detail.Near)));

    public override CarRig BuildRig(Color paint)
    {
        Meshes meshes = Baked.Value;
        CarRig rig = RigParts.Begin<CarRig>(this, paint);
        Entity root = rig.Root;
        Footprint plan = RickshawBody.Plan;
        rig.Bounds = new Bounds(new(-plan.HalfWidth, 0f, plan.Rear), new(plan.HalfWidth, RickshawBody.RoofHeight, plan.Front + 0.3f));
        rig.AddOpenBody(meshes.Body, meshes.Distant, meshes.Lamps);
        rig.LetterPlates(meshes.Plates);
        rig.Show(rig.Bodywork.AddChild("Screen"), new MeshRenderer(meshes.Screen, VehicleMaterials.Glass) { CastsShadows = false });

        AddWheels(rig, meshes);
        AddControls(rig, meshes);
        rig.Exhausts = [root.Anchor("Exhaust", new Vector3(0.6f, 0.45f, plan.Rear), new Vector3(0, 180, 0))];
        rig.Ground(0f);
        return rig;
    }

    static void AddWheels(CarRig rig, Meshes meshes)
    {
        const float Radius = RickshawBody.WheelRadius;
        Vector3 rear = RickshawBody.RearHub;
        // Borrows the rear track, so the unseen pair stands at x = -1.2 and 1.2, level with the
        // drawn front hub at z = 2.15.
        RigWheel Unseen(float x)
        {
            Vector3 centre = RickshawBody.FrontHub with { X = x };
            return new RigWheel(rig.Root.Anchor("Unseen Wheel", centre), centre, Radius);
        }

        rig.Wheels =
        [
            Unseen(-rear.X), Unseen(rear.X),
            CarWheels.Add(rig, "Wheel", rear with { X = -rear.X }, TyreStyle.Balloon, RimStyle.Dish),
            CarWheels.Add(rig, "Wheel", rear, TyreStyle.Balloon, RimStyle.Dish),
        ];
        // The fork stands at FrontHub and its mesh is taken about that same point, so that turning
        // the transform swivels it on the hub. The front wheel is its child and follows.
        Entity fork = rig.Bodywork.AddChild("Fork", RickshawBody.FrontHub);
        rig.Show(fork, meshes.Fork);
        rig.Fork = fork.Transform;
        rig.ForkWheel = rig.Show(fork.AddChild("Front Wheel"), new MeshRenderer(meshes.FrontWheel)).Transform;
    }

    static void AddControls(CarRig rig, Meshes meshes)
    {
        Entity root = rig.Root;
        Vector3 seat = RickshawBody.Seat;
        rig.Seat = root.Anchor("Driver's Seat", seat);
        rig.DoorStand = root.Anchor("Door Stand", new Vector3(-RickshawBody.HalfWidth - 1f, 0f, seat.Z));
        rig.Eye = root.Anchor("Driver's Eye", seat + Furniture.Eye);
        // The right seat comes first. Height and z repeat those of the bench in RickshawBody, 0.92
        // and -1.65, and must change with it.
        rig.PassengerSeats =
            [.. ((float[])[0.58f, -0.58f]).Select(x => root.Anchor("Rear Seat", new Vector3(x, RickshawBody.Floor + 0.3f, -1.65f)))];
        rig.AddTiller(meshes.Bar, RickshawBody.Tiller, gripSpread: 0.45f, RickshawBody.Dials);
    }

    sealed class Meshes(RickshawBody near)
    {
        public Mesh Body { get; } = near.Body.ToMesh();
        public Matrix4x4[] Plates { get; } = [.. near.PlateFaces];
        public Mesh Screen { get; } = near.Body.Glass.ToMesh();
        public Mesh Fork { get; } = near.Fork.About(RickshawBody.FrontHub).ToMesh();
        public Mesh Bar { get; } = near.Bar.About(RickshawBody.Tiller, RigParts.TillerTilt).Trim.ToMesh();
        public Mesh FrontWheel { get; } = DrawFrontWheel(near);
        /// <summary>
        /// Only the Body of the far shape is baked, so what must be seen from afar, wheels and
        /// windscreen included, has to be drawn there and not in Fork or Glass.
        /// </summary>
        public Mesh Distant { get; } = new RickshawBody(Detail.Far).Body.ToMesh();
        public ILookup<LampKind, LampMesh> Lamps { get; } = near.Lenses.ToLookup(lens => lens.Kind, lens => lens.Bake());

        static Mesh DrawFrontWheel(RickshawBody near)
        {
            var wheel = new MeshBuilder();
            near.Wheel(wheel, Vector3.Zero, RickshawBody.WheelRadius, 0.36f, spokes: 4, Coat.Alloy);
            return wheel.ToMesh();
        }
    }
}
