/*
 * Holds switches and named values in memory, where the last write to a name wins. Quality has no
 * field of its own: it is read from and written to the same keyword set as the other switches.
 */
namespace Marigold.Engine.Rendering;

/// <summary>Keywords and values that every shader sees. They outlive scene loads.</summary>
public sealed class ShaderGlobals
{
    readonly HashSet<string> keywords =
        [ShaderKeywords.QualityLevels[^1], ShaderKeywords.ToneMapping, ShaderKeywords.Saturation, ShaderKeywords.Vignette];

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Matrix4x4> matrices = [];

    /// <summary>The highest level whose keyword is on.</summary>
    public int QualityLevel
    {
        get
        {
            // Counts down from the top and stops at 0 untested, so 0 also comes back when no
            // level's keyword is on.
            int level = ShaderKeywords.QualityLevels.Count - 1;
            while (level > 0 && !IsOn(ShaderKeywords.QualityLevels[level]))
                level--;
            return level;
        }
        set
        {
            // Visits every level so that one at most stays on; a value out of range, such as 9,
            // turns all off and then reads back as 0.
            for (int level = 0; level < ShaderKeywords.QualityLevels.Count; level++)
                SetKeyword(ShaderKeywords.QualityLevels[level], level == value);
        }
    }

    public bool IsOn(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    /// <summary>
    /// Fills all four components, so GetFloat gets the number back from X.
    /// </summary>
    public void Set(string name, float value) => values[name] = new Vector4(value);

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Color value) => values[name] = new Vector4(value.R, value.G, value.B, value.A);

    public void Set(string name, in Matrix4x4 value) => matrices[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// A name never set gives zeros.
    /// </summary>
    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// An unset matrix must not fall back to default, whose zeros would collapse every point.
    /// </summary>
    public Matrix4x4 GetMatrix(string name) => matrices.TryGetValue(name, out Matrix4x4 matrix) ? matrix : Matrix4x4.Identity;
}
