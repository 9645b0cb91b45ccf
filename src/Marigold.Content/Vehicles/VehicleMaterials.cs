namespace Marigold.Content.Vehicles;

/// <summary>The materials that all vehicles share. Each vehicle takes its own copy of one when it is repainted.</summary>
public static class VehicleMaterials
{
    /// <summary>Seen from outside only, so that the driver looks out through clear air, and drawn before what is written on it.</summary>
    public static readonly Material Glass =
        new Material(Shader.Glass) { Color = Color.Hex(0x14222E, 0.68f), Queue = Material.TransparentQueue - 1 }.Freeze();

    public static readonly Material Rim = Lacquered(Coat.Alloy.Color, metal: 0.6f, gloss: 0.6f);
    public static readonly Material Tyre = new Material { Color = Coat.Rubber.Color }.Freeze();
    public static readonly Material Burnt = new Material { Texture = Damage.Scorching() }
        .Set(ShaderValues.Glossiness, 0.1f).Set(ShaderValues.Metallic, 0f).Freeze();

    public static readonly Material BurntGlass =
        new Material(Shader.Glass) { Color = Color.Hex(0x0E0C0A, 0.3f) }.Set(ShaderValues.Glossiness, 0f).Freeze();

    static readonly Memo<Color, Material> Paints = new(color => Lacquered(color, metal: 0.2f, gloss: 0.7f));

    /// <summary>For a mesh of paint, trim and glass.</summary>
    public static Material[] Body(Color paint) => [PaintOf(paint), Material.Standard, Glass];

    public static Material PaintOf(Color color) => Paints[color];

    static Material Lacquered(Color color, float metal, float gloss) => new Material(Shader.Paint) { Color = color }
        .Set(ShaderValues.Metallic, metal)
        .Set(ShaderValues.Glossiness, gloss)
        .Set(ShaderValues.ClearCoatThickness, 0.5f)
        .Set(ShaderValues.ClearCoatStrength, 0.55f)
        .Freeze();
}
