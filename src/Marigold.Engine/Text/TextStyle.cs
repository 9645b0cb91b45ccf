namespace Marigold.Engine.Text;

/// <summary>How text is set. Tracking is extra room after each letter, as a fraction of the size.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, bool Italic = false, float Tracking = 0f);
