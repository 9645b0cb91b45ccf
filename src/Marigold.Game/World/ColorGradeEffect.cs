namespace Marigold.Game.World;

/// <summary>Grades the picture's colours.</summary>
public sealed class ColorGradeEffect : Component
{
    public float saturation = 1f;
}
