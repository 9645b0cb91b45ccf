/*
 * Gives each physics test its own game on the backdrop, helpers to fill it and a component that
 * records contacts. The test framework makes a new instance of the class for each test case, so
 * Game is never shared between cases, and Dispose ends it. Block and Terrain add colliders without
 * a rigid body, which stay put, while Body adds one that the simulation moves.
 */
namespace Marigold.Tests.Engine;

/// <summary>Level ground at height zero, and ways to put things on it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected TestGame Game { get; } = TestGame.OnBackdrop();

    protected PhysicsWorld Physics => Game.Runtime.Physics;

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    protected BoxCollider Block(Vector3 centre, Vector3 size) => Game.Spawn(new BoxCollider { Size = size }, centre);

    /// <summary>
    /// Without a collider the body gets a default box. The collider sits on the same entity, where
    /// tests can fetch it with Require.
    /// </summary>
    protected RigidBody Body(Vector3 position, Collider? collider = null, float mass = 10f)
    {
        var entity = Game.Spawn(collider ?? new BoxCollider(), position).Entity;
        return entity.Add(new RigidBody { Mass = mass });
    }

    /// <summary>A grid of triangles over x and z from -40 to 40.</summary>
    protected void Terrain(Func<float, float, float> height)
    {
        // 21 points, 4 apart, span the 80 units from -40 to 40.
        const int Points = 21;
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        for (int i = 0; i < Points * Points; i++)
        {
            // Points run along x first, then z: number 22 is column 1 of row 1, at x -36, z -36.
            float x = i % Points * 4 - 40, z = i / Points * 4 - 40;
            vertices.Add(new Vector3(x, height(x, z), z));
            // Points on the far edges start no cell, which leaves 20 × 20 cells of two triangles.
            // Both triangles are wound the same way, so the surface faces up throughout.
            if (x < 40 && z < 40)
                indices.AddRange([i, i + Points, i + 1, i + 1, i + Points, i + Points + 1]);
        }
        Game.Spawn(new MeshCollider { Mesh = new CollisionMesh([.. vertices], [.. indices]) });
    }

    /// <summary>
    /// Calls keeps the order of contact events by name, while Hits and Bumps keep their details; a
    /// bump is not added to Calls.
    /// </summary>
    protected sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];
        public List<Contact> Hits { get; } = [];
        public List<ControllerHit> Bumps { get; } = [];
        public Action? WhenHit { get; init; }

        protected override void OnEntered(Collider other) => Calls.Add("entered");

        protected override void OnLeft(Collider other) => Calls.Add("left");

        protected override void OnParted(in Contact contact) => Calls.Add("parted");

        protected override void OnBumped(in ControllerHit hit) => Bumps.Add(hit);

        protected override void OnHit(in Contact contact)
        {
            Calls.Add("hit");
            Hits.Add(contact);
            // Runs last, so the hit is already recorded when the callback starts switching bodies
            // off.
            WhenHit?.Invoke();
        }
    }
}
