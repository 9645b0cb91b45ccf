/*
 * Turns one camera and viewpoint into a finished picture in a target. Draw fills the shared view
 * first, and the shadow, lamp, mesh, sprite and sky painters then read it. Shadows and lamps are
 * prepared before the target is bound. Meshes are drawn at once, whereas sprites gather in a
 * shared quad batch, so the batch must be flushed before a mesh or text is drawn.
 */
namespace Marigold.Graphics.Scene;

/// <summary>Draws the world from one viewpoint: shadows and lamps first, then solid things, the sky and what is see-through.</summary>
internal sealed class ScenePainter : IDisposable
{
    const int PatternSize = 512;
    const int SpriteSize = 256;

    readonly Gpu gpu;
    readonly DrawList list;
    readonly View view;
    readonly QuadBatch quads;
    readonly MeshPainter meshes;
    readonly SpritePainter sprites;
    readonly SkyPainter sky;
    readonly ShadowMaps shadows;
    readonly LightField lamps;
    BakedLayers? patternLayers, spriteLayers;

    /// <summary>
    /// Order matters here: the view comes before the painters that read it, the quad batch before
    /// its two users, and the mesh painter before the shadow maps that draw through it.
    /// </summary>
    public ScenePainter(Gpu gpu)
    {
        this.gpu = gpu;
        view = new View(gpu);
        list = new DrawList(gpu, view);
        quads = new QuadBatch(gpu);
        meshes = new MeshPainter(gpu, view);
        sprites = new SpritePainter(gpu, view, quads);
        sky = new SkyPainter(gpu, view);
        shadows = new ShadowMaps(gpu, view, meshes);
        lamps = new LightField(gpu, view, quads);
    }

    /// <summary>Whether the last picture had water or rain-wet ground in it.</summary>
    public bool HasMirrors => list.HasWater || view.IsRaining;

    /// <param name="marks">The later passes that need notes left in the picture's alpha.</param>
    public void Draw(Camera camera, in Viewpoint point, IDrawTarget target, Features marks = Features.None)
    {
        view.Begin(camera, point, target.Height);
        view.Uniforms.MarksGlow = (marks & Features.Bloom) != 0 ? 1f : 0f;
        view.Uniforms.MarksMirrors = (marks & Features.Reflections) != 0 ? 1f : 0f;
        BindBakedLayers();
        // Only a camera without a target texture gets sun shadows, named passes and warmed-up
        // materials.
        bool isWindow = camera.Target is null;
        EndPass(isWindow, "choosing");
        if (isWindow && !point.Orthographic)
            shadows.Draw();
        EndPass(isWindow, "shadows");
        if (!point.Orthographic)
            lamps.Draw();
        EndPass(isWindow, "lamps");

        // A software renderer sets up the shadows and lamps while the draws are ordered.
        gpu.Flush();
        list.Fill();
        EndPass(isWindow, "ordering");
        // Drawing shadows uploads each cascade's own projection and afterwards restores the
        // camera's only in the uniforms, so without this upload the scene would be drawn from the
        // sun.
        view.Upload();
        target.Bind();
        gpu.Clear(camera.Background ?? Color.Black, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        ReadOnlySpan<DrawItem> solid = list.Solid;
        // The mesh painter takes a run from the front of what is left and returns its length. That
        // is the loop's only step past meshes, so it must be at least one.
        for (int next = 0; next < solid.Length;)
        {
            if (solid[next].Renderer is not MeshRenderer)
            {
                Draw(solid[next++]);
                continue;
            }
            sprites.Flush();
            next += meshes.Draw(solid[next..]);
        }
        EndPass(isWindow, "solid");
        if (camera.Background is null)
            sky.Draw();
        EndPass(isWindow, "sky");
        foreach (ref readonly DrawItem item in list.SeeThrough)
        {
            // Sprites that stand in the sky are left out over a plain background, as the sky
            // itself is.
            if (camera.Background is null || item.Material.Shader != Shader.SkySprite)
                Draw(item);
        }
        foreach (Light lamp in point.Orthographic ? [] : view.Stage.Lamps)
            sprites.AddHalo(lamp);
        // Whatever is still queued must go out now, while this picture's target and uniforms are
        // in place.
        sprites.Flush();
        EndPass(isWindow, "see-through");
        if (isWindow)
            WarmUp(view.Stage.WarmUpRequests);
    }

    public void Dispose()
    {
        patternLayers?.Dispose();
        spriteLayers?.Dispose();
        lamps.Dispose();
        shadows.Dispose();
        quads.Dispose();
        view.Dispose();
    }

    void EndPass(bool isWindow, string name)
    {
        if (isWindow)
            gpu.EndPass(name);
    }

    /// <summary>
    /// Sprites are only queued, so a mesh or text first flushes those before it, which keeps the
    /// list's order on screen.
    /// </summary>
    void Draw(in DrawItem item)
    {
        if (item.Renderer is MeshRenderer or WorldText)
            sprites.Flush();

        if (item.Renderer is MeshRenderer mesh)
            meshes.Draw(mesh, item.Material, item.Run);
        else if (item.Renderer is WorldText text)
            meshes.Draw(text, item.Material);
        else
            sprites.Add(item.Renderer, item.Material);
    }

    void WarmUp(List<Material> requests)
    {
        foreach (Material material in requests)
            meshes.WarmUp(material);
        // Emptied so that the next picture does not warm the same materials again.
        requests.Clear();
    }

    // Baked on first need, so that a screen with no 3D view is up at once.
    void BindBakedLayers()
    {
        if (view.Candidates.Length == 0)
            return;

        BakeLayers();
        patternLayers.Bind(Slot.Patterns, view.Stage.Quality.TextureMipLimit);
        spriteLayers.Bind(Slot.Sprites);
    }

    /// <summary>Bakes the pattern and sprite layers ahead of the first picture that needs them.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(patternLayers), nameof(spriteLayers))]
    public void BakeLayers()
    {
        patternLayers ??= new BakedLayers(
            gpu, "Patterns", PatternSize, Enum.GetValues<Pattern>().Length, TextureMinFilter.LinearMipmapLinear, TextureWrapMode.Repeat);
        // Clouds take six layers, from Sprite.Cloud's own number up to that plus 5, as the sprite
        // painter adds a shape of 0 to 5. A sprite numbered above Cloud would land on one of them.
        spriteLayers ??= new BakedLayers(
            gpu, "Sprites", SpriteSize, (int)Sprite.Cloud + SpritePainter.CloudShapes,
            TextureMinFilter.LinearMipmapNearest, TextureWrapMode.ClampToEdge);
    }
}
