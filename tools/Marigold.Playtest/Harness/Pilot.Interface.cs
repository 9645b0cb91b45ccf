namespace Marigold.Playtest.Harness;

// Elements are found by their entity's name or by the text they show, and are then worked through the real pointer.
public abstract partial class Pilot
{
    const float MostlyVisible = 0.5f;

    /// <summary>Every label that can be read on the screen now.</summary>
    public IEnumerable<Label> Labels => OnScreen<Label>().Where(label => label.Text.Length > 0 && label.Alpha >= MostlyVisible);

    /// <summary>Whether a label on the screen contains the text.</summary>
    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text));

    /// <summary>Whether a pointer could work the element now.</summary>
    public bool CanReach(string nameOrText) => Reachable(nameOrText) is not null;

    /// <summary>Fails if the element is hidden, switched off or covered.</summary>
    public UiRect Element(string nameOrText) => Reachable(nameOrText)
        ?? throw new MissedStepException(
            $"Nothing within reach is called \"{nameOrText}\". On screen: {string.Join(" | ", Labels.Select(label => label.Text))}");

    /// <summary>A window pixel on an element, given as fractions of its size.</summary>
    public Vector2 PointOn(string nameOrText, float across = 0.5f, float down = 0.5f)
    {
        UiRect element = Element(nameOrText);
        return Vector2.Transform(element.Size * new Vector2(across, down), element.ToScreen);
    }

    public void Click(string nameOrText) => Click(PointOn(nameOrText));

    public void Tap(string nameOrText, int finger = 0) => Tap(PointOn(nameOrText), finger);

    UiRect? Reachable(string nameOrText) => OnScreen<UiRect>()
        .Where(rect => rect.Entity.Name == nameOrText || rect.Entity.Get<Label>() is { Enabled: true } label && label.Text == nameOrText)
        .OrderByDescending(rect => rect.Entity.GetAbove<IPointerHandler>() is not null)
        .FirstOrDefault(rect => rect.Interactable && IsUncovered(rect));

    bool IsUncovered(UiRect rect) => rect.Contains(rect.ScreenCentre) && Runtime.Ui.ElementAt(rect.ScreenCentre) is { } hit
        && (hit.Transform.IsWithin(rect.Transform) || rect.Transform.IsWithin(hit.Transform));

    IEnumerable<T> OnScreen<T>()
        where T : Component
    {
        Runtime.Ui.LayOut();
        return Runtime.Ui.Canvases.SelectMany(canvas => canvas.Entity.GetAllBelow<T>()).Distinct()
            .Where(found => found.Enabled && AlphaOf(found.Entity) >= MostlyVisible);
    }

    static float AlphaOf(Entity? entity) => entity is null ? 1f : (entity.Get<UiGroup>()?.Alpha ?? 1f) * AlphaOf(entity.Parent);
}
