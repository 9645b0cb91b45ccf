using System.Diagnostics;
using Marigold.Graphics.Post;
using Marigold.Graphics.Scene;

namespace Marigold.Graphics;

/// <summary>
/// Draws a running game with OpenGL 3.3. It only reads the game. Its context must be current, with 24 depth bits and 8 stencil bits.
/// </summary>
public sealed class GlRenderer : IDisposable
{
    const float SmallestScale = 0.1f;
    const int LeastMultisampledQuality = 5;

    /// <summary>Forward and up for each face of a cube texture, which is stored upside down.</summary>
    static readonly Quaternion[] CubeFaces =
    [
        Quaternion.Facing(Vector3.Right), Quaternion.Facing(Vector3.Left),
        Quaternion.Facing(Vector3.Up, Vector3.Back), Quaternion.Facing(Vector3.Down, Vector3.Forward),
        Quaternion.Facing(Vector3.Forward), Quaternion.Facing(Vector3.Back),
    ];

    readonly Gpu gpu;
    readonly ScenePainter scene;
    readonly PostChain post;
    readonly InterfacePainter screens;
    readonly IdleCache<(int Width, int Height), MultisampledTarget> multisampled;
    readonly OpaqueWindow window;
    readonly Queue<DrawingState> statesToBuild = [];
    Atmosphere? sceneLastDrawn;
    string? sceneWarmedFor;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        gpu = new Gpu(getProcAddress);
        scene = new ScenePainter(gpu);
        post = new PostChain(gpu);
        multisampled = new(Patience.Targets, size => new MultisampledTarget(gpu, size.Width, size.Height));
        screens = new InterfacePainter(gpu, getProcAddress);
        window = new OpaqueWindow(gpu);
    }

    public FrameStats Stats => gpu.Stats;

    /// <summary>
    /// Told the name of each pass as it is sent, for a measurement that finishes and times each in turn; that costs the overlap
    /// of one pass with the next, so it is never set in play.
    /// </summary>
    public Action<string>? PassEnded { set => gpu.PassEnded = value; }

    /// <summary>Whether a scene has used drawing states that <see cref="RememberStates"/> did not give.</summary>
    public bool HasNewStates => gpu.States.HasNews;

    /// <summary>What each scene has drawn with, as lines of text for the host to keep until the next run.</summary>
    public IEnumerable<string> StatesUsed() => gpu.States.ToLines();

    /// <summary>Takes back what <see cref="StatesUsed"/> gave in an earlier run. Lines this build cannot use are passed over.</summary>
    public void RememberStates(IEnumerable<string> lines) => gpu.States.Read(lines);

    /// <summary>Draws the cameras that have targets, then the main camera and the interface into the window.</summary>
    public void Draw(Runtime runtime, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        Stage stage = runtime.Graphics;
        gpu.States.NoteFor(null);
        BeginPicture(stage);
        BuildAhead(stage, width, height);
        gpu.EndPass("uploads");
        gpu.States.NoteFor(runtime.Scenes.ActiveName);
        foreach (Camera camera in stage.CubeRequests)
            DrawCubeFaces(camera);
        stage.CubeRequests.Clear();
        foreach (Camera camera in stage.Cameras)
        {
            if (camera.Target is { IsCube: false } texture)
                DrawInto(texture, camera);
        }
        gpu.EndPass("other cameras");

        DrawWindow(stage, width, height);

        // The picture's last pixels are filled while the interface is laid out and sent.
        gpu.Flush();
        gpu.EndPass("effects");
        screens.Draw(runtime, width, height);
        gpu.EndPass("interface");
    }

    /// <summary>Waits until everything has been drawn.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>The window's picture as opaque RGBA, top row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        int stride = width * 4;
        byte[] bottomUp = new byte[stride * height];
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        byte[] pixels = new byte[bottomUp.Length];
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        screens.Dispose();
        post.Dispose();
        multisampled.Dispose();
        scene.Dispose();
        gpu.Dispose();
    }

    void BeginPicture(Stage stage)
    {
        gpu.Stats = default;
        gpu.Reset();
        UploadAhead(stage);

        // Each scene has its own atmosphere, and its render textures go with it. Meshes and textures are mostly baked, and so
        // shared by the next scene, or by the same one loaded again: those that it does not draw age out.
        if (sceneLastDrawn != stage.Atmosphere)
        {
            screens.ForgetTextures();
            gpu.Textures.ForgetRenderTextures();
        }
        sceneLastDrawn = stage.Atmosphere;
        gpu.Textures.MipLimit = stage.Quality.TextureMipLimit;
        gpu.Textures.Age();
        gpu.Meshes.Age();
        post.Age();
        multisampled.Age();
    }

    /// <summary>Uploads some of what the next scene draws, at least one thing and about as much as a picture can spare.</summary>
    void UploadAhead(Stage stage)
    {
        const int BytesPerPicture = 8 << 20;

        for (int bytes = 0; bytes < BytesPerPicture;)
        {
            if (stage.TextureUploads.TryDequeue(out Texture? texture))
                bytes += gpu.Textures.Preload(texture);
            else if (stage.MeshUploads.TryDequeue(out Mesh? mesh))
                bytes += gpu.Meshes.Preload(mesh);
            else
                return;
        }
    }

    /// <summary>
    /// Builds some of the programs that the scene on its way in used last time, each with a draw of nothing into a picture like the
    /// one it will draw into, so that the driver builds its code for them too.
    /// </summary>
    void BuildAhead(Stage stage, int width, int height)
    {
        const double MillisecondsPerPicture = 40.0;

        if (stage.ArrivingScene != sceneWarmedFor)
        {
            sceneWarmedFor = stage.ArrivingScene;
            statesToBuild.Clear();
            if (sceneWarmedFor is not null)
                scene.BakeLayers();
            foreach (DrawingState state in sceneWarmedFor is null ? [] : gpu.States.Of(sceneWarmedFor))
            {
                if (!gpu.Shaders.Has(state.Program))
                    statesToBuild.Enqueue(state);
            }
        }
        if (statesToBuild.Count == 0)
        {
            stage.ProgramsLeft = 0;
            return;
        }

        post.SceneTarget(width, height).Bind();
        long start = Stopwatch.GetTimestamp();
        while (statesToBuild.TryDequeue(out DrawingState state))
        {
            gpu.WarmUp(state);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= MillisecondsPerPicture)
                break;
        }
        gpu.Gl.Finish();
        stage.ProgramsLeft = statesToBuild.Count;
    }

    void DrawWindow(Stage stage, int width, int height)
    {
        if (stage.MainCamera is not { } camera)
        {
            gpu.DrawTo(0, width, height);
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            return;
        }

        float scale = (stage.Quality.ResolutionScale * stage.Quality.SceneResolutionScale).Clamp(SmallestScale, 2f);
        (int Width, int Height) size = ((int)(width * scale), (int)(height * scale));
        bool multisamples = stage.Globals.QualityLevel >= LeastMultisampledQuality && !gpu.IsSoftware;
        Features extras = PostChain.ExtrasFor(camera);
        post.Gather(camera);
        if (!multisamples && size == (width, height) && post.OnlyCopies(camera, extras))
        {
            // Nothing is laid over the picture, so it is drawn where it goes instead of being copied there.
            window.Size = (width, height);
            scene.Draw(camera, camera.Viewpoint, window, extras);
            gpu.Gl.ColorMask(true, true, true, true);
            return;
        }

        Target picture = post.SceneTarget(size.Width, size.Height);
        MultisampledTarget? samples = multisamples ? multisampled[(picture.Width, picture.Height)] : null;
        scene.Draw(camera, camera.Viewpoint, samples ?? (IDrawTarget)picture, extras);
        if (!scene.HasMirrors)
            extras &= ~Features.Reflections;
        samples?.AverageInto(picture);
        post.Finish(camera, picture, new Output(0, width, height), extras, isSmooth: samples is not null);
    }

    void DrawInto(RenderTexture texture, Camera camera)
    {
        Target target = gpu.Textures.TargetOf(texture);
        Target picture = post.Gather(camera) ? post.SceneTarget(target.Width, target.Height) : target;
        scene.Draw(camera, camera.Viewpoint, picture);
        if (picture != target)
            post.Finish(camera, picture, new Output(target.Framebuffer, target.Width, target.Height));
    }

    void DrawCubeFaces(Camera camera)
    {
        // From further off than the cube itself sees, nobody can tell that it is stale; its faces stay due.
        Camera? main = camera.Runtime.Graphics.MainCamera;
        if (main is null || Vector3.Distance(main.Transform.Position, camera.Transform.Position) > camera.FarClip)
            return;

        for (int face = 0; face < CubeFaces.Length; face++)
        {
            if (camera.Target is not { IsCube: true } cube || (camera.DueCubeFaces >> face & 1) == 0)
                continue;

            Target target = gpu.Textures.TargetOf(cube);
            target.BindFace(face);
            scene.Draw(camera, camera.Viewpoint with { Rotation = CubeFaces[face], HalfExtent = new Vector2(1f, -1f) }, target);
        }
        camera.DueCubeFaces = 0;
    }

    /// <summary>
    /// The window as the scene's target. The scene leaves marks for the effects in the alpha, where the desktop could see through
    /// them, so the window's alpha is made opaque and kept so until the scene is drawn.
    /// </summary>
    sealed class OpaqueWindow(Gpu gpu) : IDrawTarget
    {
        public (int Width, int Height) Size { get; set; }

        public int Height => Size.Height;

        public void Bind()
        {
            gpu.DrawTo(0, Size.Width, Size.Height);
            gpu.Gl.ColorMask(true, true, true, true);
            gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            gpu.Gl.ColorMask(true, true, true, false);
        }
    }
}
