using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>A lamp post in the scene. It falls as one object.</summary>
public sealed record StreetLamp(Entity Post, MeshRenderer Bulb, MeshRenderer Cone, Light Light);

/// <summary>A fixture in the scene, with the renderer of its mesh.</summary>
public sealed record FittedPart(Fixture Fixture, Entity Entity, MeshRenderer Renderer);

/// <summary>The island as objects of one scene, and the parts of it that other systems bring to life.</summary>
public sealed class CityScene
{
    const float MidReach = 300f;
    const float FineReach = 85f;
    const float PaintReach = 650f;
    const float LampHalo = 7f;
    const float ConeReach = 200f;

    static readonly Material Water = new Material(Shader.Water).Freeze();

    readonly SceneBuild scene;
    readonly Entity scenery;

    public CityScene(SceneBuild scene)
    {
        var bake = CityBake.Instance;
        this.scene = scene;
        scenery = scene.Add("Island");
        foreach (var chunk in bake.Chunks)
            scenery.Add(new MeshRenderer(chunk, Material.Standard) { CastsShadows = chunk.Bounds.Size.Y > 2 });
        foreach (var water in bake.Sea)
            scenery.Add(new MeshRenderer(water, Water) { CastsShadows = false });
        foreach (var floor in bake.Floors)
            scenery.Add(new MeshCollider { Mesh = floor });
        foreach (var piece in bake.Pieces)
            Add(piece);
    }

    public List<StreetLamp> Lamps { get; } = [];

    /// <summary>Bins, benches, signs and the like: each a root with one collider, light enough for a car to knock over.</summary>
    public List<Entity> LooseProps { get; } = [];

    /// <summary>Doors, panes, the lift and the turbines' rotors, each a root at its closed pose.</summary>
    public List<FittedPart> Fixtures { get; } = [];

    void Add(CityPiece piece)
    {
        var holder = scenery.AddChild("Piece");
        if (piece.Mid is { } mid)
            holder.Add(new MeshRenderer(mid, Material.Standard) { MaxDistance = MidReach });
        if (piece.Fine is { } fine)
            holder.Add(new MeshRenderer(fine, Material.Standard) { MaxDistance = FineReach, CastsShadows = false });
        if (piece.Paint is { } paint)
            holder.Add(new MeshRenderer(paint, Materials.Overlay) { MaxDistance = PaintReach, CastsShadows = false });

        foreach (var solid in piece.Solids)
            holder.AddChild("Solid", solid.Centre, new Vector3(0, solid.Yaw, 0)).Add(new BoxCollider { Size = solid.Size });
        foreach (var hull in piece.Hulls)
            holder.AddChild("Solid", hull[0]).Add(new HullCollider { Points = Array.ConvertAll(hull, point => point - hull[0]) });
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

        if (model.Size != Vector3.Zero)
            entity.Add(new BoxCollider { Center = Vector3.Up * model.Size.Y / 2, Size = model.Size });

        if (!model.IsLoose)
        {
            holder.AddChild(entity);
            return;
        }

        scene.Add(entity).Layer = Layers.Props;
        if (model.Lamp is { } lamp)
            Lamps.Add(Wire(entity, lamp));
        else
            LooseProps.Add(entity);
    }

    void Add(Fixture fixture)
    {
        var entity = scene.Add(fixture.Name).At(fixture.Position, Quaternion.Yaw(fixture.Yaw));
        var isGlass = fixture.Kind == FixtureKind.Glass;
        var reach = fixture.Kind == FixtureKind.Rotor ? float.PositiveInfinity : MidReach * 2;
        var material = isGlass ? Materials.Glass : Material.Standard;
        var renderer = entity.Add(new MeshRenderer(fixture.Mesh, material) { CastsShadows = !isGlass, MaxDistance = reach });
        if (fixture.Glazing is { } glazing)
            entity.Add(new MeshRenderer(glazing, Materials.Glass) { CastsShadows = false, MaxDistance = reach });
        if (fixture.Body is { } body)
            entity.Add(new BoxCollider { Center = body.Centre, Size = body.Size });

        Fixtures.Add(new FittedPart(fixture, entity, renderer));
    }

    static StreetLamp Wire(Entity post, LampHead lamp)
    {
        var head = post.AddChild("Bulb", lamp.Position);
        var bulb = head.Add(new MeshRenderer(lamp.Bulb, Material.Standard) { MaxDistance = PaintReach, CastsShadows = false });
        var cone = post.AddChild("Cone", lamp.Position)
            .Add(new MeshRenderer(lamp.Cone, Materials.Glow) { MaxDistance = ConeReach, CastsShadows = false, Enabled = false });
        var light = head.Add(NightLight(Palette.Lamplight, lamp.Range, 1f));
        light.Halo = LampHalo;
        return new StreetLamp(post, bulb, cone, light);
    }

    static Light NightLight(Color color, float range, float intensity) =>
        new() { Color = color, Range = range, Intensity = intensity, OnlyAtNight = true };
}
