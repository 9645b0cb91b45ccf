using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Whole wheels of radius 1, turning about x with their face toward +x.</summary>
static class CarWheels
{
    static readonly Memo<(TyreStyle Tyre, RimStyle Rim), Mesh> Meshes = new(style =>
    {
        var wheel = new MeshBuilder();
        using var upright = OnAxle(wheel);
        Tyres.Draw(wheel.Paint(Coat.Rubber), wheel, style.Tyre);
        Rims.DrawBrake(wheel);
        float scale = Tyres.RimScale(style.Tyre);
        using (wheel.Scaled(scale, 1f, scale))
            Rims.Draw(wheel.Paint(Coat.Alloy), style.Rim);
        return wheel.ToMesh();
    });

    /// <summary>Turns shapes that were drawn about y onto the x axis.</summary>
    public static MeshBuilder.Scope OnAxle(MeshBuilder builder) => builder.Along(Vector3.Zero, Vector3.Right);

    /// <summary>Hangs a wheel on the root. Its first child is the model, turned to face outward.</summary>
    public static RigWheel Add(VehicleRig rig, string name, Vector3 centre, TyreStyle tyre, RimStyle rim)
    {
        Entity wheel = rig.Root.AddChild(name, centre);
        Entity model = wheel.AddChild("Wheel Model", localEulerAngles: new Vector3(0, centre.X < 0 ? 180 : 0, 0));
        model.Transform.LocalScale = new Vector3(centre.Y);
        rig.Lod.AddToLevel(0, model.Add(new MeshRenderer(Meshes[(tyre, rim)])));
        return new RigWheel(wheel.Transform, centre, centre.Y);
    }

    /// <summary>A right-hand wheel that is part of a distant body.</summary>
    public static void DrawPlain(MeshBuilder builder, Vector3 centre, Detail detail)
    {
        int sides = detail == Detail.Far ? 6 : 10;
        Vector3 half = Vector3.Right * (centre.Y * Tyres.Width / 2);
        Vector3 face = centre + half + Vector3.Right * (detail == Detail.Far ? 0.12f : 0f);
        builder.Paint(Coat.Rubber).Cylinder(centre - half, face, centre.Y, sides, caps: false).Disc(face, Vector3.Right, centre.Y, sides);
        builder.Paint(Coat.Alloy with { Color = Coat.Alloy.Color * 0.8f })
            .Disc(face + Vector3.Right * 0.04f, Vector3.Right, centre.Y * 0.6f, sides);
    }
}
