/*
 * Sews the parts that tell one top from another, such as collars, plackets, lapels, pockets and
 * prints. Model calls Finishings, which picks one routine by style, then Printing, and binds what
 * they drew to the torso afterwards. Shapes inside OnFront or OnBack are drawn flat, with x across
 * and y the height on the body, and are then wrapped round the cloth; collars, beams and the hood
 * are built in place and stay outside. They share one mesh, so a routine that changes its surface
 * has to set it back.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

sealed partial class Tailor
{
    const float Throat = Physique.NeckBase;

    void Finishings()
    {
        // Order matters: a tee on a male figure takes the first arm, so the second gets only the
        // other tees and the blouses. A style with no arm gives null and sews nothing.
        Action? sew = top.Style switch
        {
            TopStyle.Tee when !look.Female => () => Collar(top.Trim, 0.016f),
            TopStyle.Tee or TopStyle.Blouse => ScoopNeck,
            TopStyle.Jumper => () => Collar(top.Trim, 0.06f),
            TopStyle.Polo => () => ShirtFront(top.Trim, placketEnd: 2.72f, buttons: 2),
            TopStyle.Shirt => () => ShirtFront(top.Trim, placketEnd: 2.11f, buttons: 5),
            TopStyle.Uniform => Uniform,
            TopStyle.Hoodie => Hoodie,
            TopStyle.Bomber => Bomber,
            TopStyle.Blazer or TopStyle.Coat or TopStyle.Waistcoat => Lapels,
            TopStyle.Overalls => Overalls,
            _ => null,
        };
        sew?.Invoke();
    }

    void ScoopNeck() => OnFront(() =>
    {
        // The trim lies on layer 1 and the skin over it on layer 2, a little smaller, so a rim
        // about 0.025 wide shows: near 2.94 the half widths are 0.135 and 0.11.
        Patch(top.Trim, 1, new(-0.088f, 0.088f, Throat), new(-0.135f, 0.135f, 2.94f), new(-0.105f, 0.105f, 2.86f), new(-0.04f, 0.04f, 2.82f));
        // Bare skin takes the body's finish, and the top's is put back before anything else is
        // sewn.
        mesh.Surface = figure.FinishOf(Piece.Body);
        Patch(look.Skin, 2, new(-0.075f, 0.075f, 3.05f), new(-0.11f, 0.11f, 2.945f), new(-0.088f, 0.088f, 2.878f),
            new(-0.03f, 0.03f, 2.845f));
        mesh.Surface = figure.FinishOf(Piece.Top);
    });

    void ShirtFront(Color collar, float placketEnd, int buttons)
    {
        OnFront(() =>
        {
            Stripe(top.Color.Darker(0.1f), 0, 0, 0.045f, 2.92f, placketEnd);
            // A shirt's five buttons run from 2.83 to 2.17, 0.165 apart; a polo's two sit at 2.83
            // and 2.78.
            Buttons(Palette.Cream, 0, 2.83f, placketEnd + 0.06f, buttons);
            if (!look.Extras.HasFlag(Extras.Tie))
                Patch(look.Skin.Darker(0.08f), 1, new(-0.06f, 0.06f, 3.04f), new(-0.002f, 0.002f, 2.89f));
        });
        // ShirtCollar wraps its own flat part, so a call from inside OnFront would wrap it twice.
        ShirtCollar(collar);
    }

    void ShirtCollar(Color color)
    {
        Collar(color, 0.062f, flare: 0.016f, opening: 32);
        // The band leaves 32 degrees open on each side of the throat; these two mirrored flaps
        // hang from its ends.
        OnFront(() => mesh.MirrorX(() => mesh.Paint(color).Sheet(
            [[new(0.045f, 3.03f, 0.03f), new(0.125f, 3.01f, 0.04f)], [new(0.018f, 2.955f, 0.026f), new(0.1f, 2.895f, 0.024f)]],
                Vector3.UnitZ)));
    }

    void Uniform()
    {
        ShirtFront(top.Trim, placketEnd: 2.11f, buttons: 5);
        OnFront(() =>
        {
            mesh.MirrorX(() =>
            {
                // The pocket is 0.14 wide and its flap 0.15, one layer higher, so the flap
                // overhangs by 0.005 on each side.
                Stripe(top.Color.Darker(0.1f), 0, 0.16f, 0.14f, 2.68f, 2.53f);
                Stripe(top.Trim, 1, 0.16f, 0.15f, 2.7f, 2.655f);
            });
            mesh.Surface = Finish.Metal;
            Badge(Palette.Brass, 2, new Vector2(-0.16f, 2.775f), Outline.Star(0.055f, 0.032f, 6));
            mesh.Surface = Finish.Cloth;
        });
        mesh.Paint(top.Trim).MirrorX(() => mesh.Beam(new Vector3(0.17f, 3.028f, -0.02f), new Vector3(0.33f, 2.972f, -0.02f), 0.022f, 0.08f));
    }

    void Hoodie()
    {
        Color shade = top.Color.Darker(0.1f);
        Vector3[] rim =
        [
            new(0, 2.95f, 0.14f), new(0.15f, 3.03f, 0.05f), new(0.15f, 3.07f, -0.12f), new(0, 3.05f, -0.21f), new(-0.15f, 3.07f, -0.12f),
            new(-0.15f, 3.03f, 0.05f),
        ];
        // Repeating the first point closes the loop. The radius is 0.025 at both ends, which meet
        // at the throat, and swells to 0.065 halfway, at the nape.
        mesh.Paint(shade)
            .Tube(Spline.Through([.. rim, rim[0]], figure.IsNear ? 2 : 1), along => 0.025f + 0.04f * MathF.Sin(MathF.PI * along), 6);
        // The depth is read from the clothed back, at azimuth 180, so the hood rests on it
        // whatever the build.
        mesh.Ellipsoid(new Vector3(0, 2.89f, shirt.Point(180, 2.87f).Z), new Vector3(0.19f, 0.17f, 0.085f), figure.IsNear ? 10 : 6);
        OnFront(() =>
        {
            Patch(shade, 1, new(-0.12f, 0.12f, 2.32f), new(-0.19f, 0.19f, 2.18f), new(-0.19f, 0.19f, 2.09f));
            mesh.MirrorX(() => Stripe(Palette.White, 2, 0.05f, 0.014f, 2.94f, 2.68f));
        });
    }

    void Bomber()
    {
        Collar(top.Trim, 0.055f, flare: 0.016f, opening: 48);
        Collar(Under, 0.014f, flare: -0.004f);
        OnFront(() =>
        {
            // Marks where the inset begins, so that Shade works on it alone, before the edges and
            // pockets are added.
            int start = mesh.VertexCount;
            Patch(Under, 0, new(-0.09f, 0.09f, Throat), new(-0.075f, 0.075f, 2.7f), new(-0.09f, 0.09f, 1.97f));
            mesh.Shade(start, _ => 0.15f).MirrorX(() =>
            {
                Vector3[] edge = Spline.Through([new(0.105f, 3f, 0.012f), new(0.08f, 2.72f, 0.008f), new(0.085f, 2.35f, 0.008f),
                    new(0.095f, 1.965f, 0.002f)], figure.IsNear ? 4 : 2);
                mesh.Paint(top.Color.Darker(0.22f)).Tube(edge, 0.016f, 4);
                Patch(top.Trim, 1, new(0.165f, 0.19f, 2.33f), new(0.205f, 0.23f, 2.15f));
            });
        });
        if (figure.IsNear)
            OnBack(() => Patch(top.Color.Darker(0.18f), 0, new(-0.33f, 0.33f, 2.85f), new(-0.33f, 0.33f, 2.836f)));
    }

    void Lapels()
    {
        // The shirt front narrows to a point here, the lapels meet here and the closing line
        // starts here, so the three move together. The buttons begin 0.04 lower and run down to
        // 2.1.
        const float Fastening = 2.4f;
        Color facing = top.Style == TopStyle.Coat ? top.Trim : top.Color.Darker(0.2f);
        ShirtCollar(Under);
        OnFront(() =>
        {
            Patch(Under, 0, new(-0.075f, 0.075f, Throat), new(-0.1f, 0.1f, 2.945f), new(-0.095f, 0.095f, 2.8f),
                new(-0.002f, 0.002f, Fastening));
            Stripe(top.Color.Darker(0.35f), 0, 0, 0.012f, Fastening, top.Style == TopStyle.Waistcoat ? 1.93f : 1.84f);
            Buttons(top.Style == TopStyle.Blazer ? facing.Darker(0.4f) : Palette.Brass, 0.03f, Fastening - 0.04f, 2.1f, 3);
            mesh.MirrorX(() =>
            {
                if (top.Style != TopStyle.Waistcoat)
                    Patch(facing, 3, new(0.1f, 0.15f, 3f), new(0.09f, 0.2f, 2.82f), new(0.085f, 0.165f, 2.77f), new(0, 0.012f, Fastening));
                Stripe(facing, 1, 0.19f, 0.13f, 2.13f, 2.095f);
            });
        });
    }

    void Overalls()
    {
        Collar(top.Trim, 0.05f, flare: 0.02f);
        OnFront(() => Stripe(top.Trim, 1, 0, 0.025f, 2.98f, 2.11f));
    }

    void Printing()
    {
        // A print without a case, or the lettering on a figure that is not near, adds nothing.
        switch (top.Print)
        {
            case Print.Flower:
                OnBack(() => Marigold(new Vector2(0, 2.53f), 0.2f));
                OnFront(() => Blossom(Palette.Marigold, new Vector2(-0.2f, 2.72f), 0.045f));
                break;
            case Print.Blossoms:
                OnFront(Scatter);
                OnBack(Scatter);
                break;
            case Print.Star:
                OnFront(() => Badge(top.Trim, 2, new Vector2(0, 2.6f), Outline.Star(0.11f, 0.048f)));
                break;
            case Print.Police when figure.IsNear:
                OnBack(() =>
                {
                    using (mesh.At(0, 2.7f, Ply * 2))
                        mesh.Paint(Palette.White).Lettering("POLICE", 0.09f, maxWidth: 0.44f);
                });
                break;
        }

        void Scatter()
        {
            foreach (Vector2 at in (Vector2[])[new(0.17f, 2.76f), new(-0.19f, 2.66f), new(0.12f, 2.5f), new(-0.11f, 2.38f), new(0.18f, 2.24f),
                new(-0.17f, 2.18f)])
                Blossom(top.Trim, at, 0.06f);
        }
    }

    void Blossom(Color color, Vector2 centre, float radius)
    {
        Badge(color, 1, centre, figure.IsNear ? Outline.Star(radius, radius * 0.62f, 6) : Outline.Circle(radius, 5));
        if (figure.IsNear)
            Badge(Palette.Yellow, 2, centre, Outline.Circle(radius * 0.3f, 5));
    }

    void Marigold(Vector2 centre, float radius)
    {
        int petals = figure.IsNear ? 12 : 6;
        Vector2[] petal =
            [new(0, 0.2f), new(0.2f, 0.62f), new(0.2f, 0.86f), new(0.08f, 1), new(-0.08f, 1), new(-0.2f, 0.86f), new(-0.2f, 0.62f)];
        foreach (var (color, layer, scale) in new[] { (Palette.Marigold, 1, 1f), (Palette.Orange, 2, 0.62f) })
        {
            for (int i = 0; i < petals; i++)
            {
                // The scale acts before the turn. With 6 petals in place of 12 each is made twice
                // as wide, so the ring stays as full. Layer 1 turns by half a step and layer 2 by
                // a whole one, 15 and 30 degrees for 12 petals, so the orange petals lie between
                // the others.
                Matrix3x2 place = Matrix3x2.CreateScale(radius * scale * 12 / petals, radius * scale) * Matrix3x2.CreateRotation(
                    MathF.Tau * (i + layer / 2f) / petals);
                Badge(color, layer, centre, Array.ConvertAll(petal, point => Vector2.Transform(point, place)));
            }
        }
        // Petals start at 0.2 of the radius or nearer, so a disc of 0.22 hides their inner tips.
        Badge(Palette.Cream, 3, centre, Outline.Circle(radius * 0.22f, 10));
    }
}
