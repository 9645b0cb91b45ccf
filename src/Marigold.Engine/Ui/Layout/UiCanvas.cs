namespace Marigold.Engine.Ui;

/// <summary>The root of a tree of interface elements. It covers the window, scaled so that it is at least 1280 by 720 units.</summary>
public sealed class UiCanvas(int order = 0) : UiElement
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Higher orders are drawn on top.</summary>
    public int Order => order;

    /// <summary>Window pixels to one unit.</summary>
    public float Scale => MathF.Max(MathF.Min(Runtime.ScreenSize.X / ReferenceSize.X, Runtime.ScreenSize.Y / ReferenceSize.Y), 0.01f);

    protected override void OnEnabled() => Runtime.Ui.Add(this);

    protected override void OnDisabled() => Runtime.Ui.Remove(this);
}
