namespace Marigold.Engine.Rendering;

/// <summary>Draws a mesh at its entity's pose.</summary>
public class MeshRenderer : Renderer
{
    public const float FullBlendWeight = 100f;

    float[] blendWeights = [];
    Bounds bounds;
    bool boundsAreStale = true;

    public MeshRenderer(Mesh mesh, params Material[] materials)
        : base(Material.Standard)
    {
        Mesh = mesh;
        if (materials.Length > 0)
            SharedMaterials = materials;
    }

    public Mesh Mesh
    {
        get;
        set => (field, boundsAreStale) = (value, true);
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Worn by a figure, as a hat is, and so thinned out with it close to a lens that does so.</summary>
    public bool IsWorn { get; init; }

    /// <summary>Whether any blend shape is in play, so that the mesh cannot be drawn as it is.</summary>
    public bool IsReshaped => Mesh.BlendShapes.Length > 0 && blendWeights.AsSpan().ContainsAnyExcept(0f);

    /// <summary>Rises whenever a blend weight changes.</summary>
    public int ShapeVersion { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            if (boundsAreStale || !IsLive)
                (bounds, boundsAreStale) = (Mesh.Bounds.Transformed(Transform.LocalToWorld), !IsLive);
            return bounds;
        }
    }

    public float GetBlendWeight(int shape) => shape < blendWeights.Length ? blendWeights[shape] : 0f;

    /// <summary>0 to 100.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        weight = weight.Clamp(0f, FullBlendWeight);
        if (weight == GetBlendWeight(shape))
            return;

        if (shape >= blendWeights.Length)
            Array.Resize(ref blendWeights, shape + 1);
        blendWeights[shape] = weight;
        ShapeVersion++;
    }

    /// <summary>Writes the mesh's vertices as the blend shapes have moved them.</summary>
    public void Reshape(Span<Vertex> vertices)
    {
        Mesh.Vertices.CopyTo(vertices);
        for (int shape = 0; shape < Mesh.BlendShapes.Length; shape++)
        {
            float weight = GetBlendWeight(shape) / FullBlendWeight;
            var (_, offsets, normalOffsets) = Mesh.BlendShapes[shape];
            for (int i = 0; weight > 0f && i < offsets.Length; i++)
            {
                vertices[i].Position += offsets[i] * weight;
                vertices[i].Normal += (normalOffsets?[i] ?? Vector3.Zero) * weight;
            }
        }
    }

    protected override void OnCreated() => Transform.Moved += ForgetBounds;

    protected override void OnDestroyed() => Transform.Moved -= ForgetBounds;

    void ForgetBounds() => boundsAreStale = true;
}
