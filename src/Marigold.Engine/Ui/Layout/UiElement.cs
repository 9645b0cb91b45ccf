namespace Marigold.Engine.Ui;

/// <summary>A component that belongs on an interface rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= UiRect.Of(Entity);
}
