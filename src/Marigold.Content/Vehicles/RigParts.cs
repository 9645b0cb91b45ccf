using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The pieces that cars, bikes and the rickshaw put on their rigs in the same way.</summary>
static class RigParts
{
    /// <summary>
    /// Where a vehicle turns to its middle model, in a picture 1080 rows high: by then it is about a tenth of the picture across,
    /// and the finer model's spokes, trim and cabin give it nothing that shows, for several times the triangles.
    /// </summary>
    public const float NearReach = 35f;
    public const float MiddleReach = 170f;
    public const float FarReach = 750f;

    /// <summary>How far a vehicle that is dented or has a door or lid open keeps its finest model, which alone shows that.</summary>
    const float ChangedReach = 60f;

    /// <summary>
    /// A car whose shadow falls further off than this, through a usual lens, can throw it from its plainer model, whose shadow on
    /// the ground and on itself looks the same. Only from inside does the light that falls through the cabin's openings show.
    /// </summary>
    const float FullShadowReach = 3f;

    /// <summary>Steeply tilted, the axis that a steering wheel turns about points down, and so swings a handlebar.</summary>
    public const float TillerTilt = 75f;

    /// <summary>Clear of road paint and the workshop's turntable.</summary>
    const float AboveRoad = 0.08f;

    const float PoolLength = 34f;

    /// <summary>A root with its bodywork holder and empty levels of detail.</summary>
    public static T Begin<T>(VehicleModel model, Color paint)
        where T : VehicleRig, new()
    {
        var root = new Entity(model.Name) { Tag = Tags.Vehicle, Layer = Layers.Car };
        LodGroup lod = root.Add(new LodGroup { PlainShadowReach = FullShadowReach, KeptReach = ChangedReach }.AddLevel(NearReach).AddLevel(MiddleReach).AddLevel(FarReach));
        return new T
        {
            Model = model, Paint = paint, Registration = model.Registrations.Next(), Root = root, Bodywork = root.AddChild("Bodywork"), Lod = lod,
        };
    }

    /// <summary>
    /// Writes the vehicle's own registration on the blank plates of its body, which lies on the bodywork's origin. The plates share one
    /// mesh, and so are drawn at once.
    /// </summary>
    public static void LetterPlates(this VehicleRig rig, ReadOnlySpan<Matrix4x4> plates)
    {
        Mesh lettering = NumberPlates.Lettering(rig.Registration);
        foreach (Matrix4x4 plate in plates)
        {
            Matrix4x4.Decompose(plate, out Vector3 scale, out Quaternion turn, out Vector3 place);
            Entity entity = rig.Bodywork.AddChild(new Entity("Factory Registration").At(place, turn));
            entity.Transform.LocalScale = scale;
            rig.Show(entity, new MeshRenderer(lettering) { CastsShadows = false });
        }
    }

    /// <summary>Draws a mesh of paint and trim at one level of detail.</summary>
    public static MeshRenderer Show(this VehicleRig rig, Entity entity, Mesh mesh, Detail detail = Detail.Near) =>
        rig.Show(entity, new MeshRenderer(mesh, VehicleMaterials.Body(rig.Paint)[..mesh.PartCount]), detail);

    public static MeshRenderer Show(this VehicleRig rig, Entity entity, MeshRenderer renderer, Detail detail = Detail.Near)
    {
        rig.Lod.AddToLevel((int)detail, entity.Add(renderer));
        return renderer;
    }

    /// <summary>One plain mesh for both of the further levels.</summary>
    public static void ShowDistant(this VehicleRig rig, Mesh mesh)
    {
        rig.Distant = mesh;
        rig.Lod.AddToLevel((int)Detail.Far, rig.Show(rig.Bodywork.AddChild("Distant Body"), mesh, Detail.Middle));
    }

    public static Entity Holding(this Entity entity, Component component) => entity.Add(component).Entity;

    public static Transform Anchor(this Entity parent, string name, Vector3 position, Vector3 angles = default) =>
        parent.AddChild(name, position, angles).Transform;

    /// <summary>A lamp that is off. The lens and the place of the flare are both in the parent's space.</summary>
    public static Lamp AddLamp(Entity parent, LampKind kind, LampMesh mesh)
    {
        bool front = kind is LampKind.Head or LampKind.FrontIndicator;
        Color glare = kind switch
        {
            LampKind.Brake => Color.Hex(0xFF2A1C),
            LampKind.Head or LampKind.Reverse => Color.White,
            _ => Color.Hex(0xFFA21F),
        };
        Entity lamp = parent.AddChild($"{kind} {CarImpactCheck.LightName}");
        var lens = lamp.Add(new MeshRenderer(mesh.Lens) { Enabled = false, CastsShadows = false, MaxDistance = MiddleReach });
        var flare = lamp.AddChild("Flare", mesh.Place, new Vector3(0, front ? 0 : 180, 0)).Add(new LensFlare { Color = glare, Enabled = false });
        return new Lamp(flare, lens);
    }

    /// <summary>Sorts lamps that come in pairs, left then right, into the groups that are switched together.</summary>
    public static void SetLamps(this CarRig rig, Func<LampKind, Lamp[]> addPair)
    {
        rig.Headlamps = addPair(LampKind.Head);
        rig.BrakeLamps = addPair(LampKind.Brake);
        rig.ReverseLamps = addPair(LampKind.Reverse);
        (Lamp[] front, Lamp[] rear) = (addPair(LampKind.FrontIndicator), addPair(LampKind.RearIndicator));
        rig.LeftIndicators = [front[0], rear[0]];
        rig.RightIndicators = [front[1], rear[1]];
    }

    /// <summary>A body in one piece, with nothing that opens.</summary>
    public static void AddOpenBody(this CarRig rig, Mesh near, Mesh distant, ILookup<LampKind, LampMesh> lamps)
    {
        rig.Body = rig.Show(rig.Bodywork.AddChild(CarImpactCheck.BodyName), near);
        rig.ShowDistant(distant);
        rig.OpeningParts = rig.Bodywork.AddChild("Opening Parts");
        rig.ShutParts = rig.Bodywork.AddChild("Shut Parts");
        rig.SetLamps(kind => [.. lamps[kind].Select(lamp => AddLamp(rig.Root, kind, lamp))]);
    }

    /// <summary>A handlebar in the place of a steering wheel, with the hands on it and the needles beyond.</summary>
    public static void AddTiller(this CarRig rig, Mesh bar, Vector3 place, float gripSpread, Vector3 dials)
    {
        Entity tiller = rig.Root.AddChild("Handlebar", place, new Vector3(TillerTilt, 0, 0));
        rig.Show(tiller, new MeshRenderer(bar));
        rig.SteeringWheel = tiller.Transform;
        rig.LeftHand = tiller.Anchor("Left Hand", Vector3.Left * gripSpread, new Vector3(-TillerTilt, 0, -90));
        rig.RightHand = tiller.Anchor("Right Hand", Vector3.Right * gripSpread, new Vector3(-TillerTilt, 0, 90));
        rig.RevNeedle = rig.AddNeedle(rig.Root, "Rev Needle", dials + Vector3.Left * Furniture.DialSpacing);
        rig.SpeedNeedle = rig.AddNeedle(rig.Root, "Speed Needle", dials + Vector3.Right * Furniture.DialSpacing);
    }

    public static Transform AddNeedle(this VehicleRig rig, Entity parent, string name, Vector3 dial)
    {
        Entity needle = parent.AddChild(name, dial + Vector3.Back * 0.015f);
        rig.Show(needle, new MeshRenderer(Furniture.Needle.Value) { CastsShadows = false, MaxDistance = 15f });
        return needle.Transform;
    }

    /// <summary>The contact shadow, the headlight pools and the camera's target, from the rig's bounds.</summary>
    public static void Ground(this VehicleRig rig, params float[] headlampXs)
    {
        Bounds bounds = rig.Bounds;
        rig.Shadow = rig.Root.AddChild("Shadow", bounds.Centre with { Y = AboveRoad })
            .Add(Decals.BoxShadow(bounds.Size.X * 0.92f, bounds.Size.Z * 0.95f));
        rig.HeadlightPools = Array.ConvertAll(headlampXs, Renderer (x) =>
        {
            Decal pool = rig.Root.AddChild("Headlight Pool", new Vector3(x, AboveRoad, bounds.Max.Z + PoolLength / 2))
                .Add(Decals.HeadlightPool(15f, PoolLength));
            pool.Enabled = false;
            return pool;
        });
        rig.HeadlightBeam = AddDynamicLights(rig.Root, bounds);
        rig.CameraTarget = rig.Root.Anchor("Camera Target", new Vector3(0, MathF.Max(2.6f, bounds.Max.Y * 0.9f), bounds.Centre.Z));
    }

    /// <summary>A long main beam, and the red of the tail lamps on the road behind.</summary>
    static Entity AddDynamicLights(Entity root, Bounds bounds)
    {
        Entity lights = root.AddChild("Dynamic Lights");
        lights.Active = false;
        Add(new Light(LightKind.Spot) { Color = Color.Hex(0xFFF2D8), Intensity = 1.6f, Range = 150f, SpotAngle = 30f }, bounds.Max.Z + 0.2f);
        Add(new Light { Color = Color.Hex(0xFF2A1A), Intensity = 0.5f, Range = 7f }, bounds.Min.Z - 1.5f);
        return lights;

        void Add(Light light, float z)
        {
            light.Enabled = false;
            lights.AddChild("Glow", new Vector3(0f, 2f, z)).Add(light).Entity.Add(new DynamicLightCheck());
        }
    }
}
