/*
 * Works out, for a tree of entities, each rectangle's place, fade, input state and clip, and
 * gathers those that matter to the pointer and the focus. Clear empties the lists, then each Add
 * walks one root depth first. Visit enlists a rectangle, gives its children their slots, then
 * settles and visits them in turn. Parents come before children, so the lists run from back to
 * front.
 */
namespace Marigold.Engine.Ui;

/// <summary>Works out every rectangle under a set of canvases, and lists what is shown from back to front.</summary>
internal sealed class UiLayout
{
    /// <summary>
    /// Shared by the whole recursion: PlaceChildren fills it and hands it on before Visit goes
    /// deeper.
    /// </summary>
    readonly List<UiRect> siblings = [];

    public List<UiRect> Solids { get; } = [];
    public List<Widget> Widgets { get; } = [];
    public List<UiPanel> Panels { get; } = [];

    public void Clear()
    {
        Solids.Clear();
        Widgets.Clear();
        Panels.Clear();
    }

    public void Add(UiRect root, Vector2 size, float scale)
    {
        root.Span(size, scale);
        (root.Alpha, root.Interactable, root.TakesPointer) = (1f, true, true);
        Visit(root);
    }

    /// <summary>An active child is laid out with its parent, unless it is a canvas of its own.</summary>
    public static bool IsPartOfParent(Entity child) => child.Active && child.Get<UiCanvas>() is null;

    void Visit(UiRect rect)
    {
        if (rect.Entity.Get<UiGroup>() is { Enabled: true } group)
        {
            // The values came from the parent, so nested groups combine: 0.5 within 0.5 gives
            // 0.25.
            rect.Alpha *= group.Alpha;
            rect.Interactable &= group.Interactable;
            rect.TakesPointer &= group.BlocksPointer;
        }

        // A fully faded branch is still laid out while it takes the pointer, so that it can go on
        // blocking.
        if (rect.Alpha <= 0f && !rect.TakesPointer)
            return;

        Enlist(rect);
        PlaceChildren(rect);
        // Children are clipped by the nearest mask; UiRect.Contains follows the chain through
        // those further up.
        UiRect? clip = rect.Entity.Get<UiMask>() is null ? rect.ClippedBy : rect;
        foreach (Transform child in rect.Transform.Children)
        {
            if (!IsPartOfParent(child.Entity))
                continue;

            UiRect below = UiRect.Of(child.Entity);
            (below.Alpha, below.Interactable, below.TakesPointer, below.ClippedBy) = (rect.Alpha, rect.Interactable, rect.TakesPointer, clip);
            // Needs the slot from PlaceChildren and the parent's finished ToScreen.
            below.Settle(rect);
            Visit(below);
        }
    }

    void Enlist(UiRect rect)
    {
        bool solid = rect.Solid;
        foreach (Component component in rect.Entity.Components)
        {
            if (!component.Enabled)
                continue;

            solid |= component is IPointerHandler;
            if (component is Widget { IsUsable: true } widget)
                Widgets.Add(widget);
            else if (component is UiPanel panel && rect.Interactable)
                Panels.Add(panel);
        }

        if (solid && rect.TakesPointer)
            Solids.Add(rect);
    }

    void PlaceChildren(UiRect parent)
    {
        siblings.Clear();
        foreach (Transform child in parent.Transform.Children)
        {
            if (!IsPartOfParent(child.Entity))
                continue;

            UiRect rect = UiRect.Of(child.Entity);
            rect.Slot = rect.Place.Within(parent.Box);
            siblings.Add(rect);
        }

        parent.Entity.Get<Arranger>()?.Arrange(siblings);
    }
}
