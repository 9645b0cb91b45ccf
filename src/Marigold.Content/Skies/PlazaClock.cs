/*
 * Builds the plaza clock: a pillar mesh with two colliders, a floodlight, four displays and a
 * reflecting ball. The meshes are made on first use and reused, while the displays are separate
 * text entities, since their content changes. The constants at the top are shared by the mesh and
 * the placing of the displays, so that text and panel move together when one is altered.
 */
using Marigold.Content.City;
using Marigold.Content.Kit;

namespace Marigold.Content.Skies;

/// <summary>The clock on the plaza: a stone pillar with a lit display on each side, under a mirror ball.</summary>
public static class PlazaClock
{
    const float DisplayHeight = 12.2f;
    const float HeadWidth = 6.4f;
    const float BallHeight = 17.6f;

    static readonly Lazy<Mesh> Pillar = new(BuildPillar);
    static readonly Lazy<Mesh> Ball =
        new(() => new MeshBuilder().Paint(Palette.White, Finish.Chrome).Sphere(Vector3.Zero, 1.7f, sides: 24).ToMesh());

    public static void AddTo(SceneBuild scene)
    {
        Entity clock = scene.Add("Plaza clock").At(Places.Clock.Position, Places.Clock.Rotation);
        clock.Add(new MeshRenderer(Pillar.Value));
        clock.Add(new BoxCollider { Center = Vector3.Up * 0.7f, Size = new Vector3(5.6f, 1.4f, 5.6f) });
        // As wide as the shaft, not the head: the head begins above 9, so there is open space
        // beneath it.
        clock.Add(new BoxCollider { Center = Vector3.Up * 7.5f, Size = new Vector3(3f, 15f, 3f) });
        clock.AddChild("Floodlight", Vector3.Up * 10f).Add(new Light { Color = Palette.Lamplight, Range = 16f, OnlyAtNight = true });

        for (float yaw = 0f; yaw < 360f; yaw += 90f)
        {
            // Turns one offset through 0, 90, 180 and 270 degrees. The text lies 3.2 + 0.12 = 3.32
            // from the middle, while the black panel's front is at 3.2 + 0.09 = 3.29, so the
            // digits clear it by 0.03.
            Entity face =
                clock.AddChild("Display", Quaternion.Yaw(yaw) * new Vector3(0f, DisplayHeight, -HeadWidth / 2f - 0.12f), Vector3.Up * yaw);
            face.Add(new WorldText { Height = 1.7f, MaxWidth = HeadWidth - 1.3f, Color = Palette.Marigold, Glow = 1.2f });
            face.Add(new DigitalClockTime());
        }

        // A material of its own, used by the ball and also given to the reflection component as
        // its target, so the two must stay the same object.
        var mirror = new Material();
        Entity ball = clock.AddModel("Mirror ball", Ball.Value, Vector3.Up * BallHeight, mirror).Entity;
        var scenery = LayerMask.Of(Layers.Default);
        ball.Add(new LiveReflectionCube { camPos = ball.Transform, targetMat = mirror, oneFacePerFrame = true, layer = scenery });
    }

    /// <summary>
    /// Stacks the pieces from the ground up with small overlaps, so that no gap shows: the shaft
    /// ends at 1.4 + 8 = 9.4 and the flare starts at 9.2. The brass cup ends at 16.05, just above
    /// the ball's lowest point at 17.6 - 1.7 = 15.9, so the ball sits in it.
    /// </summary>
    static Mesh BuildPillar()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Stone, Finish.Matte with { Pattern = Pattern.Stone });
        b.BevelBox(Vector3.Up * 0.3f, new Vector3(5.6f, 0.8f, 5.6f), 0.1f).BevelBox(Vector3.Up * 1f, new Vector3(4.6f, 0.8f, 4.6f), 0.1f);
        b.Taper(Vector3.Up * 1.4f, new Vector2(3.4f), new Vector2(2.6f), 8f);
        b.Paint(Palette.Cream, Finish.Satin).BevelBox(Vector3.Up * 2f, new Vector3(3.8f, 1.2f, 3.8f), 0.15f);
        b.Taper(Vector3.Up * 9.2f, new Vector2(2.9f), new Vector2(HeadWidth), 1.4f);
        b.BevelBox(Vector3.Up * 13.9f, new Vector3(HeadWidth + 0.7f, 0.45f, HeadWidth + 0.7f), 0.12f);
        b.Paint(Palette.Teal, Finish.Plastic).BevelBox(Vector3.Up * DisplayHeight, new Vector3(HeadWidth, 3.2f, HeadWidth), 0.15f);
        b.Taper(Vector3.Up * 14.1f, new Vector2(HeadWidth), new Vector2(1f), 1.5f);
        b.Paint(Palette.Brass, Finish.Metal).Cone(Vector3.Up * 15.5f, Vector3.Up * 16.05f, 0.4f, 0.8f);
        b.Around(4, () =>
        {
            b.Paint(Palette.Brass, Finish.Metal).Box(new Vector3(0f, DisplayHeight, HeadWidth / 2f), new Vector3(HeadWidth - 0.6f, 2.3f, 0.1f));
            // Smaller than the brass plate but deeper, 0.18 against 0.1, so it stands 0.04 in
            // front and leaves the brass as a frame.
            b.Paint(Palette.Black, Finish.Satin).Box(new Vector3(0f, DisplayHeight, HeadWidth / 2f), new Vector3(HeadWidth - 0.9f, 2f, 0.18f));
        });
        return b.ToMesh();
    }
}
