namespace Marigold.Desktop;

/// <summary>Cuts the time between two pictures into game frames, so that a slow machine plays the same game as a quick one.</summary>
public sealed class FramePacer
{
    const float FrameLength = 1f / 60f;
    const int MostFrames = 4;

    /// <summary>A display at 60 jitters a little; that is still one frame a picture.</summary>
    const float LongestSingleFrame = FrameLength * 1.25f;

    float owed;

    public (int Count, float Length) FramesFor(float pictureSeconds)
    {
        if (pictureSeconds <= LongestSingleFrame)
            return (1, pictureSeconds);

        owed += pictureSeconds;
        int count = (int)(owed / FrameLength);
        owed -= count * FrameLength;
        return (Math.Min(count, MostFrames), FrameLength);
    }
}
