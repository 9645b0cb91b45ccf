using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Marigold.Graphics.Scene;

/// <summary>The picture being drawn: its camera, what may appear in it and the values that its shaders share.</summary>
internal sealed class View(Gpu gpu) : IDisposable
{
    /// <summary>Detail that is only drawn out to some distance casts its shadow over this share of it.</summary>
    const float ShadowShareOfReach = 0.5f;

    /// <summary>
    /// Models turn plainer at the distances that they were given in a picture this many rows high. With fewer rows, each thing
    /// covers fewer pixels, and is as plain at a shorter distance, down to half of it.
    /// </summary>
    const float DetailRows = 1080f;

    const float MostPlainerSooner = 2f;

    /// <summary>The face of a reflection cube is too small to show fine detail.</summary>
    const float CubeFaceCoarseness = 3f;

    /// <summary>How far detail is kept at each level of shader quality.</summary>
    static readonly float[] DetailReach = [0.25f, 0.55f, 0.75f, 0.9f, 1f, 1f];

    static readonly float UsualHalfHeight = MathF.Tan(30f * Scalar.ToRadians);

    public ViewUniforms Uniforms;

    /// <summary>A city has thousands of renderers and groups, so they are chosen from in stretches, side by side.</summary>
    const int Stretches = 4;

    readonly uint buffer = gpu.Gl.GenBuffer();
    readonly Skyline skyline = new();
    readonly List<Candidate> candidates = [], plainCandidates = [], nearCasters = [];
    readonly Choice[] stretches = [.. Enumerable.Range(0, Stretches).Select(_ => new Choice())];
    readonly CountdownEvent unchosen = new(Stretches);
    StretchTaker? taker;
    int taken;
    LayerMask layers;
    Frustum frustum;

    public Stage Stage { get; private set; } = null!;
    public Viewpoint Point { get; private set; }
    public int Quality { get; private set; }

    /// <summary>The texture being drawn into, which therefore cannot be read.</summary>
    public Texture? Target { get; private set; }

    /// <summary>Multiplies distances before detail is chosen by them; a long lens brings things closer.</summary>
    public float DistanceScale { get; private set; }

    /// <summary>Multiplies distances before a level of detail is chosen by them: more than <see cref="DistanceScale"/> in a small picture.</summary>
    float levelScale;

    /// <summary>Across the ground, how far the sun throws a shadow for each unit of height.</summary>
    Vector3 fallPerHeight;

    /// <summary>The renderers that are on the camera's layers and at the right distance, in the frustum or not.</summary>
    public ReadOnlySpan<Candidate> Candidates => CollectionsMarshal.AsSpan(candidates);

    /// <summary>What casts the shadows of the outer cascades: the candidates, with plainer models where there are any.</summary>
    public ReadOnlySpan<Candidate> PlainCandidates => CollectionsMarshal.AsSpan(plainCandidates);

    /// <summary>What casts the shadows of the nearest cascade: the candidates, with plainer models where their shadows fall far off.</summary>
    public ReadOnlySpan<Candidate> NearCasters => CollectionsMarshal.AsSpan(nearCasters);

    public Features Shadowing => Uniforms.CascadeCount switch
    {
        0f => Features.None,
        <= 2f => Features.Shadows,
        _ => Features.Shadows | Features.FourCascades,
    };

    /// <summary>Under a clear sky, wet ground has dried but for its puddles.</summary>
    public bool IsRaining => Uniforms.Damp > 0f;

    public bool IsMirrored => Point.HalfExtent.Y < 0f;

    /// <param name="rows">The height of the picture in pixels.</param>
    public void Begin(Camera camera, in Viewpoint point, int rows)
    {
        (Runtime runtime, LayerMask layers, Target) = (camera.Runtime, camera.Layers, camera.Target);
        (Stage, Point, Quality) = (runtime.Graphics, point, runtime.Graphics.Globals.QualityLevel);
        Uniforms = new ViewUniforms(Stage, point, runtime.Clock.Time) { FigureFade = camera.FadesFiguresWithin };
        frustum = new Frustum(Uniforms.ViewProjection);
        fallPerHeight = -Uniforms.ToLight / MathF.Max(Uniforms.ToLight.Y, 0.1f);
        DistanceScale = MathF.Min(MathF.Abs(point.HalfExtent.Y) / UsualHalfHeight, 1f) / (DetailReach[Quality] * Stage.Quality.DetailReach);
        if (IsMirrored)
            DistanceScale *= CubeFaceCoarseness;
        levelScale = DistanceScale * Math.Clamp(DetailRows / Math.Max(rows, 1), 1f, MostPlainerSooner);

        bool occludes = !point.Orthographic && Stage.Occluders is { } occluders && layers.Contains(occluders.Entity.Layer);
        skyline.Survey(point.Position, frustum, occludes ? Stage.Occluders!.Boxes : []);

        this.layers = layers;
        Choose();
    }

    /// <summary>Fills the lists of candidates from every renderer and group on the stage, in their order.</summary>
    void Choose()
    {
        // Brought up to date here, so that the stretches only read it.
        Stage.GroupPlaces();
        unchosen.Reset(Stretches);
        Interlocked.Exchange(ref taken, 0);
        taker ??= new StretchTaker(this);
        for (int helper = 1; helper < Stretches; helper++)
            ThreadPool.UnsafeQueueUserWorkItem(taker, preferLocal: false);
        TakeStretches();
        unchosen.Wait();

        candidates.Clear();
        plainCandidates.Clear();
        nearCasters.Clear();
        foreach (Choice stretch in stretches)
        {
            stretch.Failure?.Throw();
            candidates.AddRange(stretch.Shown);
            plainCandidates.AddRange(stretch.Plain);
            nearCasters.AddRange(stretch.NearCasters);
        }
    }

    /// <summary>Chooses from stretches that nobody has taken yet, until there are none; a helper that comes late finds none.</summary>
    void TakeStretches()
    {
        for (int stretch; (stretch = Interlocked.Increment(ref taken) - 1) < Stretches;)
        {
            try
            {
                Choose(stretches[stretch], stretch);
            }
            catch (Exception failure)
            {
                stretches[stretch].Failure = ExceptionDispatchInfo.Capture(failure);
            }
            finally
            {
                unchosen.Signal();
            }
        }
    }

    /// <summary>Chooses from one share of the stage: of its renderers that stand on their own, then of its groups, in order.</summary>
    void Choose(Choice into, int stretch)
    {
        into.Clear();
        ReadOnlySpan<Renderer> renderers = Stage.Renderers;
        ReadOnlySpan<LodGroup> groups = Stage.Groups;
        ReadOnlySpan<Vector4> places = Stage.GroupPlaces();
        int count = renderers.Length + groups.Length, share = (count + Stretches - 1) / Stretches;
        for (int item = stretch * share; item < Math.Min(count, (stretch + 1) * share); item++)
        {
            if (item < renderers.Length)
            {
                Consider(renderers[item], into, isShown: true, isPlain: true, isNearCaster: true);
                continue;
            }

            // The same test that a group makes of itself, made here on its note so as not to visit the many that are too far, and
            // then whether it or its shadow could be in the picture, so as not to visit the many out of sight.
            int i = item - renderers.Length;
            Vector3 place = places[i].AsVector3();
            if (Vector3.Distance(place, Uniforms.Eye) * DistanceScale < places[i].W && MayBeSeen(frustum, fallPerHeight, place, groups[i].Extent))
                Consider(groups[i], into);
        }
    }

    /// <summary>Across the ground, how far the shadow of something reaching up to <paramref name="top"/> may fall from it.</summary>
    public Vector3 ShadowFall(float top) => ShadowFall(fallPerHeight, top);

    static Vector3 ShadowFall(Vector3 fallPerHeight, float top) => fallPerHeight * (MathF.Max(top, 0f) + 3f);

    /// <summary>Whether anything within <paramref name="extent"/> of a point could be in view, or throw its shadow into it.</summary>
    internal static bool MayBeSeen(in Frustum frustum, Vector3 fallPerHeight, Vector3 place, float extent)
    {
        // Parts may have moved out a little since the group last measured them.
        float reach = extent * 1.25f + 1f;
        return !float.IsFinite(reach)
            || frustum.Touches(Bounds.Around(place, new Vector3(2f * reach)), ShadowFall(fallPerHeight, place.Y + reach));
    }

    public bool Shows(in Bounds bounds) => frustum.Touches(bounds) && !skyline.Hides(bounds);

    /// <summary>Whether a box could be seen anywhere along its way.</summary>
    public bool Shows(in Bounds bounds, Vector3 sweep) =>
        frustum.Touches(bounds, sweep) && !skyline.Hides(bounds.Including(new Bounds(bounds.Min + sweep, bounds.Max + sweep)));

    public void Upload()
    {
        gpu.Gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in Uniforms), BufferUsageARB.StreamDraw);

        // Some drivers take the buffer's size and storage as they are at this call, so it comes last.
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderLibrary.ViewBinding, buffer);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteBuffer(buffer);
        unchosen.Dispose();
    }

    void Consider(LodGroup group, Choice into)
    {
        int level = group.LevelFrom(Uniforms.Eye, DistanceScale, levelScale);
        if (level == LodGroup.TooFar)
            return;

        int plainLevel = Math.Min(level + 1, group.LevelCount - 1);
        float plainReach = group.PlainShadowReach;
        bool castsPlain = plainReach <= 0f || float.IsFinite(plainReach) && NearestShadow(group, level) * DistanceScale >= plainReach;
        int casterLevel = castsPlain ? plainLevel : level;
        Vector3 place = (group.Anchor ?? group.Transform).Position;
        float extent = 0f;
        bool isMeasured = false;
        foreach (Renderer renderer in group.Renderers)
        {
            if (Consider(renderer, into, renderer.IsInLevel(level), renderer.IsInLevel(plainLevel), renderer.IsInLevel(casterLevel))
                is { } bounds)
            {
                extent = MathF.Max(extent, ReachOf(renderer, bounds, group, place));
                isMeasured = true;
            }
        }
        if (isMeasured)
            group.Extent = extent;
    }

    /// <summary>How far a renderer of a group reaches from the group's place, which is without end where it can be anywhere.</summary>
    internal static float ReachOf(Renderer renderer, in Bounds bounds, LodGroup group, Vector3 place)
    {
        // What has its place in the sky is always drawn, and a part that has come off, as a car's door lying in the road, goes its
        // own way.
        bool isUnbound = renderer.SharedMaterial.Shader == Shader.SkySprite || !IsBelow(renderer.Transform, group.Transform);
        return isUnbound ? float.PositiveInfinity : Vector3.Distance(bounds.Centre, place) + bounds.HalfSize.Length();
    }

    static bool IsBelow(Transform? transform, Transform root)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform == root)
                return true;
        }
        return false;
    }

    /// <summary>How near the eye a level of a group, or its shadow on the ground, comes.</summary>
    float NearestShadow(LodGroup group, int level)
    {
        float nearest = float.MaxValue;
        foreach (Renderer renderer in group.Renderers)
        {
            if (!renderer.IsInLevel(level))
                continue;
            Bounds bounds = renderer.Bounds;
            Vector3 fall = fallPerHeight * MathF.Max(bounds.Max.Y, 0f);
            Bounds shadowed = bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
            nearest = MathF.Min(nearest, Vector3.Distance(shadowed.ClosestPoint(Uniforms.Eye), Uniforms.Eye));
        }
        return nearest;
    }

    /// <summary>Returns the renderer's bounds where it measured them.</summary>
    Bounds? Consider(Renderer renderer, Choice into, bool isShown, bool isPlain, bool isNearCaster)
    {
        if (!(isShown || isPlain || isNearCaster) || renderer is ParticleSystem { Count: 0 } || !layers.Contains(renderer.Entity.Layer))
            return null;

        Bounds bounds = renderer.Bounds;
        float distance = Vector3.Distance(bounds.ClosestPoint(Uniforms.Eye), Uniforms.Eye);
        float scaled = distance * DistanceScale;
        if (scaled < renderer.MinDistance || scaled >= renderer.MaxDistance)
            return bounds;

        if (isShown)
            into.Shown.Add(new Candidate(renderer, bounds, distance));
        if (isPlain && scaled < renderer.MaxDistance * ShadowShareOfReach)
            into.Plain.Add(new Candidate(renderer, bounds, distance));
        if (isNearCaster)
            into.NearCasters.Add(new Candidate(renderer, bounds, distance));
        return bounds;
    }

    /// <summary>What one stretch chose, kept from picture to picture so that its lists keep their room.</summary>
    sealed class Choice
    {
        public readonly List<Candidate> Shown = [], Plain = [], NearCasters = [];
        public ExceptionDispatchInfo? Failure;

        public void Clear()
        {
            Shown.Clear();
            Plain.Clear();
            NearCasters.Clear();
            Failure = null;
        }
    }

    /// <summary>A helper on the thread pool, queued once for each stretch but the first, which this thread takes itself.</summary>
    sealed class StretchTaker(View view) : IThreadPoolWorkItem
    {
        public void Execute() => view.TakeStretches();
    }
}

/// <summary>A renderer with what has been worked out about it for one view.</summary>
internal readonly record struct Candidate(Renderer Renderer, Bounds Bounds, float Distance);
