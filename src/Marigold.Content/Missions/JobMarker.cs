using Marigold.Content.Kit;
using Marigold.Content.Screens;

namespace Marigold.Content.Missions;

/// <summary>The column of light that a job is taken in, and the arrow that hangs over a target.</summary>
public static class JobMarker
{
    /// <summary>Of the ring of light on the ground, which the offer's reach matches.</summary>
    public const float Radius = 2f;

    // Above a parked car's roof, and below the lowest awning over the pavement.
    const float Height = 5f;

    // Where the emblem turns: high enough that its lowest point clears the head of anyone who stands in the light, the player
    // taking the job or a passer-by crossing the ring, so that it is never seen through a body.
    const float EmblemHeight = 2.75f;

    static readonly Material Light = new Material(Shader.Unlit) { Blend = Blend.Alpha, TwoSided = true }.Freeze();

    static readonly Lazy<Mesh> Column = new(() =>
    {
        var column = new MeshBuilder();
        column.Paint(Palette.Marigold).Lathe([new(Radius, 0f), new(Radius, Height / 3f), new(Radius, Height)], sides: 32);
        column.Recolour(0, (point, color) => color.WithAlpha(0.9f * MathF.Pow(1f - point.Y / Height, 1.5f)));
        column.Paint(Palette.Marigold).Torus(Vector3.Up * 0.06f, Vector3.Up, Radius, 0.08f, sides: 32);
        return column.ToMesh();
    });

    static readonly Lazy<Mesh> ArrowMesh = new(() => new MeshBuilder()
        .Paint(Palette.Marigold, Finish.Gloss with { Glow = 0.25f })
        .Lathe([new(0f, 0f), new(0.5f, 0.65f), new(0.2f, 0.65f), new(0.2f, 1.15f), new(0f, 1.15f)], sides: 4)
        .ToMesh());

    /// <summary>A giver's entity, with its renderer and trigger, and an emblem turning inside.</summary>
    public static Entity Build(string name, Mesh emblem, Picture mapIcon)
    {
        var marker = new Entity(name) { Layer = Layers.IgnoreCasts };
        var column = marker.Add(new MeshRenderer(Column.Value, Light) { CastsShadows = false });
        marker.Add(new BoxCollider
        {
            IsTrigger = true,
            Senses = LayerMask.Of(Layers.Player),
            Center = Vector3.Up * Height / 2f,
            // The whole ring, so that a player whose feet are in the light is offered the job.
            Size = new Vector3(Radius * 2f, Height, Radius * 2f),
        });

        Entity sign = marker.AddChild("Emblem", Vector3.Up * EmblemHeight);
        sign.Add(new Hovering());
        Entity model = sign.AddChild("Model", localEulerAngles: new Vector3(20f, 0f, 0f));
        model.Transform.LocalScale = new Vector3(2f);
        model.Add(new MeshRenderer(emblem));
        marker.Add(new Advertised(column, sign, MapIcons.Badge(mapIcon)));
        return marker;
    }

    /// <summary>For a child of a person.</summary>
    public static Entity Arrow()
    {
        Entity arrow = new Entity("Arrow").At(Vector3.Up * 4.2f);
        arrow.Add(new MeshRenderer(ArrowMesh.Value) { CastsShadows = false });
        arrow.Add(new Hovering());
        return arrow;
    }

    sealed class Hovering : Component
    {
        const float DegreesPerSecond = 80f;
        const float Bob = 0.15f;

        Vector3 rest;

        protected override void OnStart() => rest = Transform.LocalPosition;

        protected override void OnFrame() =>
            Transform.SetLocalPose(rest + Vector3.Up * (Bob * MathF.Sin(Clock.Time * 2.5f)), Quaternion.Yaw(Clock.Time * DegreesPerSecond));
    }

    /// <summary>Shows the emblem and the map icon for as long as the giver shows its column.</summary>
    sealed class Advertised(Renderer column, Entity emblem, Picture badge) : Component
    {
        MakeMapObject? icon;

        protected override void OnAfterFrame()
        {
            emblem.Active = column.Enabled;
            if (column.Enabled)
                icon = icon.Exists() ? icon : Entity.Add(new MakeMapObject { image = badge, color = Palette.Marigold });
            else if (icon.Exists())
                icon.DestroyComponent();
        }
    }
}
