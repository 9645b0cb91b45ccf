/*
 * Compares a texture computed from a function with one painted pixel by pixel from the same
 * function. Each channel mixes x and y differently, so a missing, shifted or swapped row shows up:
 * at (1, 2) blue is 33 % 10 / 9 = 1/3.
 */
namespace Marigold.Tests.Engine;

public class TextureTests
{
    [Fact]
    public void A_computed_texture_has_every_pixel_that_it_was_asked_for_though_its_rows_are_worked_out_at_once()
    {
        static Color At(int x, int y) => new(x / 40f, y / 200f, (x * 7 + y * 13) % 10 / 9f, (x + y) % 3 / 2f);
        const int Width = 41, Height = 201;

        Texture computed = Texture.Compute(Width, Height, At);
        var painted = new Texture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                painted.SetPixel(x, y, At(x, y));
        }

        Assert.True(computed.Pixels.SequenceEqual(painted.Pixels));
        Assert.NotEqual(0, computed.Version);
    }
}
