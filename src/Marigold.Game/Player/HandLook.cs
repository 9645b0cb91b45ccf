namespace Marigold.Game.Player;

/// <summary>Look input that is a distance moved by the hand, and so must not be scaled by the length of the frame.</summary>
static class HandLook
{
    /// <summary>The length of frame for which the sensitivities are given.</summary>
    public const float TunedFrame = 1f / 60f;

    public static Vector2 Mouse(InputState input) => new(input.Axis(Axes.MouseX), input.Axis(Axes.MouseY));

    /// <summary>Pixels that fingers moved on the right half of the screen in this frame, right and up.</summary>
    public static Vector2 Drag(Runtime runtime)
    {
        int middle = (int)runtime.ScreenSize.X / 2;
        Vector2 moved = Vector2.Zero;
        foreach (Pointer touch in runtime.Input.Touches)
        {
            if (touch.Position.X > middle)
                moved += touch.Delta;
        }

        return moved with { Y = -moved.Y };
    }
}
