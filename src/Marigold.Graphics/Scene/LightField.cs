/*
 * Paints the pools of light from lamps and light decals into a square map of the ground around and
 * ahead of the camera. Draw places the map, sends each light through an Add method to Paint,
 * flushes the quads and binds the result for later shaders. The target is bound and cleared only
 * when the first visible pool turns up, with FieldLit as the marker, so FieldLit has to be 0 when
 * Draw starts.
 */
namespace Marigold.Graphics.Scene;

/// <summary>Every lamp near the camera, painted into one map seen from above, so that a thousand cost a shader what one does.</summary>
internal sealed class LightField(Gpu gpu, View view, QuadBatch quads) : IDisposable
{
    const int Size = 512;
    const float StreetLevelWidth = 440f;
    const float FullLamp = 1.5f;
    const float HeadlampStrength = 2.2f;
    const float ShareByDay = 0.4f;
    const int RoundPool = 0, Beam = 1;

    /// <summary>
    /// Pools are added together, and half floats let the sum go above 1.
    /// </summary>
    readonly Target target = new(gpu, Size, Size, format: InternalFormat.Rgba16f);
    Vector2 centre;
    float width;

    public void Draw()
    {
        // From the air the map covers more ground, in steps so that it does not swim.
        width = StreetLevelWidth * Math.Clamp(MathF.Floor(1f + view.Uniforms.Eye.Y / 90f), 1f, 6f);
        float texel = width / Size;
        // Snapping to whole texels, 440 / 512 = 0.86 units at street level, keeps still lights
        // from shimmering as the camera moves. Looking level, the centre lies 0.38 of the width
        // ahead, which leaves only 0.12 behind the eye.
        centre = Vector2.Round((view.Uniforms.Eye + view.Point.Forward * (width * 0.38f)).XZ() / texel) * texel;
        (view.Uniforms.FieldCorner, view.Uniforms.FieldScale) = (centre - new Vector2(width * 0.5f), 1f / width);

        foreach (Light lamp in view.Stage.Lamps)
            Add(lamp);
        foreach (ref readonly Candidate candidate in view.Candidates)
        {
            if (candidate.Renderer is Decal { IsLight: true } pool)
                Add(pool);
        }
        quads.Flush();
        gpu.Bind(Slot.LightField, target.Color);
    }

    public void Dispose() => target.Dispose();

    void Add(Light lamp)
    {
        float strength = lamp.Intensity * FullLamp * (lamp.OnlyAtNight ? view.Uniforms.Lamplight : 1f);
        if (strength <= 0f)
            return;

        Vector3 ahead = lamp.Kind == LightKind.Spot ? lamp.Transform.Forward.Flat() : Vector3.Zero;
        // A unit direction flattens to less than 0.6 when it tilts more than about 53 degrees from
        // the horizontal. Such a steep spot makes a round pool, shifted a little ahead; other
        // kinds of lamp have a zero vector and stay centred.
        if (ahead.Length() < 0.6f)
        {
            Vector3 middle = lamp.Transform.Position + ahead * lamp.Range * 0.5f;
            Paint(middle, Vector3.Right * lamp.Range, Vector3.Forward * lamp.Range, RoundPool, lamp.Color, strength);
            return;
        }

        Vector3 half = ahead.Normalized() * (lamp.Range * 0.5f);
        // Half the range times this gives the cone's half width at its far end: 60 degrees and a
        // range of 20 make 10 * 1.155 = 11.5. The cap at 120 keeps the tangent from running off
        // towards infinity.
        float spread = 2f * MathF.Tan(MathF.Min(lamp.SpotAngle, 120f) * 0.5f * Scalar.ToRadians);
        Paint(lamp.Transform.Position + half, Vector3.Cross(Vector3.Up, half) * spread, half, Beam, lamp.Color, strength);
    }

    void Add(Decal pool)
    {
        ref readonly Matrix4x4 pose = ref pool.Transform.LocalToWorld;
        Color color = pool.Color * SpritePainter.TintOf(pool.SharedMaterial);
        Vector2 half = pool.Size * 0.5f;
        int shape = pool.Sprite == Sprite.Beam ? Beam : RoundPool;
        Paint(pose.Translation, pose.X.AsVector3() * half.X, pose.Z.AsVector3() * half.Y, shape, color, pool.Color.A * HeadlampStrength);
    }

    void Paint(Vector3 position, Vector3 right, Vector3 ahead, int shape, Color color, float strength)
    {
        // Pools fade out before they reach the rim, which therefore stays dark for everything beyond it.
        Vector2 reach = Vector2.Abs(position.XZ() - centre) + Vector2.Abs(right.XZ()) + Vector2.Abs(ahead.XZ());
        // Reach is the pool's farthest extent from the centre along either axis. At a width of 440
        // the fade starts at 189 and ends at 216, just inside the rim at 220.
        strength *= ShareByDay.Blend(1f, view.Uniforms.Lamplight) * MathF.Max(reach.X, reach.Y).FractionBetween(width * 0.49f, width * 0.43f);
        if (strength <= 0f)
            return;

        if (view.Uniforms.FieldLit == 0f)
            Begin();
        Vector3 light = ViewUniforms.Linear(color) * strength;
        quads.Add(position, right.Flat(), ahead.Flat(), shape, new Color(light.X, light.Y, light.Z));
    }

    void Begin()
    {
        view.Uniforms.FieldLit = 1f;
        // The corner, the scale and FieldLit must all be set by now, as the quads are drawn with
        // what is uploaded here.
        view.Upload();
        target.Bind();
        gpu.Clear(Color.Clear, ClearBufferMask.ColorBufferBit);
        gpu.Use(new ProgramKey("LightField", "LightField"));
        gpu.SetBlend(Blend.Additive);
        gpu.SetDepth(test: false, write: false);
        gpu.SetFaces(cullBack: false);
    }
}
