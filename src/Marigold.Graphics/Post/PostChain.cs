namespace Marigold.Graphics.Post;

/// <summary>Takes a camera's finished picture through edge smoothing, reflections, occlusion, bloom and the camera's own effects.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    const int LeastSmoothedQuality = 2;
    const int LeastMirroringQuality = 4;

    /// <summary>Scratch pictures by size. Passes of one size take turns between two, and each lasting result has its own.</summary>
    readonly IdleCache<(int Width, int Height, Use Use), Target> scratch =
        new(Patience.Targets, key => new Target(gpu, key.Width, key.Height, key.Use == Use.Scene));

    readonly List<EffectPass> passes = [];

    enum Use
    {
        Scene,
        Ping,
        Pong,
        Bloom,
        Occlusion,
        Reflections,
    }

    /// <summary>What is laid over the picture of the window's camera at the present settings.</summary>
    public static Features ExtrasFor(Camera camera)
    {
        if (camera.Target is not null || camera.Orthographic)
            return Features.None;

        Stage stage = camera.Runtime.Graphics;
        return (camera.PostProcessing && stage.Quality.Bloom ? Features.Bloom : 0)
            | (camera.PostProcessing && stage.Quality.AmbientOcclusion ? Features.Occlusion : 0)
            | (stage.Globals.QualityLevel >= LeastMirroringQuality ? Features.Reflections : 0);
    }

    /// <summary>Where to draw a view that is going to be finished here.</summary>
    public Target SceneTarget(int width, int height) => scratch[(Math.Max(width, 1), Math.Max(height, 1), Use.Scene)];

    /// <summary>Collects the passes of the camera's effects for the next <see cref="Finish"/>, and tells whether there are any.</summary>
    public bool Gather(Camera camera)
    {
        passes.Clear();
        foreach (Component component in camera.Entity.Components)
        {
            if (component is CameraEffect { IsLive: true } effect)
                effect.AddPasses(passes);
        }
        return passes.Count > 0;
    }

    /// <summary>Whether <see cref="Finish"/> would only copy a picture of the same size, with the passes gathered.</summary>
    public bool OnlyCopies(Camera camera, Features extras) => passes.Count == 0 && extras == Features.None && Smoothing(camera) == 0;

    /// <param name="isSmooth">The picture was multisampled, so its edges need no more.</param>
    public void Finish(Camera camera, Target scene, in Output output, Features extras = Features.None, bool isSmooth = false)
    {
        DrawExtras(scene, extras);
        int smoothing = isSmooth ? 0 : Smoothing(camera);
        bool resolves = smoothing > 0 || extras != Features.None;

        // The last pass draws straight into the output, unless the picture still has to be stretched to fit.
        bool fits = (scene.Width, scene.Height) == (output.Width, output.Height) && (passes.Count > 0 ? passes[^1].Halvings == 0 : resolves);
        if (!fits)
            passes.Add(new EffectPass(null));

        Target picture = scene;
        int first = 0;
        if (resolves)
        {
            // A grade that comes first is done in the same pass, which saves reading and writing the whole picture once more.
            Material? grade = passes is [{ Halvings: 0, Material: { Shader: Shader.ColorGrade } material }, ..] ? material : null;
            var key = ProgramKey.Screen("Resolve", extras | (grade is null ? 0 : Features.Graded), smoothing);
            ShaderProgram resolve = grade is null ? gpu.Use(key) : EffectPrograms.UseGrade(gpu, grade, camera, key);
            first = grade is null ? 0 : 1;
            Target? next = passes.Count == first ? null : Beside(picture, scene, 0);
            picture = Step(resolve, picture, next, output);
        }
        for (int i = first; i < passes.Count; i++)
        {
            Target? next = i == passes.Count - 1 ? null : Beside(picture, scene, passes[i].Halvings);
            picture = Step(EffectPrograms.Use(gpu, passes[i].Material, camera), picture, next, output);
        }
    }

    public void Age() => scratch.Age();

    static int Smoothing(Camera camera) =>
        camera.Runtime.Graphics.Globals.QualityLevel is var quality && quality >= LeastSmoothedQuality ? quality : 0;

    public void Dispose() => scratch.Dispose();

    void DrawExtras(Target scene, Features extras)
    {
        gpu.Bind(Slot.Depth, scene.Depth);
        if ((extras & Features.Bloom) != 0)
            DrawBloom(scene);
        if ((extras & Features.Occlusion) != 0)
            gpu.Bind(
                Slot.Occlusion, Pass("Blur", Pass("Occlusion", scene, Scratch(scene, 1, Use.Ping)), Scratch(scene, 1, Use.Occlusion)).Color);
        if ((extras & Features.Reflections) != 0)
            gpu.Bind(Slot.Reflections, Pass("Reflections", scene, Scratch(scene, 1, Use.Reflections)).Color);
    }

    void DrawBloom(Target scene)
    {
        Target bright = Pass("BloomSource", scene, Scratch(scene, 2, Use.Bloom));
        Target wide = Pass("Blur", bright, Scratch(scene, 3, Use.Ping));
        wide = Pass("Blur", wide, Scratch(scene, 4, Use.Ping));
        wide = Pass("Blur", wide, Scratch(scene, 4, Use.Pong));
        gpu.Bind(Slot.Extra, wide.Color);
        Target both = Pass("BloomMerge", bright, Scratch(scene, 2, Use.Ping));
        gpu.Bind(Slot.Extra, Pass("Blur", both, bright).Color);
    }

    Target Scratch(Target scene, int halvings, Use use) =>
        scratch[(Math.Max(scene.Width >> halvings, 1), Math.Max(scene.Height >> halvings, 1), use)];

    Target Beside(Target taken, Target scene, int halvings) =>
        Scratch(scene, halvings, Use.Ping) is var ping && ping != taken ? ping : Scratch(scene, halvings, Use.Pong);

    Target Pass(string shader, Target source, Target destination) => Step(gpu.Use(ProgramKey.Screen(shader)), source, destination, default);

    /// <summary>Runs a program from one picture into the next, or into the output when there is no next.</summary>
    Target Step(ShaderProgram program, Target source, Target? next, in Output output)
    {
        if (next is null)
            gpu.DrawTo(output.Framebuffer, output.Width, output.Height);
        else
            next.Bind();

        gpu.Bind(Slot.Main, source.Color);
        program.Set("texel", new Vector2(1f / source.Width, 1f / source.Height));
        gpu.Cover();
        return next ?? source;
    }
}

/// <summary>Where a finished picture goes; framebuffer 0 is the window.</summary>
internal readonly record struct Output(uint Framebuffer, int Width, int Height);
