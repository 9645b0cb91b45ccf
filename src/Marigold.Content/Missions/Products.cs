/*
 * Builds the meshes of the goods that the delivery jobs hand over. Model wraps a drawing action in
 * a Lazy, so a good is drawn when its Value is first read, and that one mesh then serves both the
 * emblem turning at the job and the thing in the customer's hands. Bloom is the flower that
 * Flowers repeats.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Missions;

/// <summary>What is delivered. Each sits between two hands 0.8 apart, at its origin.</summary>
static class Products
{
    public static readonly Lazy<Mesh> Pizzas = Model(pizzas =>
    {
        for (int box = 0; box < 2; box++)
        {
            // The boxes are 0.13 high and set 0.14 apart, so the upper one, turned by 9 degrees,
            // clears the lower by 0.01.
            using (pizzas.At(new Vector3(0f, box * 0.14f, 0f), yaw: box * 9f))
            {
                pizzas.Paint(Palette.Cream).BevelBox(Vector3.Zero, new Vector3(0.8f, 0.13f, 0.8f), 0.015f);
                pizzas.Paint(Palette.Red).Box(Vector3.Zero, new Vector3(0.81f, 0.04f, 0.81f));
            }
        }

        // The upper lid ends at 0.205, so the crust starts just inside it. Crust, cheese and
        // topping then end at 0.21, 0.215 and 0.22, because surfaces at one height would flicker
        // through each other.
        pizzas.Paint(Palette.Ochre).Cylinder(new Vector3(0f, 0.2f, 0f), new Vector3(0f, 0.21f, 0f), 0.3f, sides: 16);
        pizzas.Paint(Palette.Butter).Cylinder(new Vector3(0f, 0.2f, 0f), new Vector3(0f, 0.215f, 0f), 0.25f, sides: 16);
        pizzas.Paint(Palette.Red).Around(5, () => pizzas.Disc(new Vector3(0.15f, 0.22f, 0f), Vector3.Up, 0.05f));
    });

    public static readonly Lazy<Mesh> Flowers = Model(pot =>
    {
        // The profile goes from the middle of the base out to the rim and back to the middle, 0.02
        // below the rim, which closes the pot.
        pot.Paint(Palette.Terracotta)
            .Lathe([new(0f, -0.22f), new(0.24f, -0.22f), new(0.33f, 0.12f), new(0.37f, 0.12f), new(0.37f, 0.22f), new(0f, 0.2f)], 14);
        pot.Paint(Palette.Leaf).Ellipsoid(new Vector3(0f, 0.33f, 0f), new Vector3(0.36f, 0.22f, 0.36f));
        Bloom(pot, new Vector3(0f, 0.6f, 0f), Palette.Marigold);
        pot.Around(3, () =>
        {
            Bloom(pot, new Vector3(0.25f, 0.5f, 0f), Palette.Orange);
            Bloom(pot, new Vector3(0.14f, 0.47f, 0.25f), Palette.Rose);
        });
    });

    public static readonly Lazy<Mesh> Parcel = Model(parcel =>
    {
        parcel.Paint(Palette.Tan).BevelBox(Vector3.Up * 0.1f, new Vector3(0.76f, 0.56f, 0.6f), 0.02f);
        // Tape and labels are 0.61 deep against the box's 0.6, so they stand 0.005 proud and one
        // box shows on both front and back.
        parcel.Paint(Palette.Brown).Box(Vector3.Up * 0.1f, new Vector3(0.12f, 0.57f, 0.61f));
        parcel.Paint(Palette.White).Box(new Vector3(0.22f, 0.18f, 0f), new Vector3(0.2f, 0.14f, 0.61f));
        parcel.Paint(Palette.Red).Box(new Vector3(-0.24f, -0.06f, 0f), new Vector3(0.14f, 0.06f, 0.61f));
    });

    public static readonly Lazy<Mesh> Fish = Model(crate =>
    {
        crate.Paint(Palette.Blue, Finish.Plastic).Taper(Vector3.Down * 0.15f, new Vector2(0.7f, 0.5f), new Vector2(0.78f, 0.58f), 0.28f);
        crate.Box(Vector3.Down * 0.14f, new Vector3(0.7f, 0.02f, 0.5f))
            .BevelBox(Vector3.Up * 0.12f, new Vector3(0.84f, 0.06f, 0.64f), 0.015f);
        crate.Paint(Palette.White, Finish.Gloss).Ellipsoid(Vector3.Up * 0.14f, new Vector3(0.37f, 0.07f, 0.28f));
        for (int fish = -1; fish <= 1; fish++)
        {
            // The middle fish is turned to lie head to tail with its neighbours.
            using (crate.At(new Vector3(0f, 0.24f, fish * 0.17f), yaw: fish == 0 ? 180f : 0f, roll: 10f))
            {
                crate.Paint(fish == 0 ? Palette.Coral : Palette.Silver, Finish.Gloss)
                    .Ellipsoid(Vector3.Zero, new Vector3(0.28f, 0.1f, 0.06f));
                using (crate.Scaled(1f, 1f, 0.25f))
                    crate.Cone(Vector3.Right * 0.22f, Vector3.Right * 0.42f, 0.02f, 0.12f, sides: 6);
                // The eye reaches 0.05 to each side, where the head is only about 0.04 thick, so
                // one ellipsoid shows as two eyes.
                crate.Paint(Palette.Black).Ellipsoid(new Vector3(-0.19f, 0.025f, 0f), new Vector3(0.018f, 0.018f, 0.05f), sides: 6);
            }
        }
    });

    static void Bloom(MeshBuilder pot, Vector3 at, Color petals)
    {
        pot.Paint(petals).Ellipsoid(at, new Vector3(0.14f, 0.09f, 0.14f), sides: 8);
        pot.Paint(Palette.Brown).Sphere(at + Vector3.Up * 0.06f, 0.045f, sides: 6);
    }

    static Lazy<Mesh> Model(Action<MeshBuilder> build) => new(() =>
    {
        var model = new MeshBuilder();
        build(model);
        return model.ToMesh();
    });
}
