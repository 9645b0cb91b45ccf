using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Tyres, rims and brakes as separate parts, in the order of their styles.</summary>
static class WheelStock
{
    public static readonly TyreProfile[] TyreProfiles = Array.ConvertAll(Enum.GetValues<TyreStyle>(), style => new TyreProfile(
        Part("Tyre", (own, plain) => Tyres.Draw(own.Paint(Coat.Rubber with { Color = Color.White }), plain, style), VehicleMaterials.Tyre),
        Tyres.RimScale(style)));

    public static readonly Template[] RimTemplates =
        Array.ConvertAll(
            Enum.GetValues<RimStyle>(), style => Part("Rim", (own, _) => Rims.Draw(own.Paint(Coat.Bare), style), VehicleMaterials.Rim));

    public static readonly Template Brake = Part("Brake", (own, _) => Rims.DrawBrake(own), Material.Standard);

    /// <param name="draw">Given a builder for what takes the part's own material, and one for what keeps its colours.</param>
    static Template Part(string name, Action<MeshBuilder, MeshBuilder> draw, Material material)
    {
        var mesh = new Lazy<Mesh>(() =>
        {
            (MeshBuilder own, MeshBuilder plain) = (new(), new());
            using (CarWheels.OnAxle(own))
            using (CarWheels.OnAxle(plain))
                draw(own, plain);
            return plain.TriangleCount > 0 ? MeshBuilder.Combine(own, plain) : own.ToMesh();
        });

        // A wheel's root is turned half round from its built-in model.
        return () => new Entity(name).At(Vector3.Zero, Quaternion.Yaw(180f)).Holding(new MeshRenderer(mesh.Value, material, Material.Standard));
    }
}
