namespace Marigold.Graphics.Scene;

/// <summary>Turns particles, decals, flares and lines into quads, and draws runs of like ones together.</summary>
internal sealed class SpritePainter(Gpu gpu, View view, QuadBatch quads)
{
    public const int CloudShapes = 6;

    /// <summary>The shader's mark for sprites that stand as far off as the sky.</summary>
    const float Distant = -1f;

    /// <summary>A puff is drawn this share of its radius nearer than it is, so that the ground does not slice it in half.</summary>
    const float ParticleLead = 0.7f;

    /// <summary>The half width from which a particle that knows the ground melts into it. Smaller ones lie on it.</summary>
    const float SmallestPuff = 0.6f;

    const float DecalLift = 0.04f;

    /// <summary>A flare's half width as a share of its distance, at brightness 1.</summary>
    const float FlareSpread = 0.13f;

    /// <summary>Flares stand this far in front of their lamps, so that the lamp's own glass does not cut them.</summary>
    const float FlareLead = 0.9f;

    (bool Additive, bool OnSurface)? running;

    public void Add(Renderer renderer, Material material)
    {
        switch (renderer)
        {
            case ParticleSystem particles:
                Add(particles, TintOf(material), material.Shader == Shader.SkySprite);
                break;
            case Decal { IsLight: false } decal:
                Add(decal, TintOf(material));
                break;
            case LensFlare { Brightness: > 0f } flare:
                Add(flare);
                break;
            case LineRenderer line:
                Add(line, TintOf(material));
                break;
        }
    }

    public void AddHalo(Light lamp)
    {
        float strength = lamp.OnlyAtNight ? view.Uniforms.Lamplight : 1f;
        if (lamp.Halo <= 0f || strength <= 0f || !view.Shows(Bounds.Around(lamp.Transform.Position, new Vector3(lamp.Halo))))
            return;

        // It grows a little with distance, so that far lamps still twinkle.
        float half = lamp.Halo * 0.5f + Vector3.Distance(lamp.Transform.Position, view.Uniforms.Eye) * 0.004f;
        AddGlare(lamp.Transform.Position, half, lamp.Color.WithAlpha(strength * 0.85f));
    }

    /// <summary>Call it before anything else is drawn.</summary>
    public void Flush()
    {
        quads.Flush();
        running = null;
    }

    public static Color TintOf(Material material) => !material.HasValues
        ? material.Color
        : material.Color * material.GetColor(ShaderValues.TintColor, Color.White) * Dye(material.GetColor(ShaderValues.EmisColor))
            * material.GetColor(ShaderValues.CloudsColor, Color.White);

    /// <summary>A colour whose alpha says how strongly it takes, so that a clear one leaves smoke as it is.</summary>
    static Color Dye(Color color) => Color.White.Blend(color.WithAlpha(1f), color.A);

    void Begin(bool additive, bool onSurface = false)
    {
        if (running == (additive, onSurface))
            return;

        quads.Flush();
        running = (additive, onSurface);
        gpu.Use(new ProgramKey("Sprite", "Sprite", additive ? Features.Additive : Features.None));
        if (additive)
            gpu.SetGlowingBlend(marksForBloom: view.Uniforms.MarksGlow > 0f);
        else
            gpu.SetBlend(Blend.Alpha);
        gpu.SetDepth(test: true, write: false);
        gpu.SetFaces(cullBack: false, isOverlay: onSurface);
    }

    void Add(ParticleSystem system, Color tint, bool inSky)
    {
        if (tint.A <= 0f)
            return;

        Begin(system.Additive);
        Matrix4x4 space = system.Space;
        if (inSky)
            space.Translation += view.Uniforms.Eye - system.Transform.Root.Position;
        Vector3 drift = view.Stage.Atmosphere.Wind * system.WindDrift;
        float lighting = inSky ? Distant : system.Additive ? 0f : system.Lighting;
        foreach (ref readonly Particle particle in system.Particles)
        {
            Vector3 position = Vector3.Transform(particle.Position, space);
            Vector3 ray = position - view.Uniforms.Eye;
            float half = 0.5f * particle.Size * (system.SizeOverLife?.At(particle.Progress) ?? 1f);
            Color color = particle.Color * tint * (system.ColorOverLife?.At(particle.Progress) ?? Color.White);

            // One that swallows the camera would cost a whole screen of pixels and show nothing.
            color = color.WithAlpha(color.A * ray.Length().FractionBetween(half * 0.4f + 0.5f, half * 1.2f + 1.5f));
            var (right, up) = Axes(system, particle, Vector3.TransformNormal(particle.Velocity, space) + drift, ray, half);
            if (color.A <= 0f || !inSky && !view.Shows(Bounds.Around(position, 2f * (Vector3.Abs(right) + Vector3.Abs(up)))))
                continue;

            int shape = system.Sprite == Sprite.Cloud ? (int)(particle.Seed * (CloudShapes - 0.01f)) : 0;
            float kept = inSky || system.Facing != ParticleFacing.Camera ? 1f : 1f - MathF.Min(half * ParticleLead / ray.Length(), 0.5f);
            float heat = system.HeatOverLife?.At(particle.Progress) ?? 0f;
            float floor = half > SmallestPuff && system.Facing == ParticleFacing.Camera ? particle.Floor : float.NegativeInfinity;
            Vector3 centre = view.Uniforms.Eye + ray * kept;
            quads.Add(centre, right * kept, up * kept, (int)system.Sprite + shape, color, lighting, heat, floor: floor);
        }
    }

    (Vector3 Right, Vector3 Up) Axes(ParticleSystem system, in Particle particle, Vector3 velocity, Vector3 ray, float half)
    {
        if (system.Stretch > 0f && Vector3.Cross(velocity, ray).Normalized() is var side && side != Vector3.Zero)
            return (side * half, Vector3.Cross(ray.Normalized(), side) * half + velocity * (system.Stretch * 0.5f));

        // Facing the eye, and not the screen, keeps big sprites from swivelling as the camera turns.
        Vector3 normal = system.Facing == ParticleFacing.Up ? Vector3.Down : view.Point.Orthographic ? view.Point.Forward : ray.Normalized();
        Vector3 right = Vector3.Cross(Vector3.Up, normal).Normalized();
        right = right == Vector3.Zero ? Vector3.Right : right;
        Vector3 up = Vector3.Cross(normal, right);
        var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.ToRadians);
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * (half * system.Aspect));
    }

    void Add(Decal decal, Color tint)
    {
        Begin(additive: false, onSurface: true);
        ref readonly Matrix4x4 pose = ref decal.Transform.LocalToWorld;
        Vector2 half = decal.Size * 0.5f;
        Vector3 centre = pose.Translation + decal.Transform.Up * DecalLift;
        quads.Add(centre, pose.X.AsVector3() * half.X, pose.Z.AsVector3() * half.Y, (int)decal.Sprite, decal.Color * tint, lighting: 1f);
    }

    void Add(LensFlare flare)
    {
        float strength = MathF.Min(flare.Brightness, 1.6f);
        float half = Vector3.Distance(view.Uniforms.Eye, flare.Transform.Position) * FlareSpread * MathF.Pow(strength, 0.75f);
        float opacity = (strength * 12f).Clamp01() * (0.6f + 0.4f * view.Uniforms.Lamplight);
        AddGlare(flare.Transform.Position, half, flare.Color.WithAlpha(flare.Color.A * opacity));
    }

    void AddGlare(Vector3 lamp, float half, Color color)
    {
        Begin(additive: true);
        Vector3 toEye = view.Uniforms.Eye - lamp;
        Vector3 centre = lamp + toEye.Normalized() * MathF.Min(FlareLead, toEye.Length() * 0.5f);
        quads.Add(centre, view.Point.Right * half, view.Point.Up * half, (int)Sprite.Flare, color);
    }

    // The line's sprite is a disc: its middle row is stretched along each piece, and the whole of it rounds each joint.
    void Add(LineRenderer line, Color tint)
    {
        Begin(line.Additive);
        float half = line.Width * 0.5f;
        for (int i = 0; i < line.Points.Count; i++)
        {
            Vector3 point = line.Points[i];
            Color color = tint * line.Color.Blend(line.EndColor ?? line.Color, i / (float)line.Points.Count);
            quads.Add(point, view.Point.Right * half, view.Point.Up * half, (int)Sprite.Line, color);
            if (i == 0)
                continue;

            Vector3 along = (point - line.Points[i - 1]) * 0.5f;
            Vector3 ray = view.Point.Orthographic ? view.Point.Forward : point - view.Uniforms.Eye;
            quads.Add(point - along, Vector3.Cross(along, ray).Normalized() * half, along, (int)Sprite.Line, color, rows: new Vector2(0.5f));
        }
    }
}
