namespace Marigold.Graphics.Post;

/// <summary>Takes a camera's finished picture through occlusion, bloom, edge smoothing and the camera's own effects.</summary>
internal sealed class PostChain(Gpu gpu) : IDisposable
{
    const int LeastSmoothedQuality = 2;

    /// <summary>Scratch pictures by size. Passes of one size take turns between two, and each job has its own.</summary>
    readonly IdleCache<(int Width, int Height, Use Use), Target> scratch = new(key => new Target(gpu, key.Width, key.Height, key.Use == Use.Scene));

    readonly List<EffectPass> passes = [];

    enum Use
    {
        Scene,
        Ping,
        Pong,
        Bloom,
        Occlusion,
    }

    public static bool Blooms(Camera camera) => camera.PostProcessing && camera.Target is null && camera.Runtime.Graphics.Quality.Bloom;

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

    public bool ReadsDepth(Camera camera) => Occludes(camera) || passes.Exists(static pass => pass.Material?.Shader == Shader.Scanner);

    public void Finish(Camera camera, Target scene, uint framebuffer, int width, int height, bool isSmooth = false)
    {
        Stage stage = camera.Runtime.Graphics;
        gpu.Bind(Slot.Depth, scene.Depth);
        Features extras = (Blooms(camera) ? DrawBloom(scene) : 0) | (Occludes(camera) ? DrawOcclusion(camera, scene) : 0);

        // The last pass draws straight into the output, unless the picture still has to be stretched to fit.
        bool smooths = !isSmooth && stage.Globals.QualityLevel >= LeastSmoothedQuality;
        bool resolves = smooths || extras != Features.None;
        bool fits = (scene.Width, scene.Height) == (width, height) && (passes.Count > 0 ? passes[^1].Halvings == 0 : resolves);
        Target? picture = scene;
        for (int i = resolves ? -1 : 0; i < passes.Count + (fits ? 0 : 1); i++)
        {
            bool isLast = i == passes.Count - (fits ? 1 : 0);
            EffectPass pass = i >= 0 && i < passes.Count ? passes[i] : default;
            Target? next = isLast ? null : Beside(picture!, scene, pass.Halvings);
            ShaderProgram program = i < 0
                ? gpu.Use(ProgramKey.Screen("Resolve", extras, smooths ? stage.Globals.QualityLevel : 0))
                : EffectPrograms.Use(gpu, pass.Material, camera);
            gpu.DrawTo(next?.Framebuffer ?? framebuffer, next?.Width ?? width, next?.Height ?? height);
            Run(program, picture!);
            picture = next;
        }
    }

    public void Age() => scratch.Age();

    public void Dispose() => scratch.Dispose();

    static bool Occludes(Camera camera) => camera.PostProcessing && !camera.Orthographic && camera.Runtime.Graphics.Quality.AmbientOcclusion;

    Features DrawBloom(Target scene)
    {
        Target bright = Pass("BloomSource", scene, Scratch(scene, 2, Use.Bloom));
        Target wide = Pass("Blur", bright, Scratch(scene, 3, Use.Ping));
        wide = Pass("Blur", wide, Scratch(scene, 4, Use.Ping));
        wide = Pass("Blur", wide, Scratch(scene, 4, Use.Pong));
        gpu.Bind(Slot.Extra, wide.Color);
        Target both = Pass("BloomMerge", bright, Scratch(scene, 2, Use.Ping));
        gpu.Bind(Slot.Extra, Pass("Blur", both, bright).Color);
        return Features.Bloom;
    }

    Features DrawOcclusion(Camera camera, Target scene)
    {
        gpu.Use(ProgramKey.Screen("Occlusion")).Set("lens", EffectPrograms.LensOf(camera));
        Target speckled = Pass("Occlusion", scene, Scratch(scene, 1, Use.Ping));
        gpu.Bind(Slot.Occlusion, Pass("Blur", speckled, Scratch(scene, 1, Use.Occlusion)).Color);
        return Features.Occlusion;
    }

    Target Scratch(Target scene, int halvings, Use use) => scratch[(Math.Max(scene.Width >> halvings, 1), Math.Max(scene.Height >> halvings, 1), use)];

    Target Beside(Target taken, Target scene, int halvings) =>
        Scratch(scene, halvings, Use.Ping) is var ping && ping != taken ? ping : Scratch(scene, halvings, Use.Pong);

    Target Pass(string shader, Target source, Target destination)
    {
        destination.Bind();
        Run(gpu.Use(ProgramKey.Screen(shader)), source);
        return destination;
    }

    void Run(ShaderProgram program, Target source)
    {
        gpu.Bind(Slot.Main, source.Color);
        program.Set("texel", new Vector2(1f / source.Width, 1f / source.Height));
        gpu.Cover();
    }
}
