namespace Marigold.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>A move longer than this in one frame is a jump to somewhere else, and leaves no trail.</summary>
    const float LongestTrailStep = 30f;

    Dice? dice;
    float playedFor;
    float owed;
    bool burstIsDue;
    bool stoppedByHand;
    Vector3? lastPosition;

    /// <summary>Gives off particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Vector3.Zero, Vector3.Zero, 0f);
    }

    void Begin()
    {
        if (IsPlaying && Burst == 0 && float.IsInfinity(Duration))
            return;

        (IsPlaying, burstIsDue, stoppedByHand) = (true, true, false);
        (playedFor, owed, lastPosition) = (0f, 0f, null);
    }

    void EmitFor(float elapsed)
    {
        Vector3 moved = Transform.Position - (lastPosition ?? Transform.Position);
        if (moved.Length() > LongestTrailStep)
            moved = Vector3.Zero;
        lastPosition = Transform.Position;
        playedFor += elapsed;
        if (playedFor < Delay)
            return;

        if (burstIsDue)
            Emit(Burst);
        burstIsDue = false;

        // Births are spread back over the frame, so a stream does not come out in clumps.
        owed += Rate * elapsed + RatePerUnit * moved.Length();
        int births = (int)owed;
        owed -= births;
        for (int i = 0; i < births; i++)
        {
            float ago = 1f - (i + 1f) / births;
            Spawn(-moved * ago, moved * (InheritVelocity / elapsed), elapsed * ago);
        }

        bool onlyBursts = Burst > 0 && Rate == 0f && RatePerUnit == 0f;
        IsPlaying = !onlyBursts && playedFor < Delay + Duration;
    }

    void Spawn(Vector3 shift, Vector3 inherited, float age)
    {
        if (Count >= MaxParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(Count * 2, 16), MaxParticles));

        // A stream of its own, so that the number of particles never changes how the game plays out.
        dice ??= new Dice(Dice.Range(0, int.MaxValue));
        float scale = Transform.LocalToWorld.X.Length();
        Vector3 heading = Heading(dice);
        var inBox = new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f);
        Vector3 position = (dice.InSphere() * Radius + inBox * Box + heading * ShellRadius.Draw(dice)) * scale;
        Vector3 velocity = heading * (Speed.Draw(dice) * scale);
        if (!FollowsEntity)
            (position, velocity) = (Transform.Position + shift + Transform.Rotation * position, Transform.Rotation * velocity + inherited);

        float floor = FloorBelow(position);
        if (floor > position.Y && ShelterHeight > 0f)
            return;

        if (Count == 0)
            spread = Bounds.Empty;
        Enclose(particles[Count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Color = Color.Blend(OtherColor ?? Color, dice.Value()),
            Size = Size.Draw(dice) * scale,
            Age = age,
            Lifetime = Lifetime.Draw(dice),
            Angle = Angle.Draw(dice),
            Spin = Spin.Draw(dice),
            Floor = floor,
            Seed = dice.Value(),
        });
    }

    Vector3 Heading(Dice random)
    {
        // A single angle means "up to it"; only a range makes a hollow cone.
        float least = ConeAngle.Min == ConeAngle.Max ? 0f : ConeAngle.Min;
        float ahead = random.Range(MathF.Cos(ConeAngle.Max * Scalar.ToRadians), MathF.Cos(least * Scalar.ToRadians));
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1f - ahead * ahead, 0f)), ahead);
    }
}
