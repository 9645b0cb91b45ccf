/*
 * Builds the island from the one CityBake: chunks with two levels of detail, sea, floors to
 * collide with, and pieces with their props, colliders and lights. The constructor does it in one
 * pass, and the methods called Add split the work by type: a piece, a prop in it, a fixture in it.
 * Fixed scenery hangs under the Island entity, while loose props and fixtures go straight into the
 * scene.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The island as objects of one scene.</summary>
public sealed partial class CityScene
{
    const float ChunkReach = 640f;
    const float MidReach = 360f;
    const float FineReach = 115f;
    const float PaintReach = 220f;
    const float ConeReach = 200f;
    const float LampHalo = 7f;

    static readonly Material Water = new Material(Shader.Water).Freeze();
    static readonly Material FloorShade = new Material(Shader.Unlit) { Blend = Blend.Alpha }.Freeze();

    readonly SceneBuild scene;
    readonly Entity scenery;

    public CityScene(SceneBuild scene)
    {
        var bake = CityBake.Instance;
        this.scene = scene;
        scenery = scene.Add("Island");
        scenery.Add(new Occluders([.. bake.Pieces.SelectMany(piece => piece.Occluders)]));
        foreach (var (near, far) in bake.Chunks)
            AddChunk(near, far);
        foreach (var water in bake.Sea)
            scenery.Add(new MeshRenderer(water, Water) { CastsShadows = false });
        foreach (var floor in bake.Floors)
            scenery.Add(new MeshCollider { Mesh = floor });
        foreach (var piece in bake.Pieces)
            Add(piece);

        AddWetConcrete();
    }

    /// <summary>The door of the vehicle workshop.</summary>
    public DoorAnimateItem WorkshopDoor { get; private set; }

    void AddChunk(Mesh near, Mesh far)
    {
        // A chunk less than 2 high counts as flat ground, and neither of its levels casts shadows.
        var isLevel = near.Bounds.Size.Y < 2;
        var chunk = scenery.AddChild("Chunk");
        // The chunk is given no position of its own, so a child at the near mesh's centre serves
        // as the anchor for distance. The far mesh takes over at 640 and has no limit.
        chunk.Add(new LodGroup { Anchor = chunk.AddChild("Middle", near.Bounds.Centre).Transform })
            .AddLevel(ChunkReach, chunk.Add(new MeshRenderer(near, Material.Standard) { CastsShadows = !isLevel }))
            .AddLevel(float.PositiveInfinity, chunk.Add(new MeshRenderer(far, Material.Standard) { CastsShadows = !isLevel }));
    }

    void Add(CityPiece piece)
    {
        var holder = scenery.AddChild("Piece");
        if (piece.Mid is { } mid)
            holder.Add(new MeshRenderer(mid, Material.Standard) { MaxDistance = MidReach });
        if (piece.Fine is { } fine)
            holder.Add(new MeshRenderer(fine, Material.Standard) { MaxDistance = FineReach, CastsShadows = false });
        // The reach grows with the narrower side: a strip of 10 × 300 shows up to 220 + 8 × 10 =
        // 300, a yard of 40 × 200 up to 540.
        if (piece.Paint is { } paint)
            holder.Add(new MeshRenderer(paint, Materials.Overlay) { MaxDistance = ReachOfPaint(paint), CastsShadows = false });
        if (piece.Shade is { } shade)
            holder.Add(new MeshRenderer(shade, FloorShade) { MaxDistance = FineReach, CastsShadows = false });

        foreach (var solid in piece.Solids)
            holder.AddChild("Solid", solid.Centre, new Vector3(0, solid.Yaw, 0)).Add(new BoxCollider { Size = solid.Size });
        // The first point becomes the child's position and is taken off each point, so the hull
        // stays where it was: with hull[0] at x = 10, a point at x = 12 becomes 2. An empty hull
        // would throw.
        foreach (var hull in piece.Hulls)
            holder.AddChild("Solid", hull[0]).Add(new HullCollider { Points = Array.ConvertAll(hull, point => point - hull[0]) });
        foreach (var hull in piece.Covers)
            AddCover(holder, hull[0], hull);
        foreach (var glow in piece.Glows)
            holder.AddChild("Glow", glow.Position).Add(NightLight(glow.Color, glow.Range, glow.Intensity));

        piece.Props.ForEach(prop => Add(prop, holder));
        piece.Fixtures.ForEach(Add);
    }

    void Add(PlacedProp prop, Entity holder)
    {
        var model = prop.Model;
        var entity = new Entity(model.Name).At(prop.Position, Quaternion.Yaw(prop.Yaw));
        entity.Transform.LocalScale = new Vector3(prop.Scale);
        var levels = entity.Add(new LodGroup());
        foreach (var (reach, mesh) in model.Levels)
            levels.AddLevel(reach, entity.Add(new MeshRenderer(mesh, Material.Standard)));

        // The capsule is given twice the model's height and no centre: about the prop's foot, a
        // height of 4 makes it reach from -4 to 4, with the lower round end underground. A soft
        // model must not be round and must have a size, because the next step takes its
        // BoxCollider for granted.
        if (model.IsRound)
            entity.Add(new CapsuleCollider { Radius = model.Size.X / 2, Height = model.Size.Y * 2 });
        else if (model.Size != Vector3.Zero)
            entity.Add(new BoxCollider { Center = Vector3.Up * model.Size.Y / 2, Size = model.Size, IsTrigger = model.IsSoft });

        // A trigger that notices nothing: only the camera's cast, which looks for props, finds it.
        if (model.IsSoft)
            (entity.Layer, entity.Get<BoxCollider>()!.Senses) = (Layers.Props, LayerMask.None);

        if (model.Cover is { } cover)
            AddCover(entity, Vector3.Zero, cover);

        // A fixed prop belongs to its piece and is finished here. A loose one becomes an entity of
        // the scene itself, and a lamp head decides which component it gets.
        if (!model.IsLoose)
        {
            holder.AddChild(entity);
            return;
        }

        scene.Add(entity).Layer = Layers.Props;
        entity.Add(model.Lamp is { } lamp ? Wire(entity, lamp) : new VehicleDestructibleEnvProps());
    }

    /// <summary>A hull that touches nothing: only the cameras, which look for covers, find it. It goes where its holder goes, so a
    /// parasol knocked flat takes its canopy's cover along.</summary>
    static void AddCover(Entity holder, Vector3 at, Vector3[] hull)
    {
        var cover = holder.AddChild("Cover", at);
        cover.Layer = Layers.Cover;
        // The points come in the holder's frame, so the child's own offset is taken off them.
        cover.Add(new HullCollider { Points = Array.ConvertAll(hull, point => point - at), IsTrigger = true, Senses = LayerMask.None });
    }

    /// <summary>A runway or a yard is seen from much further off than a street's markings.</summary>
    static float ReachOfPaint(Mesh paint) => PaintReach + 8 * MathF.Min(paint.Bounds.Size.X, paint.Bounds.Size.Z);

    static StreetLightManager Wire(Entity post, LampHead lamp)
    {
        var head = post.AddChild("Lamp", lamp.Position);
        head.Add(NightLight(Palette.Lamplight, lamp.Range, 1f)).Halo = LampHalo;
        // Bulb and cone start disabled, and the manager is handed both renderers. The light beside
        // them is enabled but marked for night only.
        return new StreetLightManager
        {
            lightBob = head.Add(
                new MeshRenderer(lamp.Bulb, Material.Standard) { MaxDistance = MidReach, CastsShadows = false, Enabled = false }),
            lightCone = head.Add(
                new MeshRenderer(lamp.Cone, Materials.Shaft) { MaxDistance = ConeReach, CastsShadows = false, Enabled = false }),
        };
    }

    static Light NightLight(Color color, float range, float intensity) =>
        new() { Color = color, Range = range, Intensity = intensity, OnlyAtNight = true };
}
