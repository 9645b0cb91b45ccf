using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Marigold.Engine.Physics;

/// <summary>Two colliders that touch or are about to, and the solver's contacts between them.</summary>
internal sealed class ContactPair(World solver, ulong id)
{
    // The solver lets a predicted gap close by this share of it a step, spread over the substeps; this closes it in the first.
    const float GapClosing = PhysicsWorld.SubstepCount * 0.98f;

    // A limb stopped that suddenly makes a spring of its joints, and a fallen body would bounce.
    const float JointedGapClosing = 0.9f;

    readonly List<Arbiter> arbiters = [];
    List<int> pieces = [], earlierPieces = [];
    SolverBody? ownBody, otherBody;

    /// <summary>As the collider on the simulated body sees it.</summary>
    public Contact Contact { get; set; }

    public long Key { get; set; }
    public int LastSeen { get; private set; }
    public bool WasTouching { get; set; }
    public bool Overlapped { get; private set; }
    public float Impulse { get; private set; }

    /// <summary>A limb and a loose panel that were pinching each other, and pass through each other until they are clear.</summary>
    public bool Tangled { get; private set; }

    bool stillTangled;

    public bool IsTouching => Overlapped || Impulse > 0;
    public float Bounciness => MathF.Max(Contact.Own.Bounciness, Contact.Other.Bounciness);

    public static long KeyOf(Collider first, Collider second) => (long)Math.Min(first.Id, second.Id) << 32 | (uint)Math.Max(first.Id, second.Id);

    public void Begin(int step, in Contact contact, SolverBody own, SolverBody other)
    {
        if (own != ownBody || other != otherBody)
            Release();

        (ownBody, otherBody) = (own, other);
        stillTangled = false;
        (pieces, earlierPieces) = (earlierPieces, pieces);
        (LastSeen, Contact, Overlapped, Impulse) = (step, contact, false, 0);
        pieces.Clear();
        arbiters.Clear();
    }

    /// <summary>Records a touch for the game without asking the solver to stop anything.</summary>
    public void Note() => Overlapped = true;

    public void NoteTangle() => (Overlapped, stillTangled) = (true, true);

    /// <summary>Takes back what was asked of the solver this step, and lets the two pass through each other until they are clear.</summary>
    public void Free()
    {
        Remove(pieces);
        arbiters.Clear();
        (Overlapped, Tangled) = (true, true);
    }

    /// <param name="lead">How far ahead of its present place the own shape was put to find the touch.</param>
    public void Add(in Convex own, in Convex other, in Touch touch, Vector3 lead)
    {
        solver.GetOrCreateArbiter(id, (ulong)other.Piece, ownBody!, otherBody!, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        var bump = Bump.Between(Contact.Own.BoundBody!.Host, Contact.Other.BoundBody?.Host, touch.Normal);
        data.Friction = MathF.Sqrt(Contact.Own.Friction * Contact.Other.Friction) * bump.FrictionShare;
        data.Restitution = Bounciness;
        data.CcdRelaxationFactor = Contact.Own.BoundBody!.Host.Joints.Count > 0 ? JointedGapClosing : GapClosing;

        var origin = own.Position;
        CollisionManifold manifold = default;
        manifold.BuildManifold(own, other, own.Rotation, other.Rotation, Vector3.Zero, other.Position - origin,
            touch.OwnPoint - origin, touch.OtherPoint - origin, -touch.Normal);

        var middle = Vector3.Zero;
        for (int i = 0; i < manifold.Count; i++)
        {
            var point = origin + (Vector3)manifold.ManifoldA[i] - lead;
            float gap = Vector3.Dot(point - origin - (Vector3)manifold.ManifoldB[i], touch.Normal);
            point.Y = bump.Height ?? point.Y;
            solver.RegisterContact(arbiter, point, point - bump.Normal * gap, -bump.Normal);
            middle += origin + (Vector3)manifold.ManifoldB[i];
        }

        if (arbiters.Count == 0 && manifold.Count > 0)
            Contact = Contact with { Point = middle / manifold.Count };
        Overlapped |= lead == Vector3.Zero;
        arbiters.Add(arbiter);
        pieces.Add(other.Piece);
        earlierPieces.Remove(other.Piece);
    }

    /// <summary>Drops the solver's contacts with pieces that were not touched again.</summary>
    public void End()
    {
        Remove(earlierPieces);
        Tangled = stillTangled;
    }

    public void SumImpulses()
    {
        foreach (var arbiter in arbiters)
        {
            ref var data = ref arbiter.Handle.Data;
            Impulse += (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0.Impulse : 0;
            Impulse += (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1.Impulse : 0;
            Impulse += (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2.Impulse : 0;
            Impulse += (data.UsageMask & ContactData.MaskContact3) != 0 ? data.Contact3.Impulse : 0;
        }
    }

    public void Release()
    {
        Tangled = false;
        Remove(pieces);
        arbiters.Clear();
    }

    void Remove(List<int> stale)
    {
        foreach (int piece in stale)
        {
            if (solver.GetArbiter(id, (ulong)piece, out var arbiter))
                solver.Remove(arbiter);
        }
        stale.Clear();
    }
}
