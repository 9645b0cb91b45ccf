namespace Marigold.Content.Kit;

/// <summary>Materials that every game shares. Nearly everything solid needs only <see cref="Material.Standard"/>.</summary>
public static class Materials
{
    /// <summary>As see-through as its vertices' alpha.</summary>
    public static readonly Material Glass = new Material(Shader.Glass).Freeze();

    /// <summary>Lies on another surface without flickering.</summary>
    public static readonly Material Overlay = new Material { IsOverlay = true }.Freeze();

    public static readonly Material Unlit = new Material(Shader.Unlit).Freeze();

    /// <summary>Adds its vertices' colour to the picture: beams, markers, flames.</summary>
    public static readonly Material Glow = new Material(Shader.Unlit) { Blend = Blend.Additive, TwoSided = true }.Freeze();

    /// <summary>A glow with no hard outline, for cones of light.</summary>
    public static readonly Material Shaft = Glow.Copy().Set(ShaderValues.EdgeFade, 1f).Freeze();

    /// <summary>Adds a child that draws a mesh, at a local position.</summary>
    public static MeshRenderer AddModel(this Entity parent, string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
        parent.AddChild(name, at).Add(new MeshRenderer(mesh, material ?? Material.Standard));
}
