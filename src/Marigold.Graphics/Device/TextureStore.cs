/*
 * Keeps two kinds of GPU picture with different lifetimes. Ordinary textures live in an IdleCache
 * that Age sweeps, and Bind sends their pixels again when the version or the mip limit differs
 * from what was last sent. Render textures own a Target, made by TargetOf at the first drawing,
 * which stays until ForgetRenderTextures or Dispose, however long it goes unused.
 */
namespace Marigold.Graphics.Device;

/// <summary>Uploads textures when they are drawn with or have changed, and holds the pictures of render textures.</summary>
internal sealed class TextureStore(Gpu gpu) : IDisposable
{
    /// <summary>Smaller textures hold text or tables, and are never cut down by the quality setting.</summary>
    const int SmallestLimited = 128;

    /// <summary>
    /// Making an entry only reserves a texture name; Bind sends the pixels.
    /// </summary>
    readonly IdleCache<Texture, Upload> uploads = new(Patience.ShortLived, _ => new Upload(gpu.Gl));
    readonly Dictionary<RenderTexture, Target> targets = [];

    public int MipLimit { get; set; }

    public Dictionary<RenderTexture, Target>.KeyCollection RenderTextures => targets.Keys;

    public Target TargetOf(RenderTexture texture) => targets.TryGetValue(texture, out Target? target)
        ? target
        : targets[texture] = new Target(gpu, texture.Width, texture.Height, withDepth: true, isCube: texture.IsCube);

    public bool HasBeenDrawn(RenderTexture texture) => targets.ContainsKey(texture);

    public void Bind(Slot slot, Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            // A render texture that was never drawn binds 0, which is no texture, and gets no
            // target from being read.
            gpu.Bind(slot, targets.GetValueOrDefault(drawn)?.Color ?? 0, drawn.IsCube ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D);
            return;
        }

        Upload upload = uploads[texture];
        gpu.Bind(slot, upload.Handle);
        // Holds starts as null, which equals no pair, so a new upload is always sent. Send writes
        // to the bound texture, so the bind comes first.
        if (upload.Holds != (texture.Version, MipLimit))
            Send(texture);
        upload.Holds = (texture.Version, MipLimit);
    }

    /// <summary>Uploads a texture before it is drawn with, and gives its size in bytes.</summary>
    public int Preload(Texture texture)
    {
        Bind(Slot.Main, texture);
        return texture.Pixels.Length;
    }

    public void Age() => uploads.Age();

    /// <summary>Lets the pictures of render textures go, which belong to one scene.</summary>
    public void ForgetRenderTextures()
    {
        foreach (Target target in targets.Values)
            target.Dispose();
        targets.Clear();
    }

    public void Dispose()
    {
        uploads.Dispose();
        ForgetRenderTextures();
    }

    unsafe void Send(Texture texture)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var (width, height) = ((uint)texture.Width, texture.Height);
        gpu.Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        for (int row = 0; row < height; row++)
        {
            // Pixels start with the top row but GL counts rows from the bottom, so with a height
            // of 4, row 0 goes to y = 3. The slice runs on to the end, but one row of width pixels
            // is read.
            ReadOnlySpan<byte> pixels = texture.Pixels[(row * texture.Width * 4)..];
            gpu.Gl.TexSubImage2D(Flat, 0, 0, height - 1 - row, width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        gpu.Gl.GenerateMipmap(Flat);
        gpu.SetSampling(Flat, TextureMinFilter.LinearMipmapLinear, texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // The full picture is uploaded either way, and the limit only stops sampling of the finer
        // levels: with a limit of 1, a texture 256 high is read from its 128 level down. Height
        // alone decides whether the limit applies.
        gpu.Gl.TexParameter(Flat, TextureParameterName.TextureMinLod, height >= SmallestLimited ? (float)MipLimit : 0f);
    }

    sealed class Upload(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public (int Version, int MipLimit)? Holds { get; set; }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
