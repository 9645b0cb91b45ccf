namespace Marigold.Content.People;

/// <summary>The blend shapes of a face that can move.</summary>
public static class FaceShape
{
    public const int Angry = 0;
    public const int Blink = 1;
    public const int Smile = 2;
    public const int Oh = 3;
    public const int Open = 4;
    public const int Pain = 5;

    internal static readonly string[] Names = [nameof(Angry), nameof(Blink), nameof(Smile), nameof(Oh), nameof(Open), nameof(Pain)];
}
