namespace Marigold.Engine.Ui;

/// <summary>One choice out of a list that opens over everything else.</summary>
public sealed class Dropdown(Label caption, Func<Dropdown, Entity> buildList) : Widget, IClickHandler
{
    Entity? list;

    public Action<int>? Changed { get; set; }
    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>Setting another index tells the listeners.</summary>
    public int Value { get; set => Change(ref field, value, Changed); }

    /// <summary>For the rows of the open list.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Active = false;
        list?.Destroy();
        list = null;
    }

    public void OnClick(PointerEvent pointer) => Work();

    protected override void OnWorked() => list ??= Entity.AddChild(buildList(this));

    protected override void OnAfterFrame() => caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
