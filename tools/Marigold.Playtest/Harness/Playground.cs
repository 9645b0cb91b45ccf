/*
 * Spawns its whole set of props from the constructor, into the scene of the game it is given. Box
 * and Ball return unspawned entities with a mesh and a collider but no RigidBody; Block spawns
 * them like that as fixed pieces, while the tumblers, the door and the bowled ball get a body
 * first. Bowl can be called at any time afterwards, and each call adds another ball.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;

namespace Marigold.Playtest.Harness;

/// <summary>A little of everything that the engine does: stairs with things tumbling down them, a door, a fire and a screen.</summary>
public sealed class Playground
{
    const int Steps = 9;
    const int Tumblers = 18;

    static readonly Color[] Paints = [Palette.Red, Palette.Marigold, Palette.Teal, Palette.Blue, Palette.Rose];

    readonly Scene scene;

    public Playground(TestGame game)
    {
        scene = game.Scene;
        // Each step is a full column standing on height 0: step 2 is 3 tall and centred at 1.5, so
        // its top is at 3. They climb towards -z.
        for (int step = 0; step < Steps; step++)
            Block(new Vector3(0f, (step + 1) * 0.5f, -step * 1.4f), new Vector3(12f, step + 1f, 1.4f), Palette.Stone);

        Bodies = [.. Enumerable.Range(0, Tumblers).Select(index => Tumbler(index, game.Runtime.Dice))];
        Door = HangDoor(new Vector3(-2.5f, 2.6f, 6f));
        scene.Spawn(Fx.Fire().At(new Vector3(-11f, 0.5f, 0f)));
        RaiseScreen(new Vector3(14f, 7f, -6f));
    }

    public RigidBody[] Bodies { get; }
    public HingeJoint Door { get; }

    /// <summary>Rolls a heavy ball at the door.</summary>
    public void Bowl()
    {
        // Resting at height 0, it meets the door 2.5 from the hinge edge at x = -4, well out on
        // the swinging side.
        Entity ball = Ball(1.1f, Palette.Navy).At(new Vector3(-1.5f, 1.1f, 12f));
        ball.Add(new RigidBody { Mass = 60f });
        scene.Spawn(ball).Require<RigidBody>().Velocity = Vector3.Back * 9f;
    }

    static Entity Box(Vector3 size, Color color)
    {
        var box = new Entity("Box");
        box.Add(new MeshRenderer(new MeshBuilder().Paint(color, Finish.Satin).BevelBox(Vector3.Zero, size, 0.07f).ToMesh()));
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    static Entity Ball(float radius, Color color)
    {
        var ball = new Entity("Ball");
        ball.Add(new MeshRenderer(new MeshBuilder().Paint(color, Finish.Gloss).Sphere(Vector3.Zero, radius, 20).ToMesh()));
        ball.Add(new SphereCollider { Radius = radius, Bounciness = 0.3f });
        return ball;
    }

    void Block(Vector3 centre, Vector3 size, Color color) => scene.Spawn(Box(size, color).At(centre));

    RigidBody Tumbler(int index, Dice dice)
    {
        Entity thing = index % 2 == 0 ? Box(new Vector3(1.3f), dice.Pick(Paints)) : Ball(0.7f, dice.Pick(Paints));
        var body = thing.Add(new RigidBody { Mass = 5f });
        // Six to a row, with rows 2.4 apart in height: index 7 gets x = 1 * 1.9 - 4.8 = -2.9 and y
        // = 13.4, above the upper steps.
        scene.Spawn(thing.At(new Vector3(index % 6 * 1.9f - 4.8f, 11f + index / 6 * 2.4f, -10f), Quaternion.Facing(dice.OnSphere())));
        body.Velocity = Vector3.Forward * dice.Range(2f, 4f);
        return body;
    }

    HingeJoint HangDoor(Vector3 centre)
    {
        Block(centre + Vector3.Left * 2f, new Vector3(0.5f, 5.2f, 0.5f), Palette.Wood);
        Entity door = Box(new Vector3(3f, 4.6f, 0.25f), Palette.Green).At(centre);
        door.Add(new RigidBody { Mass = 15f });
        // The anchor is half the door's width of 3, which puts the hinge on the edge beside the
        // post.
        var hinge = door.Add(new HingeJoint { Anchor = Vector3.Left * 1.5f, UseLimits = true, MinAngle = -100f, MaxAngle = 100f, Damper = 15f });
        scene.Spawn(door);
        return hinge;
    }

    void RaiseScreen(Vector3 centre)
    {
        var picture = new RenderTexture(512, 288);
        scene.Spawn(new Entity("Overhead").At(new Vector3(0f, 26f, 10f), Quaternion.Euler(62f, 180f, 0f))).Add(new Camera { Target = picture });

        // The backing's front face ends 0.05 behind the picture, so the two surfaces don't
        // coincide.
        Block(centre + Vector3.Back * 0.3f, new Vector3(13.4f, 7.8f, 0.5f), Palette.Charcoal);
        Block(centre + new Vector3(0f, -4f, -0.9f), new Vector3(0.8f, 6f, 0.8f), Palette.Charcoal);
        // 12.8 by 7.2 keeps the 16:9 shape of the 512 by 288 texture, so the camera's view isn't
        // stretched.
        Mesh face = new MeshBuilder().Panel(Vector3.Zero, 12.8f, 7.2f).ToMesh();
        scene.Spawn(new Entity("Screen").At(centre)).Add(new MeshRenderer(face, new Material(Shader.Unlit) { Texture = picture }));
    }
}
