/*
 * Compiles and links a program for a ProgramKey at its first lookup and keeps it until Dispose. A
 * miss goes to Build, which has Attach compile both stages, links them, and then ties the View
 * block and the samplers to fixed numbers, so textures can be bound by Slot without asking the
 * program. The source of a stage is the Preamble, made from the key and from C# constants and
 * enums, followed by the embedded file with its includes filled in.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Marigold.Graphics.Device;

/// <summary>Builds programs from the embedded shader files, each when it is first wanted.</summary>
internal sealed partial class ShaderLibrary(GL gl) : IDisposable
{
    public const uint ViewBinding = 0;

    /// <summary>The most places that one draw can put a mesh in.</summary>
    public const int MaxCopies = 64;

    /// <summary>
    /// Names that share a slot read the same texture unit: whatever is bound to Slot.Extra is seen
    /// as the bloom by one program and as the cloud map by another.
    /// </summary>
    static readonly (string Name, Slot Slot)[] Samplers =
    [
        ("_MainTex", Slot.Main), ("source", Slot.Main), ("patterns", Slot.Patterns), ("sprites", Slot.Sprites),
        ("shadowMap", Slot.ShadowMap), ("lightField", Slot.LightField), (ShaderValues.Cube, Slot.Cube), ("bloom", Slot.Extra),
        (ShaderValues.CloudMap, Slot.Extra), (ShaderValues.RampTexture, Slot.Ramp), ("occlusion", Slot.Occlusion), ("depth", Slot.Depth),
        ("reflections", Slot.Reflections),
    ];

    readonly Dictionary<ProgramKey, ShaderProgram> programs = [];

    /// <summary>
    /// Only looks and never builds, which lets GlRenderer queue just the programs that are still
    /// missing.
    /// </summary>
    public bool Has(ProgramKey key) => programs.ContainsKey(key);

    /// <summary>Whether this build has the shader files of a program.</summary>
    public static bool Has(string vertex, string fragment) =>
        typeof(ShaderLibrary).Assembly.GetManifestResourceInfo($"{vertex}.vert.glsl") is not null
        && typeof(ShaderLibrary).Assembly.GetManifestResourceInfo($"{fragment}.frag.glsl") is not null;

    /// <summary>
    /// Build throws before the assignment when a shader fails, so nothing is stored and the next
    /// lookup tries again.
    /// </summary>
    public ShaderProgram this[ProgramKey key] => programs.TryGetValue(key, out ShaderProgram? program) ? program : programs[key] = Build(key);

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }

    static string Preamble(ProgramKey key)
    {
        // GLSL wants #version ahead of all other code, so this text goes in front of the file's
        // own.
        var text = new StringBuilder($"#version 330 core\n#define QUALITY {key.Quality}\n");
        text.Append(
            $"#define MAX_BONES {SkinnedRenderer.MaxBones}\n#define MAX_COPIES {MaxCopies}\n#define MAX_GLOW {Surface.MaxGlow:0.0}\n#define MIRROR_MARK {Gpu.MirrorMark}\n");
        // A feature of value zero, such as None, fails the mask test and gets no define. FourBones
        // becomes FOURBONES.
        foreach (Features feature in Enum.GetValues<Features>().Where(feature => (key.Features & feature) != 0))
            text.Append($"#define {feature.ToString().ToUpperInvariant()}\n");
        // The added .0 makes the number a float in GLSL: a pattern of value 3 is defined as 3.0.
        foreach (Pattern pattern in Enum.GetValues<Pattern>())
            text.Append($"#define PATTERN_{pattern.ToString().ToUpperInvariant()} {(int)pattern}.0\n");
        foreach (Sprite sprite in Enum.GetValues<Sprite>())
            text.Append($"#define SPRITE_{sprite.ToString().ToUpperInvariant()} {(int)sprite}.0\n");
        return text.ToString();
    }

    static string Read(string file, HashSet<string> included)
    {
        // The set is shared by the whole recursion, so a file included twice, or one that includes
        // itself, gives its text once and then nothing.
        if (!included.Add(file))
            return "";

        using var reader =
            new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value, included));
    }

    ShaderProgram Build(ProgramKey key)
    {
        uint handle = gl.CreateProgram();
        Attach(handle, ShaderType.VertexShader, $"{key.Vertex}.vert.glsl", key);
        Attach(handle, ShaderType.FragmentShader, $"{key.Fragment}.frag.glsl", key);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{key} does not link: {gl.GetProgramInfoLog(handle)}");

        // GL answers with the largest uint when the program has no such block, as when the shaders
        // do not use it.
        uint block = gl.GetUniformBlockIndex(handle, "View");
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(handle, block, ViewBinding);
        // Uniform1 writes to the program in use. Samplers that this program lacks have location
        // -1, which GL ignores.
        gl.UseProgram(handle);
        foreach (var (name, slot) in Samplers)
            gl.Uniform1(gl.GetUniformLocation(handle, name), (int)slot);
        return new ShaderProgram(gl, key, handle);
    }

    void Attach(uint program, ShaderType type, string file, ProgramKey key)
    {
        uint shader = gl.CreateShader(type);
        // Each stage starts with an empty set, so both can include the same file.
        gl.ShaderSource(shader, Preamble(key) + Read(file, []));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile for {key}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // GL keeps an attached shader until its program is deleted, so only the name is given up
        // here.
        gl.DeleteShader(shader);
    }
}
