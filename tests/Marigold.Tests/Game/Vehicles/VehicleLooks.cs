namespace Marigold.Tests.Game.Vehicles;

/// <summary>Everything about a vehicle that can be seen or heard and that a modification may change, as lines to compare.</summary>
static class VehicleLooks
{
    static readonly string[] Finish =
        [ShaderValues.Metallic, ShaderValues.Glossiness, ShaderValues.ClearCoatThickness, ShaderValues.ClearCoatStrength];

    public static string[] Of(VehicleExtended vehicle)
    {
        CarControl car = vehicle.carControl!;
        IEnumerable<string> lines =
        [
            .. vehicle.Entity.GetAllBelow<Renderer>().Where(part => part.Entity.GetAbove<PlayerControl>() is null && !IsFactoryLettering(part))
                .Select(Describe),
            .. car.wheelColliders.Select((wheel, i) =>
                $"wheel {i}: {wheel.Radius} {wheel.SuspensionDistance} {car.tireMeshes[i].LocalScale} {car.camperValues[i] + 0f}"),
            $"sounds: {car.hornSFX!.Clip!.Name}, {car.engineLoop.Clip!.Name}",
            $"shadow: {car.projectedShadow!.Transform.LocalPosition.Y:F3}",
        ];
        return [.. lines.Order()];
    }

    /// <summary>
    /// Each car is lettered with its own registration when it is built, and a car rebuilt from a save is a new one: what a save brings
    /// back is the plate fitted over it, and that is compared.
    /// </summary>
    static bool IsFactoryLettering(Renderer part) => part.Entity.Name == "Factory Registration";

    static string Describe(Renderer renderer) => $"{renderer.Entity.Path} {renderer.Transform.LocalScale} " + renderer switch
    {
        WorldText text => $"{text.Text} {text.Color}",
        LensFlare flare => $"{flare.Color}",
        MeshRenderer mesh => $"{mesh.Mesh.GetHashCode()} " + string.Join(' ', mesh.SharedMaterials.Select(Describe)),
        Decal => $"{renderer.SharedMaterial.GetColor(ShaderValues.TintColor, Color.White).WithAlpha(1f)}",
        _ => renderer.SharedMaterial.GetColor(ShaderValues.EmisColor) is { A: > 0f } dye ? $"{dye}" : "",
    };

    static string Describe(Material material) => $"{material.Color} {string.Join(' ', Finish.Select(key => material.GetFloat(key)))}";
}
