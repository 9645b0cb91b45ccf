/*
 * Builds a lighthouse by turning profiles round one axis: a stone base, tapering stripes, a
 * gallery, a lamp and a cap. The base and the tower are each made solid straight after they are
 * drawn, before the upper parts join the same mesh.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The striped lighthouse on the cape beside the harbour.</summary>
static class Lighthouse
{
    const float Height = 54f;
    const int Stripes = 5;

    public static void Build(Worksite site)
    {
        // The floor of 0 keeps the base from sinking where the ground is below zero.
        using var _ = site.At(Island.LighthouseCape, MathF.Max(0, Island.HeightAt(Island.LighthouseCape)));
        var mesh = site.Shell;
        mesh.Paint(Palette.Stone, Surfaces.Stone).Lathe([new(17, -18), new(13, 2), new(0, 2)], 12);
        site.SolidSince(mesh, 0);
        var tower = mesh.VertexCount;
        for (var i = 0; i < Stripes; i++)
        {
            // Each stripe starts at the radius where the last ended: 7.5 to 6.9, then 6.9 to 6.3,
            // down to 4.5 at the top.
            mesh.Paint(i % 2 == 0 ? Palette.White : Palette.Red, Surfaces.Plaster with { NightGlow = 0.15f })
                .Lathe([new(7.5f - i * 0.6f, Height * i / Stripes), new(6.9f - i * 0.6f, Height * (i + 1) / Stripes)], 12);
        }

        site.SolidSince(mesh, tower);
        mesh.Paint(Palette.Charcoal, Finish.Satin)
            .Lathe([new(4.5f, Height - 1.5f), new(6.8f, Height), new(6.8f, Height + 1.4f), new(0, Height + 1.4f)], 12);
        mesh.Paint(Palette.Lamplight, Finish.Lamp).Lathe([new(3.2f, Height), new(3.2f, Height + 6)], 12);
        mesh.Paint(Palette.Red, Finish.Satin)
            .Lathe([new(0, Height + 6), new(4.2f, Height + 6), new(2.4f, Height + 8.4f), new(0, Height + 10)], 12);
        using (site.At(0, 2, 7.3f))
            Shopfronts.Door(site, 0, Palette.Stone);
    }
}
