/*
 * Makes a wide paved floor and a sun as entities that belong to no scene until the caller spawns
 * them. Each call returns a new entity, but every ground shares one mesh, built when the first is
 * asked for.
 */
namespace Marigold.Playtest.Harness;

/// <summary>Plain surroundings for fixtures and sheets.</summary>
static class Backdrop
{
    const float HalfWidth = 2000f;

    static readonly Lazy<Mesh> GroundMesh = new(() =>
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        var paving = new Surface(Pattern: Pattern.Paving);
        return new Mesh([.. corners.Select(corner =>
            new Vertex((corner * HalfWidth).AtHeight(0f), Vector3.Up, Color.Hex(0xB9B2A4), paving))], [0, 1, 2, 0, 2, 3]);
    });

    /// <summary>Level paving at height zero.</summary>
    public static Entity Ground()
    {
        var ground = new Entity("Ground");
        ground.Add(new MeshRenderer(GroundMesh.Value) { CastsShadows = false });
        // The box is 10 thick and centred at -5, so its top face lies at height 0, flush with the
        // visible paving.
        ground.Add(new BoxCollider { Center = new Vector3(0f, -5f, 0f), Size = new Vector3(HalfWidth * 2f, 10f, HalfWidth * 2f) });
        return ground;
    }

    /// <summary>An afternoon sun that lights what faces +z and +x.</summary>
    public static Entity Sun()
    {
        Entity sun = new Entity("Sun").At(Vector3.Zero, Quaternion.Euler(42f, 212f, 0f));
        sun.Add(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF0D8) });
        return sun;
    }
}
