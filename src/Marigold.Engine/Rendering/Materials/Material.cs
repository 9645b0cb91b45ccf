namespace Marigold.Engine.Rendering;

/// <summary>
/// A shader and its values. One that is kept for the whole process must be frozen; renderers copy it when asked for their own.
/// </summary>
public sealed class Material(Shader shader = Shader.Lit)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>Shows a mesh just as its vertices describe it.</summary>
    public static readonly Material Standard = new Material().Freeze();

    /// <summary>Shows a sprite in its renderer's own colours.</summary>
    public static readonly Material Sprite = new Material(Shader.Sprite).Freeze();

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture> textures = [];
    Color color = Color.White;
    Texture? texture;

    public Shader Shader => shader;
    public bool IsFrozen { get; private set; }
    public Blend Blend { get; init; } = shader is Shader.Lit or Shader.Paint or Shader.Unlit ? Blend.Opaque : Blend.Alpha;
    public bool TwoSided { get; init; }

    /// <summary>Wins over a surface in the same plane, as markings must over their road.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>See-through things are drawn in rising order of this, then from back to front.</summary>
    public int Queue
    {
        get => field != 0 ? field : Blend is Blend.Opaque or Blend.Cutout ? OpaqueQueue : TransparentQueue;
        init;
    }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color
    {
        get => color;
        set => Writable().color = value;
    }

    public Texture? Texture
    {
        get => texture;
        set => Writable().texture = value;
    }

    public bool HasValues => values.Count > 0;

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0f) => values.TryGetValue(name, out Vector4 value) ? value.X : fallback;

    public Vector4 GetVector(string name, Vector4 fallback = default) => values.TryGetValue(name, out Vector4 value) ? value : fallback;

    public Color GetColor(string name, Color fallback = default) =>
        values.TryGetValue(name, out Vector4 value) ? new Color(value.X, value.Y, value.Z, value.W) : fallback;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public Material Set(string name, Vector4 value)
    {
        Writable().values[name] = value;
        return this;
    }

    public Material Set(string name, Texture? value)
    {
        if (value is null)
            Writable().textures.Remove(name);
        else
            Writable().textures[name] = value;
        return this;
    }

    public Material Freeze()
    {
        IsFrozen = true;
        return this;
    }

    /// <summary>A copy that can be changed.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures, copy.IsFrozen) = (new(values), new(textures), false);
        return copy;
    }

    Material Writable() => IsFrozen ? throw new InvalidOperationException("This material is shared by every game; change a copy.") : this;
}
