/*
 * Draws meshes, runs of identical meshes and text for one view, and meshes alone for depth. In
 * colour, Prepare binds textures, sets blending and depth and picks the program, SetValues fills
 * in the material, and then the pose and face culling are set just before the triangles are drawn.
 * DrawDepth skips the first two steps and leaves blending and depth as its caller set them. All
 * poses pass through the one columns array, so each must be sent to its program before the next is
 * written.
 */
namespace Marigold.Graphics.Scene;

/// <summary>Draws meshes and text, in colour or into a shadow map.</summary>
internal sealed class MeshPainter(Gpu gpu, View view)
{
    const float KeepVertexValue = -1f;
    const float UsualClearCoat = 0.55f;

    static readonly Vector4 WholeTexture = new(1f, 1f, 0f, 0f);
    /// <summary>
    /// A unit square centred on the origin, which the text's size then scales.
    /// </summary>
    static readonly Mesh TextQuad = new([TextCorner(0f, 0f), TextCorner(0f, 1f), TextCorner(1f, 1f), TextCorner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Three vectors for each matrix, used for bones, for copies and for single models alike. It is
    /// sized by bones, so ShaderLibrary.MaxCopies must not exceed MaxBones.
    /// </summary>
    readonly Vector4[] columns = new Vector4[SkinnedRenderer.MaxBones * 3];

    public void Draw(MeshRenderer renderer, Material material, SurfaceRun run)
    {
        GpuMesh mesh = gpu.Meshes.ShownBy(renderer);
        ShaderProgram program = Prepare(material, material.Texture, run.Needs, SkinningOf(renderer, mesh) | WornBy(renderer));
        SetValues(program, material, material.Color, material.GetFloat(ShaderValues.Glow));
        Submit(program, renderer, mesh, material, run);
    }

    /// <summary>Draws the first of the items, with those straight after it that show its mesh elsewhere; returns how many it drew.</summary>
    public int Draw(ReadOnlySpan<DrawItem> items)
    {
        // The items must not be empty, and the first must hold a MeshRenderer. The caller moves on
        // by the number returned.
        ref readonly DrawItem first = ref items[0];
        var renderer = (MeshRenderer)first.Renderer;
        GpuMesh mesh = gpu.Meshes.ShownBy(renderer);
        int copies = CopiesAt(items, mesh);
        if (copies == 1)
        {
            Draw(renderer, first.Material, first.Run);
            return 1;
        }

        Material material = first.Material;
        ShaderProgram program = Prepare(material, material.Texture, first.Run.Needs, Features.Copies | WornBy(renderer));
        SetValues(program, material, material.Color, material.GetFloat(ShaderValues.Glow));
        for (int copy = 0; copy < copies; copy++)
            WriteColumns(copy, items[copy].Renderer.Transform.LocalToWorld);
        program.SetAffine("models", columns.AsSpan(0, copies * 3));
        // A mirrored pose reverses the winding of triangles and so does a mirrored view; together
        // they cancel out. One setting serves the whole call, which is why CopiesAt accepts only
        // copies that face the same way.
        gpu.SetFaces(!material.TwoSided, IsTurnedOut(renderer) != view.IsMirrored, material.IsOverlay);
        gpu.DrawTriangles(mesh.VertexArray, first.Run.Start, first.Run.Count, copies);
        return copies;
    }

    public void Draw(WorldText text, Material material)
    {
        if (text.Text.Length == 0)
            return;

        ShaderProgram program = Prepare(material, text.Picture);
        SetValues(program, material, material.Color * text.Color, text.Glow);
        // The scale comes first, in the text's own space, before its transform carries it into the
        // world.
        Place(program, Matrix4x4.CreateScale(new Vector3(text.Size, 1f)) * text.Transform.LocalToWorld, material);
        gpu.DrawTriangles(gpu.Meshes[TextQuad].VertexArray, 0, TextQuad.Indices.Length);
    }

    /// <summary>Draws nothing with a material, which makes the driver build all that it needs.</summary>
    public void WarmUp(Material material)
    {
        // The default pose is all zeros, which puts every corner on one point, so the triangles
        // cover no pixels.
        Place(Prepare(material, material.Texture), default, material);
        gpu.DrawTriangles(gpu.Meshes[TextQuad].VertexArray, 0, TextQuad.Indices.Length);
    }

    public void DrawDepth(MeshRenderer renderer, Material material, int part)
    {
        GpuMesh mesh = gpu.Meshes.ShownBy(renderer);
        // The & binds before the |, so of the mesh's skinning features only Skinned is kept. Runs
        // differ in surface, which depth does not need, so the part is drawn whole.
        Features features = Features.DepthOnly | SkinningOf(renderer, mesh) & Features.Skinned;
        ShaderProgram program = gpu.Use(new ProgramKey("Mesh", "Depth", features, ProgramChoice.BuildFor(view)));
        Submit(program, renderer, mesh, material, mesh.Whole(part));
    }

    static bool IsTurnedOut(Renderer renderer) => renderer.Transform.LocalToWorld.GetDeterminant() < 0f;

    /// <summary>How many of the items, from the first, are one run of one mesh with one material, which faces the same way.</summary>
    int CopiesAt(ReadOnlySpan<DrawItem> items, GpuMesh mesh)
    {
        ref readonly DrawItem first = ref items[0];
        // DrawList gives 0 to skinned and see-through items, which are drawn one by one.
        if (first.Kin == 0)
            return 1;

        bool turned = IsTurnedOut(first.Renderer);
        int copies = 1;
        // Sorting by rank and then kin brings likely copies together, so the count can stop at the
        // first mismatch. Kin comes from a hash code, which two meshes may share, so the mesh
        // itself is compared too.
        while (copies < Math.Min(items.Length, ShaderLibrary.MaxCopies) && items[copies] is var next && next.Kin == first.Kin
            && next.Material == first.Material && next.Run == first.Run && next.Renderer is MeshRenderer other
            && gpu.Meshes.ShownBy(other) == mesh && IsTurnedOut(other) == turned)
            copies++;
        return copies;
    }

    static Vertex TextCorner(float u, float v) => new(new Vector3(u - 0.5f, v - 0.5f, 0f), Vector3.Back, Color.White, uv: new Vector2(u, v));

    /// <summary>
    /// A skinned renderer whose mesh has no skinning also yields None, and Submit then places it
    /// like a rigid mesh.
    /// </summary>
    static Features SkinningOf(MeshRenderer renderer, GpuMesh mesh) => renderer is SkinnedRenderer ? mesh.Skinning : Features.None;

    static Features WornBy(MeshRenderer renderer) => renderer.IsWorn ? Features.Worn : Features.None;

    ShaderProgram Prepare(Material material, Texture? texture, Features surface = Features.None, Features given = Features.None)
    {
        // OpenGL leaves it undefined to read a texture while drawing into it, so a material that
        // shows this view's own target goes without.
        if (texture is not null && texture != view.Target)
        {
            given |= Features.Textured;
            gpu.Textures.Bind(Slot.Main, texture);
        }
        if (!view.IsMirrored && material.GetTexture(ShaderValues.Cube) is RenderTexture cube && gpu.Textures.HasBeenDrawn(cube))
        {
            given |= Features.Mirrored;
            gpu.Textures.Bind(Slot.Cube, cube);
        }

        if (material.Shader == Shader.Water && view.Uniforms.MarksMirrors > 0f)
            gpu.SetMirroringBlend();
        else
            gpu.SetBlend(material.Blend);
        // See-through surfaces are tested against depth but do not write it, so they cannot hide
        // what is drawn after them. Water is the exception.
        gpu.SetDepth(test: true, write: material.Blend is Blend.Opaque or Blend.Cutout || material.Shader == Shader.Water);
        return gpu.Use(ProgramChoice.For(view, material, surface, given));
    }

    static void SetValues(ShaderProgram program, Material material, Color color, float glow)
    {
        // Only a default: a Glossiness set in the material wins. Paint without one gets 0.7, while
        // other shaders except glass send -1.
        float gloss = material.Shader switch { Shader.Paint => 0.7f, Shader.Glass => 0.95f, _ => KeepVertexValue };
        program.Set("tint", (color * material.GetColor(ShaderValues.TintColor, Color.White)).ToLinear());
        if (material.Blend == Blend.Additive)
            program.Set(ShaderValues.EdgeFade, material.GetFloat(ShaderValues.EdgeFade));
        program.Set("uvTransform", material.GetVector(ShaderValues.UvOffset, WholeTexture));
        program.Set("emission", material.GetColor(ShaderValues.EmissionColor).ToLinear());
        program.Set("finishOverride", new Vector4(
            material.GetFloat(ShaderValues.Glossiness, gloss), material.GetFloat(ShaderValues.Metallic, KeepVertexValue), glow, 0f));
        program.Set("clearCoat", new Vector4(
            material.GetFloat(ShaderValues.ClearCoatStrength, UsualClearCoat), material.GetFloat(
                ShaderValues.ClearCoatThickness, 0.3f), 0f, 0f));
    }

    void Submit(ShaderProgram program, MeshRenderer renderer, GpuMesh mesh, Material material, SurfaceRun run)
    {
        if (SkinningOf(renderer, mesh) != Features.None)
            Pose(program, (SkinnedRenderer)renderer, material);
        else
            Place(program, renderer.Transform.LocalToWorld, material);
        gpu.DrawTriangles(mesh.VertexArray, run.Start, run.Count);
    }

    void Place(ShaderProgram program, in Matrix4x4 pose, Material material)
    {
        WriteColumns(0, pose);
        program.SetAffine("model", columns.AsSpan(0, 3));
        gpu.SetFaces(!material.TwoSided, pose.GetDeterminant() < 0f != view.IsMirrored, material.IsOverlay);
    }

    void Pose(ShaderProgram program, SkinnedRenderer renderer, Material material)
    {
        // Bones without a bind pose, or bind poses without a bone, are left out.
        int count = Math.Min(renderer.Bones.Length, renderer.Mesh.BindPoses.Length);
        for (int bone = 0; bone < count; bone++)
            WriteColumns(bone, renderer.Mesh.BindPoses[bone] * renderer.Bones[bone].LocalToWorld);
        program.SetAffine("bones", columns.AsSpan(0, count * 3));
        gpu.SetFaces(!material.TwoSided, view.IsMirrored, material.IsOverlay);
    }

    void WriteColumns(int index, in Matrix4x4 matrix)
    {
        // System.Numerics keeps the translation in the fourth row. Transposed, a move by (5, 6, 7)
        // puts 5, 6 and 7 in the W of the first three rows, and the last row, 0, 0, 0, 1 for an
        // affine matrix, need not be sent.
        var turned = Matrix4x4.Transpose(matrix);
        (columns[index * 3], columns[index * 3 + 1], columns[index * 3 + 2]) = (turned.X, turned.Y, turned.Z);
    }
}
