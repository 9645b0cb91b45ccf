using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>
/// The rectangle of an interface element. The entity's local transform then shifts, turns and scales it as a camera looking
/// along +z would see it: +y moves it up, and a positive z angle turns it anticlockwise.
/// </summary>
public sealed class UiRect(Place place) : Component
{
    public Place Place { get; set; } = place;

    /// <summary>What the transform turns and scales about, as fractions of the size from the top left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Keeps the pointer from whatever lies behind. Elements that handle pointer events do so anyway.</summary>
    public bool Solid { get; set; }

    /// <summary>For an element that is no rectangle: which points of its box, counted from the centre, belong to it.</summary>
    public Func<Vector2, bool>? Shape { get; set; }

    /// <summary>In canvas units, as last laid out.</summary>
    public Vector2 Size { get; private set; }

    public SKRect Box => new(0f, 0f, Size.X, Size.Y);

    /// <summary>From this element's own units to window pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The upright box round the element, in window pixels.</summary>
    public SKRect ScreenBox => ToScreen.ToSkia().MapRect(Box);

    public Vector2 ScreenCentre => Vector2.Transform(Size / 2f, ToScreen);

    /// <summary>The product of the alphas of every group above.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Whether every group above allows input.</summary>
    public bool Interactable { get; internal set; } = true;

    internal bool TakesPointer { get; set; }

    /// <summary>The nearest rectangle above that hides what spills out of it.</summary>
    internal UiRect? ClippedBy { get; set; }

    /// <summary>The box in the parent's units, before the transform.</summary>
    internal SKRect Slot { get; set; }

    /// <summary>The entity's rectangle; one that has none fills its parent.</summary>
    public static UiRect Of(Entity entity) => entity.Get<UiRect>() ?? entity.Add(new UiRect(Place.Fill()));

    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : new(-1f);

    public bool Contains(Vector2 pixel)
    {
        Vector2 local = ToLocal(pixel);
        return Box.Contains(local.X, local.Y) && (Shape?.Invoke(local - Size / 2f) ?? true) && (ClippedBy?.Contains(pixel) ?? true);
    }

    /// <summary>Shifts the element so that its centre lies on a window pixel.</summary>
    public void CentreOn(Vector2 pixel)
    {
        if (Entity.Parent?.Get<UiRect>() is not { } parent)
            return;

        Vector2 wanted = parent.ToLocal(pixel);
        SKRect slot = Place.Within(parent.Box);
        Transform.LocalPosition = new Vector3(wanted.X - slot.MidX, slot.MidY - wanted.Y, 0f);
    }

    internal void Span(Vector2 size, float scale) => (Size, ToScreen) = (size, Matrix3x2.CreateScale(scale));

    internal void Settle(UiRect parent)
    {
        Size = new Vector2(Slot.Width, Slot.Height);
        Vector3 shift = Transform.LocalPosition, scale = Transform.LocalScale;
        Quaternion turn = Transform.LocalRotation;
        Vector2 pivot = Size * Pivot;

        Matrix3x2 local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
        if (turn.Z != 0f)
            local *= Matrix3x2.CreateRotation(-2f * MathF.Atan2(turn.Z, turn.W), pivot);
        local.Translation += new Vector2(Slot.Left + shift.X, Slot.Top - shift.Y);
        ToScreen = local * parent.ToScreen;
    }
}
