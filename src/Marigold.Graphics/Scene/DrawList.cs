using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marigold.Graphics.Scene;

/// <summary>One draw of one renderer, with its place in the order of drawing.</summary>
/// <param name="Kin">The same for things that may share a mesh, so that they come together and can be drawn at once.</param>
internal readonly record struct DrawItem(Renderer Renderer, Material Material, SurfaceRun Run, int Rank, float Order, int Kin = 0)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Rank != other.Rank ? Rank.CompareTo(other.Rank)
        : Kin != other.Kin ? Kin.CompareTo(other.Kin)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Run.Start - other.Run.Start;
}

/// <summary>What a view shows: solid things roughly from front to back, then see-through ones from back to front.</summary>
internal sealed class DrawList(Gpu gpu, View view)
{
    const int WaterRank = 2400;
    const int DecalRank = 2500;
    const int FlareRank = int.MaxValue;

    /// <summary>Within each band of distance, things are grouped by program; the ground hides nothing, and comes after them all.</summary>
    const int GroundBand = 6;

    const int ProgramsPerBand = 32;
    const float FirstBandReach = 50f;
    const float ReflectionReach = 320f;

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> seeThrough = [];

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);
    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>Whether any of it is water near enough for reflections to be seen.</summary>
    public bool HasWater { get; private set; }

    public static Material MaterialOf(Renderer renderer, int part) =>
        renderer.SharedMaterials[Math.Min(part, renderer.SharedMaterials.Length - 1)];

    public void Fill()
    {
        solid.Clear();
        seeThrough.Clear();
        HasWater = false;
        foreach (ref readonly Candidate candidate in view.Candidates)
        {
            Material material = candidate.Renderer.SharedMaterial;
            if (material.Shader == Shader.SkySprite)
                seeThrough.Add(new DrawItem(candidate.Renderer, material, default, material.Queue, 0f));
            else if (view.Shows(candidate.Bounds))
                Add(candidate);
        }
        solid.Sort();
        seeThrough.Sort();
    }

    void Add(in Candidate candidate)
    {
        if (candidate.Renderer is not MeshRenderer renderer)
        {
            AddSeeThrough(candidate, candidate.Renderer.SharedMaterial, default);
            return;
        }

        GpuMesh mesh = gpu.Meshes.ShownBy(renderer);
        for (int part = 0; part < renderer.Mesh.PartCount; part++)
        {
            Material material = MaterialOf(renderer, part);
            if (!ProgramChoice.SplitsIntoRuns(renderer, material))
            {
                Add(candidate, material, mesh.Whole(part));
                continue;
            }
            foreach (SurfaceRun run in mesh.Runs(part))
                Add(candidate, material, run);
        }
    }

    void Add(in Candidate candidate, Material material, SurfaceRun run)
    {
        int band = (run.Needs & Features.Ground) != 0
            ? GroundBand
            : Math.Min(BitOperations.Log2((uint)(candidate.Distance / FirstBandReach) * 2 + 1), GroundBand - 1);
        run = run with { Needs = ProgramChoice.Afford(view, run.Needs, candidate.Distance < ProgramChoice.CloseUpReach) };
        if (run.Count == 0)
            return;
        if (material.Blend is Blend.Alpha or Blend.Additive)
        {
            AddSeeThrough(candidate, material, run);
            return;
        }

        // Trim comes before the glazed and patterned walls that it stands in front of, and markings before their road.
        int program = candidate.Renderer is SkinnedRenderer ? 0
            : material.Shader == Shader.Paint || material.IsOverlay ? 1
            : 2 + (int)(run.Needs & (Features.Glossy | Features.Patterned | Features.Glazed | Features.Shop));
        int rank = band * ProgramsPerBand + program;
        if (solid.Count > 0 && solid[^1] is var last && Continues(last, candidate.Renderer, material, run) && last.Rank == rank)
            solid[^1] = last with { Run = last.Run with { Count = last.Run.Count + run.Count } };
        else
            solid.Add(new DrawItem(candidate.Renderer, material, run, rank, candidate.Distance, KinOf(candidate.Renderer)));
    }

    int KinOf(Renderer renderer) =>
        renderer is MeshRenderer and not SkinnedRenderer ? RuntimeHelpers.GetHashCode(gpu.Meshes.ShownBy((MeshRenderer)renderer)) : 0;

    static bool Continues(in DrawItem last, Renderer renderer, Material material, SurfaceRun run) =>
        last.Renderer == renderer && last.Material == material && last.Run.Needs == run.Needs && last.Run.Start + last.Run.Count == run.Start;

    void AddSeeThrough(in Candidate candidate, Material material, SurfaceRun run)
    {
        int rank = candidate.Renderer switch
        {
            Decal => DecalRank,
            LensFlare => FlareRank,
            _ => material.Shader == Shader.Water ? WaterRank : material.Queue,
        };
        HasWater = HasWater || rank == WaterRank && candidate.Distance < ReflectionReach && ShowsNearFace((MeshRenderer)candidate.Renderer);
        seeThrough.Add(new DrawItem(candidate.Renderer, material, run, rank, -Vector3.Distance(candidate.Bounds.Centre, view.Uniforms.Eye)));
    }

    // A tile of sea has bounds that reach far inland, so only its faces can tell.
    bool ShowsNearFace(MeshRenderer water)
    {
        ReadOnlySpan<int> indices = water.Mesh.Indices;
        for (int first = 0; first < indices.Length; first += 3)
        {
            Bounds face = Bounds.Empty;
            foreach (int index in indices.Slice(first, 3))
                face = face.Including(water.Transform.PointToWorld(water.Mesh.Vertices[index].Position));
            if (Vector3.Distance(face.ClosestPoint(view.Uniforms.Eye), view.Uniforms.Eye) < ReflectionReach && view.Shows(face))
                return true;
        }
        return false;
    }
}
