/*
 * Draws indoor furniture into the site's fine mesh. Most pieces go through Stand, which sets a
 * frame on the floor, adds a solid box, runs the piece's own drawing and then darkens its foot and
 * lays a shadow in the shade mesh. Things that hang on a wall set their own frame and are not
 * solid, while Rug and Pendant draw straight in the caller's frame. Some pieces are built from
 * others, such as the counter under a television. Random details come from the site's dice, so
 * adding or moving a call can change what later pieces look like.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Indoor furniture. Each piece is built at a spot on the floor and faces along its yaw.</summary>
sealed class Furniture(Worksite site)
{
    /// <summary>
    /// These are copies of the general finishes with Indoors set. Furniture painted with a finish
    /// straight from Finish would lack that flag.
    /// </summary>
    public static readonly Surface Matte = Finish.Matte with { Indoors = true };
    public static readonly Surface Polished = Finish.Plastic with { Indoors = true };
    public static readonly Surface Lit = Finish.Lit with { Indoors = true };

    static readonly Color[] Spines =
        [Palette.Red, Palette.Teal, Palette.Marigold, Palette.Navy, Palette.Cream, Palette.Forest, Palette.Coral];

    MeshBuilder Mesh => site.Fine;

    /// <summary>
    /// The back is at negative z, so the sofa faces positive z. The solid box stops at 1.2, though
    /// the back rises to 2.05.
    /// </summary>
    public void Sofa(float x, float z, float yaw, float width, Color cloth) => Stand(x, z, yaw, new(width, 1.2f, 2.6f), () =>
    {
        Mesh.Paint(cloth.Darker(0.12f), Matte).BevelBox(new(0, 0.5f, 0), new(width, 0.6f, 2.5f), 0.1f)
            .BevelBox(new(0, 1.3f, -1.05f), new(width, 1.5f, 0.55f), 0.2f)
            .MirrorX(() => Mesh.BevelBox(new(width / 2 - 0.2f, 1, 0.05f), new(0.55f, 1.2f, 2.5f), 0.2f));
        // One seat and one back cushion for about every 2 of width, after 1 is taken off for the
        // arms.
        foreach (var seat in Extent.Wide(width - 1).Split(2))
            Mesh.Paint(cloth).BevelBox(new(seat.Middle, 0.95f, 0.25f), new(seat.Size, 0.45f, 2), 0.16f)
                .BevelBox(new(seat.Middle, 1.65f, -0.65f), new(seat.Size, 1.1f, 0.45f), 0.18f);
        using (Mesh.At(new Vector3(width / 2 - 1.1f, 1.6f, -0.2f), yaw: -25, pitch: -20))
            Mesh.Paint(Palette.Marigold).BevelBox(default, new(0.95f, 0.95f, 0.35f), 0.15f);
    });

    /// <summary>
    /// Size is the outer size with the top included. With a Y of 1.6 the top fills 1.4 to 1.6 and
    /// the legs end at 1.5, hidden inside it; the two mirrors turn one leg into four.
    /// </summary>
    public void Table(float x, float z, Vector3 size, Color wood) => Stand(x, z, 0, size, () =>
    {
        Mesh.Paint(wood, Polished).BevelBox(new(0, size.Y - 0.1f, 0), size with { Y = 0.2f }, 0.05f)
            .MirrorX(() => Mesh.MirrorZ(() => Mesh.Post(size.X / 2 - 0.3f, (0, size.Y - 0.1f), size.Z / 2 - 0.3f, 0.11f, 5)));
        Mesh.Paint(Palette.White).Lathe([new(0.2f, size.Y), new(0.55f, size.Y + 0.3f), new(0, size.Y + 0.2f)], 8);
        Mesh.Paint(Palette.Orange).Around(3, () => Mesh.Sphere(new(0.2f, size.Y + 0.36f, 0), 0.18f, 6));
    });

    /// <summary>For someone to be put on, who may turn right round: it has no back and is not solid.</summary>
    public void SwivelStool(float x, float z, Color color) => Stand(x, z, 0, default, () => Mesh
        .Paint(color, Polished).Lathe([new(0, 0.78f), new(0.62f, 0.8f), new(0.68f, 0.9f), new(0.6f, 1f), new(0, 1f)], 14)
        .Paint(Palette.Iron).Post(0, (0.1f, 0.8f), 0, 0.09f, 6)
        .Around(5, () => Mesh.Beam(new(0, 0.2f, 0), new(0, 0.07f, 0.75f), 0.12f, 0.1f)));

    /// <summary>
    /// Faces positive z, like the sofa. The back legs run on up to 1.5 to carry the backrest, which
    /// starts at 1.3.
    /// </summary>
    public void Chair(float x, float z, float yaw, Color color) =>
        Stand(x, z, yaw, new(1.1f, 1, 1.1f), () => Mesh.Paint(color, Polished)
        .BevelBox(new(0, 0.92f, 0), new(1.1f, 0.16f, 1.1f), 0.05f).BevelBox(new(0, 1.65f, -0.5f), new(1.1f, 0.7f, 0.12f), 0.05f)
        .Paint(Palette.Iron).MirrorX(() => Mesh.Post(0.45f, (0, 0.9f), 0.45f, 0.05f, 4).Post(0.45f, (0, 1.5f), -0.5f, 0.05f, 4)));

    /// <summary>A run of cupboards under a worktop.</summary>
    public void Counter(float x, float z, float yaw, float width, Color doors, Color top, float height = 1.9f) =>
        Stand(x, z, yaw, new(width, height, 2), () =>
    {
        Mesh.Paint(doors.Darker(0.25f), Matte).Block(default, new(width, height - 0.15f, 1.8f));
        // The worktop is 2.2 deep over a carcass of 1.8, so it overhangs the doors and their
        // handles, which end at 1.05 from the middle.
        Mesh.Paint(top, Polished).BevelBox(new(0, height - 0.08f, 0), new(width + 0.2f, 0.18f, 2.2f), 0.04f);
        foreach (var door in Extent.Wide(width).Split(1.7f))
        {
            // Faces that lie against the carcass are left out, since nobody can see them.
            Mesh.Paint(doors).Slab(door.Grown(-0.06f), (0.25f, height - 0.3f), (0.9f, 0.97f), Sides.NoBack);
            Mesh.Paint(Palette.Silver).Slab(Extent.Around(door.Middle, 0.6f), (height - 0.6f, height - 0.52f), (0.97f, 1.05f), Sides.NoBack);
        }
    });

    public void Desk(float x, float z, float yaw) => Stand(x, z, yaw, new(4.4f, 1.6f, 2.2f), () =>
    {
        Mesh.Paint(Palette.Tan, Polished).Slab(Extent.Wide(4.4f), (1.45f, 1.6f), Extent.Wide(2.2f));
        Mesh.Paint(Palette.Slate, Matte).MirrorX(() => Mesh.Block(new(1.6f, 0, 0), new(1.1f, 1.45f, 2)));
        Mesh.Paint(Palette.White).Block(new(1.4f, 1.6f, -0.2f), new(0.7f, 0.14f, 0.9f));
        Mesh.Paint(Palette.Black, Polished).Slab(Extent.Wide(1.5f), (1.9f, 2.85f), (0.5f, 0.6f)).Post(0, (1.6f, 2), 0.65f, 0.08f, 4)
            .Block(new(0, 1.6f, -0.4f), new(1.2f, 0.06f, 0.4f));
        // The lit face looks towards negative z, where the chair stands, so whoever uses the desk
        // sits on its back side and faces positive z.
        Mesh.Paint(Palette.Sky, Lit with { Glow = 0.8f }).Slab(Extent.Wide(1.36f), (1.97f, 2.78f), (0.48f, 0.5f), Sides.Back);
        // This runs a second Stand inside the desk's frame: the position is relative to the desk,
        // and the chair gets a solid box and shadow of its own.
        Chair(0, -1.9f, 0, Palette.Navy);
    });

    /// <summary>Open shelves of books, or of tins and boxes when the things on them are wide.</summary>
    public void Shelves(float x, float z, float yaw, float width, Color frame, float thing = 0.32f) =>
        Stand(x, z, yaw, new(width, 5.4f, 1.2f), () =>
    {
        Mesh.Paint(frame.Darker(0.35f), Matte).Plate(Extent.Wide(width), (0, 5.4f), -0.55f);
        Mesh.Paint(frame).MirrorX(() => Mesh.Block(new(width / 2, 0, 0), new(0.16f, 5.4f, 1.2f)));
        // Boards come at 0.2, 1.48, 2.76, 4.04 and 5.32. The last is the top of the case, and the
        // test for y below 5 keeps it empty.
        for (var y = 0.2f; y < 5.5f; y += 1.28f)
        {
            Mesh.Paint(frame).Box(new(0, y, 0), new(width, 0.14f, 1.16f));
            // About 72% of the slots are filled. The gap between things is a share of their width,
            // so that wide boxes stand further apart than books.
            foreach (var slot in Extent.Wide(width - 0.3f).Split(thing).Where(_ => y < 5 && site.Dice.Chance(0.72f)))
                Mesh.Paint(site.Dice.Pick(Spines))
                    .Slab(slot.Grown(-thing * 0.07f), (y, y + site.Dice.Range(0.65f, 1f)), (-0.4f, 0.4f), Sides.NoBack & ~Sides.Bottom);
        }
    });

    public void Television(float x, float z, float yaw)
    {
        // Counter sets its own frame from room coordinates, so it has to come before the frame
        // below is opened.
        Counter(x, z, yaw, 8, Palette.Wood, Palette.Brown, height: 1.2f);
        using var _ = site.At(x, 3.2f, z, yaw);
        // In a frame 3.2 up, the post from -2 to -1 covers heights 1.2 to 2.2. It therefore rests
        // on the cabinet, whose height of 1.2 must change along with it.
        Mesh.Paint(Palette.Black, Polished).BevelBox(default, new(5.6f, 3.3f, 0.2f), 0.05f).Post(0, (-2, -1), 0, 0.2f);
        Scene(5.3f, 3, Lit with { Glow = 0.7f });
    }

    /// <summary>A framed seascape, hung with its back to a wall.</summary>
    public void Picture(float x, float z, float yaw, float width)
    {
        using var _ = site.At(x, 4.8f, z, yaw);
        // The frame is 0.2 deep, which puts its front at 0.1, just behind the first layer that
        // Scene draws.
        Mesh.Paint(Palette.Brown, Polished).Box(default, new(width + 0.4f, width * 0.62f + 0.4f, 0.2f));
        Scene(width, width * 0.62f, Matte);
    }

    /// <summary>
    /// The board is as wide as the lettering plus one and a half letter heights, so it grows with
    /// the text and the caller gives no width. The letters float 0.03 before its face.
    /// </summary>
    public void Sign(float x, float y, float z, float yaw, string text, float height, Color board, Color ink)
    {
        using var _ = site.At(x, y, z, yaw);
        var width = MeshBuilder.LetteringWidth(text, height) + height * 1.5f;
        Mesh.Paint(board, Polished).Box(default, new(width, height * 2, 0.2f));
        Mesh.Paint(ink, Lit with { Glow = 0.5f }).Write(text, new(0, 0, 0.13f), height, width);
    }

    /// <summary>
    /// The three layers lie 0.01 apart so that they don't flicker through one another, and the
    /// highest, at 0.09, stays under the furniture shadows at 0.11. Extents are in the caller's
    /// frame, not around a middle.
    /// </summary>
    public void Rug(Extent x, Extent z, Color color) =>
        Mesh.Paint(color, Matte).Patch(x, 0.07f, z).Paint(Palette.Cream).Patch(x.Grown(-0.6f), 0.08f, z.Grown(-0.6f))
            .Paint(color.Lighter(0.15f)).Patch(x.Grown(-0.9f), 0.09f, z.Grown(-0.9f));

    public void HousePlant(float x, float z) => Stand(x, z, 0, new(1.3f, 1.4f, 1.3f), () =>
    {
        Mesh.Paint(Palette.Terracotta, Matte).Lathe([new(0.5f, 0), new(0.75f, 1.4f), new(0, 1.3f)], 8);
        // Marks where the leaves begin, so that the loop at the end leaves the pot alone.
        var leaves = Mesh.VertexCount;
        for (var i = 0; i < 9; i++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the nine fronds from lining up above
            // one another as they climb.
            using (Mesh.At(new Vector3(0, 1.3f + i * 0.16f, 0), yaw: i * 137.5f))
                Foliage.Frond(Mesh, 2.3f, 0.7f + i * 0.07f, 6, Palette.Leaf);
        }

        // Replaces whatever surface the fronds were given with the indoor one. The loop variable
        // has to be a ref, or the change would be made to a copy and lost.
        foreach (ref var vertex in Mesh.Vertices[leaves..])
            vertex.Surface = Matte;
    });

    public void FloorLamp(float x, float z) => Stand(x, z, 0, new(0.5f, 3.4f, 0.5f), () => Mesh.Paint(Palette.Brass, Polished)
        .Post(0, (0, 0.15f), 0, 0.5f, 8).Post(0, (0, 3.4f), 0, 0.06f, 4)
        .Paint(Palette.Lamplight, Lit).Cone(new(0, 3.3f, 0), new(0, 4.3f, 0), 0.8f, 0.5f));

    /// <summary>A tall cabinet of narrow doors: lockers, or with one door a fridge.</summary>
    public void Locker(float x, float z, float yaw, float width, Color paint) => Stand(x, z, yaw, new(width, 4.6f, 2.2f), () =>
    {
        Mesh.Paint(paint.Darker(0.2f), Matte).Block(default, new(width, 4.6f, 2));
        foreach (var door in Extent.Wide(width).Split(1.9f))
        {
            // Doors stand out to 1.10 and the handle and vent are drawn at 1.12, clear of the
            // paint.
            Mesh.Paint(paint, Polished).BevelBox(new(door.Middle, 2.35f, 1.02f), new(door.Size - 0.1f, 4.3f, 0.16f), 0.04f);
            Mesh.Paint(Palette.Iron).Plate(Extent.Around(door.From + 0.3f, 0.1f), (2, 3), 1.12f).Plate(door.Grown(-0.5f), (3.9f, 4), 1.12f);
        }
    });

    /// <summary>
    /// Drawn in the caller's frame without Stand, so it is not solid and has no shadow. The cord
    /// starts at 6.4, inside the shade, so the ceiling must be higher than the shade's top at 6.6.
    /// </summary>
    public void Pendant(float x, float z, float ceiling) => Mesh.Paint(Palette.Black, Matte).Post(x, (6.4f, ceiling), z, 0.04f, 3)
        .Paint(Palette.Marigold, Polished).Cone(new(x, 5.7f, z), new(x, 6.6f, z), 1.2f, 0.2f)
        .Paint(Palette.Lamplight, Lit).Sphere(new(x, 5.7f, z), 0.4f, 7);

    /// <summary>
    /// The shaft narrows from 2.6 up to height - 1.8, so the height must be more than 4.4 or the
    /// profile folds back on itself. The foot hides its open lower end at 2.2.
    /// </summary>
    public void Pillar(float x, float z, float height, Color color, Color foot) => Stand(x, z, 0, new(1.8f, height, 1.8f), () => Mesh
        .Paint(color, Polished).Lathe([new(1, 2.2f), new(0.8f, 2.6f), new(0.7f, height - 1.8f), new(1.3f, height - 0.8f)], 12)
        .Paint(foot).BevelBox(new(0, 1.1f, 0), new(2.1f, 2.2f, 2.1f), 0.1f));

    /// <summary>A cork board of pinned papers, hung with its back to a wall.</summary>
    public void NoticeBoard(float x, float z, float yaw, float width)
    {
        using var _ = site.At(x, 4.4f, z, yaw);
        Mesh.Paint(Palette.Wood, Matte).Box(default, new(width, 3.2f, 0.16f));
        // Each column gets two papers, one above and one below the middle. At the furthest, a
        // paper's edge is 0.75 + 0.1 + 0.575 = 1.425 from the middle, within the board's 1.6.
        foreach (var (sheet, y) in Extent.Wide(width - 0.4f).Split(1.2f).SelectMany(sheet => new[] { (sheet, -0.75f), (sheet, 0.75f) }))
        {
            var paper = Extent.Around(y + site.Dice.Range(-0.1f, 0.1f), 1.15f);
            // White is listed twice so that about half the papers come out white.
            Mesh.Paint(site.Dice.Pick([Palette.White, Palette.White, Palette.Butter, Palette.Sky])).Plate(sheet.Grown(-0.15f), paper, 0.1f);
            Mesh.Paint(Palette.Slate).Disc(new(sheet.Middle, paper.Middle + 0.15f, 0.12f), Vector3.Forward, 0.22f, 7)
                .Plate(sheet.Grown(-0.3f), Extent.Around(paper.From + 0.25f, 0.1f), 0.12f);
        }
    }

    public void Tyres(float x, float z, int count) => Stand(x, z, 0, new(1.6f, count * 0.55f, 1.6f), () =>
    {
        // Tyres are 0.6 thick but stacked 0.55 apart, so they press into each other without gaps.
        // Every second one is shifted by 0.08 to make the pile look uneven.
        for (var i = 0; i < count; i++)
            Mesh.Paint(Palette.Rubber, Matte).Torus(new(i % 2 * 0.08f, 0.28f + i * 0.55f, 0), Vector3.Up, 0.56f, 0.3f, 10, 5);
    });

    /// <summary>A bench under a board of hanging tools.</summary>
    public void Workbench(float x, float z, float yaw, float width)
    {
        // Called before the frame is opened, because Counter takes room coordinates.
        Counter(x, z, yaw, width, Palette.Red, Palette.Wood);
        using var _ = site.At(x, 0, z, yaw);
        Mesh.Paint(Palette.Tan, Surfaces.Tiles with { Indoors = true, Gloss = 0.1f }).Slab(Extent.Wide(width), (2.6f, 5.6f), (-1, -0.9f));
        foreach (var hook in Extent.Wide(width - 1).Split(0.9f))
        {
            // Tools hang down from 5, so the longest ends at 3.1, well above the worktop at 1.9.
            // Handles and heads lie in front of the board at slightly different depths.
            var length = site.Dice.Range(0.9f, 1.9f);
            Mesh.Paint(site.Dice.Pick([Palette.Red, Palette.Iron, Palette.Blue]), Polished)
                .Plate(Extent.Around(hook.Middle, 0.16f), (5 - length, 5), -0.86f);
            Mesh.Paint(Palette.Steel).Plate(Extent.Around(hook.Middle, site.Dice.Range(0.3f, 0.65f)), (4.9f, 5.2f), -0.84f);
        }
    }

    /// <summary>
    /// Draws a sky, a sun, the sea and a sail in layers from 0.11 to 0.14, on the assumption that
    /// the backing's face is at 0.1. The sea overlaps the sky a little, so no gap shows, and hides
    /// the lower part of the sun, which sits at the middle.
    /// </summary>
    void Scene(float width, float height, Surface surface)
    {
        Mesh.Paint(Palette.Peach, surface).Plate(Extent.Wide(width), (-height * 0.1f, height / 2), 0.11f);
        Mesh.Paint(Palette.Marigold).Disc(new(width * 0.18f, 0, 0.12f), Vector3.Forward, height * 0.24f);
        Mesh.Paint(Palette.Teal).Plate(Extent.Wide(width), (-height / 2, -height * 0.08f), 0.13f);
        Mesh.Paint(Palette.White).Triangle(new(-width * 0.1f, -height * 0.2f, 0.14f), new(-width * 0.14f, height * 0.25f, 0.14f),
            new(-width * 0.3f, -height * 0.2f, 0.14f));
    }

    /// <summary>
    /// The frame lasts until the method returns, so the solid box, the drawing and the shadow all
    /// share the piece's position and yaw. Size is the box that blocks movement and need not match
    /// the drawing exactly.
    /// </summary>
    void Stand(float x, float z, float yaw, Vector3 size, Action draw)
    {
        using var _ = site.At(x, 0, z, yaw);
        // Taken before drawing, so that Shade darkens this piece and leaves alone what was already
        // in the mesh.
        var first = Mesh.VertexCount;
        // A default size means neither a solid box nor a shadow, which is how SwivelStool lets
        // someone be placed on it.
        if (size != default)
            site.Solid(Extent.Wide(size.X), (0, size.Y), Extent.Wide(size.Z));

        draw();
        Mesh.Shade(first, Measures.Kerb, 2, 0.35f);
        if (size != default)
            Shadow(size.XZ() / 2);
    }

    /// <summary>A soft patch of shade on the floor, without which furniture seems to float in an evenly lit room.</summary>
    void Shadow(Vector2 half)
    {
        var (mesh, first) = (site.Shade, site.Shade.VertexCount);
        // Two rings of four corners: a dark one 0.2 inside the piece and a clear one 0.9 outside,
        // between which the shade fades. A chair 1.1 wide gets rings of 0.7 and 2.9. A piece must
        // be wider than 0.4 both ways, or the inner ring turns inside out.
        foreach (var (margin, strength) in new[] { (-0.2f, 0.42f), (0.9f, 0f) })
        {
            foreach (var corner in Outline.Rectangle(2 * (half.X + margin), 2 * (half.Y + margin)))
                mesh.Paint(Palette.Black.WithAlpha(strength)).AddVertex(corner.AtHeight(0.11f), Vector3.Up);
        }

        // The inner corners are taken backwards so that this quad winds the same way as the four
        // around it.
        mesh.AddQuad(first + 3, first + 2, first + 1, first);
        // Joins each inner edge to the outer edge beside it. The remainder closes the ring: for i
        // = 3 the corners are 3, 0, 4 and 7.
        for (var i = 0; i < 4; i++)
            mesh.AddQuad(first + i, first + (i + 1) % 4, first + 4 + (i + 1) % 4, first + 4 + i);
    }
}
