namespace Marigold.Engine.Rendering;

/// <summary>Looks along its entity's forward direction, and draws to the window or into a texture.</summary>
public sealed class Camera : Component
{
    public const int AllCubeFaces = 0b111111;

    Viewpoint frustumViewpoint;
    Frustum frustum;

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 4000f;

    /// <summary>A plan view, without haze or shadows. What only such a camera sees does not count as visible.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 100f;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Of the cameras that draw to the window, the greatest is shown.</summary>
    public float Depth { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Shown in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Whether it gets the bloom and ambient occlusion of the quality settings.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>
    /// Within this many metres of the lens people thin out, to nothing at half of it, so that a head that comes close does not
    /// fill the picture. None at zero.
    /// </summary>
    public float FadesFiguresWithin { get; set; }

    /// <summary>Whether effects that need to know distances are given them.</summary>
    public bool ProvidesDepth { get; set; }

    /// <summary>A bit for each face of its cube target that waits to be drawn.</summary>
    public int DueCubeFaces { get; set; }

    public Vector2 PixelSize => Target is null ? Vector2.Max(Runtime.ScreenSize, Vector2.One) : new Vector2(Target.Width, Target.Height);

    public Viewpoint Viewpoint
    {
        get
        {
            float halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Scalar.ToRadians);
            return new Viewpoint(
                Transform.Position, Transform.Rotation, PixelSize * (halfHeight / PixelSize.Y), NearClip, FarClip, Orthographic);
        }
    }

    public ref readonly Frustum Frustum
    {
        get
        {
            Viewpoint now = Viewpoint;
            if (now != frustumViewpoint)
                (frustumViewpoint, frustum) = (now, new Frustum(now.ViewProjection));
            return ref frustum;
        }
    }

    /// <summary>The ray through a point of the picture, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        Viewpoint view = Viewpoint;
        Vector3 across = view.Rotation * new Vector3(new Vector2(point.X * 2f - 1f, 1f - point.Y * 2f) * view.HalfExtent, 0f);
        return Orthographic ? new Ray(view.Position + across, view.Forward) : new Ray(view.Position, view.Forward + across);
    }

    /// <summary>The ray through a pixel, counted from the top left.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    /// <summary>Where a point falls in the picture, as <see cref="ViewportRay"/> counts; z is its distance ahead, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Viewpoint view = Viewpoint;
        Vector3 local = view.Rotation.Inverted() * (point - view.Position);
        Vector2 across = local.AsVector2() / (view.HalfExtent * (Orthographic || local.Z == 0f ? 1f : local.Z));
        return new Vector3(0.5f + across.X * 0.5f, 0.5f - across.Y * 0.5f, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    /// <summary>Has faces of the cube target drawn with the next picture, whether or not the camera is enabled.</summary>
    public void RequestCubeFaces(int faceMask)
    {
        DueCubeFaces |= faceMask;
        if (!Runtime.Graphics.CubeRequests.Contains(this))
            Runtime.Graphics.CubeRequests.Add(this);
    }

    protected override void OnEnabled() => Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Remove(this);

    protected override void OnDestroyed() => Runtime.Graphics.CubeRequests.Remove(this);
}
