namespace Marigold.Game.Vehicles;

/// <summary>A stored paint: its colour and its finish.</summary>
public sealed class ColorPBR
{
    public Color col = Color.White;
    public float metalic;
    public float gloss;
    public float clearcoatThickness;
    public float clearcoatStrength;

    /// <summary>Stores a material value under the name that the shader knows it by. Other names change nothing.</summary>
    public void FromKeyValue(string key, float value)
    {
        switch (key)
        {
            case ShaderValues.Metallic:
                metalic = value;
                break;
            case ShaderValues.Glossiness:
                gloss = value;
                break;
            case ShaderValues.ClearCoatThickness:
                clearcoatThickness = value;
                break;
            case ShaderValues.ClearCoatStrength:
                clearcoatStrength = value;
                break;
        }
    }

    /// <summary>The finish as material values.</summary>
    internal (string Key, float Value)[] Finish() =>
    [
        (ShaderValues.Metallic, metalic),
        (ShaderValues.Glossiness, gloss),
        (ShaderValues.ClearCoatThickness, clearcoatThickness),
        (ShaderValues.ClearCoatStrength, clearcoatStrength),
    ];

    internal void Record(Material material)
    {
        col = material.Color;
        foreach (var (key, value) in Finish())
            FromKeyValue(key, material.GetFloat(key, value));
    }
}
