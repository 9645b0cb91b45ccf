namespace Marigold.Engine.Rendering;

/// <summary>Gives off sprites and moves them in game time.</summary>
public sealed partial class ParticleSystem() : Renderer(Material.Sprite)
{
    const float EarthGravity = 9.81f;

    Particle[] particles = [];
    Bounds spread;

    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Whether it is giving off particles. Those already born live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsPlaying || Count > 0;

    public override Bounds Bounds => FollowsEntity ? spread.Transformed(Space) : spread;

    /// <summary>From the space that the particles are kept in to the world.</summary>
    public Matrix4x4 Space => FollowsEntity
        ? Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = Transform.Position }
        : Matrix4x4.Identity;

    /// <summary>Starts from the beginning, with the systems below this one. A steady stream that is already playing just goes on.</summary>
    public void Play() => ForAllBelow(Entity, static system => system.Begin());

    /// <summary>Ends emission here and in the systems below.</summary>
    public void Stop() => ForAllBelow(Entity, static system => (system.IsPlaying, system.stoppedByHand) = (false, true));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnStart && !stoppedByHand)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Count, IsPlaying, stoppedByHand) = (0, false, false);
    }

    protected override void OnAfterFrame()
    {
        if (!IsAlive || Clock.Delta == 0f)
            return;

        Move(Clock.Delta);
        if (IsPlaying)
            EmitFor(Clock.Delta);
    }

    static void ForAllBelow(Entity entity, Action<ParticleSystem> act)
    {
        foreach (Component component in entity.Components)
        {
            if (component is ParticleSystem system)
                act(system);
        }
        foreach (Transform child in entity.Transform.Children)
            ForAllBelow(child.Entity, act);
    }

    void Move(float elapsed)
    {
        Quaternion toSpace = FollowsEntity ? Transform.Rotation.Inverted() : Quaternion.Identity;
        Vector3 fall = toSpace * Vector3.Down * (Gravity * EarthGravity * elapsed);
        Vector3 drift = toSpace * Runtime.Graphics.Atmosphere.Wind * (WindDrift * elapsed);
        float kept = 1f / (1f + Drag * elapsed);
        int living = 0;
        spread = Bounds.Empty;

        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity + fall) * kept;
            if (Turbulence > 0f)
                particle.Velocity += Wander(particle) * (Turbulence * elapsed);
            particle.Position += particle.Velocity * elapsed + drift;
            particle.Angle += particle.Spin * elapsed;
            if (particle.Position.Y < particle.Floor)
                Land(ref particle);
            if (particle.Age >= particle.Lifetime)
                continue;

            Enclose(particle);
            particles[living++] = particle;
        }
        Count = living;
    }

    // Triangle waves: as good as sines for this, at a fraction of the cost.
    static Vector3 Wander(in Particle particle)
    {
        Vector3 phase = new Vector3(0.43f, 0.31f, 0.37f) * particle.Age + new Vector3(17f, 53f, 91f) * particle.Seed;
        return Vector3.Abs(phase - Vector3.Truncate(phase) - new Vector3(0.5f)) * 4f - Vector3.One;
    }

    void Land(ref Particle particle)
    {
        if (Bounce <= 0f)
            particle.Age = particle.Lifetime;
        particle.Position.Y = particle.Floor;
        particle.Velocity = particle.Velocity with { Y = MathF.Abs(particle.Velocity.Y) } * Bounce;
        particle.Spin *= Bounce;
    }

    void Enclose(in Particle particle)
    {
        float size = particle.Size * MathF.Max(SizeOverLife?.At(particle.Progress) ?? 1f, 1f);
        spread = spread.Including(Bounds.Around(particle.Position, new Vector3(size)));
    }
}
