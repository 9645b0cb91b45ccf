using System.Runtime.InteropServices;

namespace Marigold.Graphics.Scene;

/// <summary>One part of one renderer, with its place in the order of drawing.</summary>
internal readonly record struct DrawItem(Renderer Renderer, int Part, Material Material, int Rank, float Order) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Rank != other.Rank ? Rank - other.Rank : Order != other.Order ? Order.CompareTo(other.Order) : Part - other.Part;
}

/// <summary>What is in a view's frustum: solid things from front to back, then see-through ones from back to front.</summary>
internal sealed class DrawList
{
    const int SkySpriteRank = 0;
    const int WaterRank = 2400;
    const int DecalRank = 2500;
    const int FlareRank = int.MaxValue;

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> seeThrough = [];

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public static Material MaterialOf(Renderer renderer, int part) => renderer.SharedMaterials[Math.Min(part, renderer.SharedMaterials.Length - 1)];

    public void Fill(View view)
    {
        solid.Clear();
        seeThrough.Clear();
        Frustum frustum = view.Frustum;
        foreach (ref readonly Candidate candidate in CollectionsMarshal.AsSpan(view.Candidates))
        {
            if (candidate.Renderer.SharedMaterial.Shader == Shader.SkySprite || frustum.Touches(candidate.Bounds))
                Add(candidate, view);
        }
        solid.Sort();
        seeThrough.Sort();
    }

    static int RankOf(Renderer renderer, Material material) => (renderer, material.Shader) switch
    {
        (_, Shader.SkySprite) => SkySpriteRank,
        (_, Shader.Water) => WaterRank,
        (Decal, _) => DecalRank,
        (LensFlare, _) => FlareRank,
        _ => material.Queue,
    };

    void Add(in Candidate candidate, View view)
    {
        Renderer renderer = candidate.Renderer;
        float middle = Vector3.Distance(candidate.Bounds.Centre, view.Uniforms.Eye);
        int parts = renderer is MeshRenderer { Mesh: var mesh } ? mesh.PartCount : 1;
        for (int part = 0; part < parts; part++)
        {
            Material material = MaterialOf(renderer, part);
            if (renderer is MeshRenderer && material.Blend is Blend.Opaque or Blend.Cutout)
                solid.Add(new DrawItem(renderer, part, material, material.Queue, (candidate.Distance + middle) * 0.5f));
            else
                seeThrough.Add(new DrawItem(renderer, part, material, RankOf(renderer, material), material.Shader == Shader.SkySprite ? material.Queue : -middle));
        }
    }
}
