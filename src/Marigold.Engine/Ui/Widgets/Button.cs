namespace Marigold.Engine.Ui;

/// <summary>A button. Assign a callback to replace its listeners, or add to it; either is safe during the call itself.</summary>
public sealed class Button : Widget, IClickHandler
{
    public Action? Clicked { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Keys and pad buttons that click it while it is shown and no modal panel covers it.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Clicked too when the window loses the focus, on the same terms as <see cref="Shortcuts"/>.</summary>
    public bool WorksWhenAway { get; set; }

    internal bool ShortcutPressed
    {
        get
        {
            if (WorksWhenAway && Input.FocusLost)
                return true;

            foreach (Key key in Shortcuts)
            {
                if (Input.KeyPressed(key))
                    return true;
            }

            return false;
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Pressed?.Invoke();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Released?.Invoke();
    }

    public void OnClick(PointerEvent pointer) => Work();

    protected override void OnWorked() => Clicked?.Invoke();
}
