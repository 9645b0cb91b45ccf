namespace Marigold.Engine.Rendering;

/// <summary>An upright box from the ground to <paramref name="Top"/> that nothing can be seen through.</summary>
public readonly record struct Occluder(Vector2 Centre, Vector2 HalfSize, float Yaw, float Top)
{
    public Bounds Bounds { get; } = Bounds.Around(Centre.AtHeight(Top / 2f), new Vector3(HalfSize.Length() * 2f, Top, HalfSize.Length() * 2f));
}

/// <summary>The scene's buildings, in world space, so that what is behind them need not be drawn.</summary>
public sealed class Occluders(Occluder[] boxes) : Component
{
    public ReadOnlySpan<Occluder> Boxes => boxes;

    protected override void OnEnabled() => Runtime.Graphics.Occluders = this;

    protected override void OnDisabled() => Runtime.Graphics.Occluders = null;
}
