/*
 * Builds the weapon wheel and keeps it in step with the PlayerGun, which owns the state. Build
 * makes the canvas and stores its parts in the gun's fields for the gun to use. While the gun
 * shows the wheel, OnFrame turns pages, works out pointedAt and writes the name, and Paint reads
 * pointedAt to light a sector. AddSlot, SectorAt and Paint must agree that group 0 starts at the
 * top and that groups run clockwise.
 */
using Marigold.Content.Kit;
using Marigold.Content.Screens;
using SkiaSharp;

namespace Marigold.Content.Weapons;

/// <summary>The look of the weapon wheel: eight sectors clockwise from the top, round the name of the one pointed at and the page.</summary>
sealed class WeaponWheel(PlayerGun gun, Label name) : Component
{
    const float Sector = 360f / PlayerGun.GroupCount;
    const float OuterRadius = 300f;
    const float InnerRadius = 132f;
    const float IconRadius = 216f;
    const float GapDegrees = 1.2f;

    /// <summary>The sector under the pointer or the stick.</summary>
    int? pointedAt;

    public static Entity Build(PlayerGun gun)
    {
        Entity canvas = Canvases.Create("Weapon wheel", Canvases.Panels);
        gun.green = canvas.Box("Tint", Place.Fill(), Color.Hex(0x1E6B58, 0.16f));
        gun.vignette = canvas.Picture(Overlays.Vignette, Place.Fill(), Color.Black.WithAlpha(0f));
        gun.canvasGroup = canvas.Group("Wheel", Place.Centre(0f, 0f, OuterRadius * 2f, OuterRadius * 2f));
        gun.canvasGroup.Alpha = 0f;
        // The wheel starts transparent and without input, and nothing in this class turns it on.
        gun.canvasGroup.TakeInput(false);
        gun.clearImg = new Icon();

        Entity wheel = gun.canvasGroup.Entity;
        Entity sectors = wheel.Element("Sectors", Place.Fill());
        Label name = wheel.Text("", Place.Centre(0f, -34f, 230f, 32f), Theme.Heading with { Size = 21f }, Elements.Centred);
        var look = wheel.Add(new WeaponWheel(gun, name));
        sectors.Add(new Painted(look.Paint));
        // A button's index is its group number, and OnFrame relies on that when it searches this
        // array.
        gun.wheelButtons = [.. Enumerable.Range(0, PlayerGun.GroupCount).Select(group => AddSlot(wheel, group))];
        gun.wheaponWheelImgs = Array.ConvertAll(gun.wheelButtons, slot => slot.Entity.Picture(null, Place.Centre(0f, 0f, 132f, 76f)));
        gun.weaponWheelIndexText = wheel.Text("", Place.Centre(0f, 28f, 70f, 30f), Theme.Strong, Elements.Centred, Theme.Accent);
        AddPageButton(wheel, "Previous weapons", Icons.Left, -62f, gun.PrevWeaponWheel, Shortcuts.PreviousWeapons);
        AddPageButton(wheel, "More weapons", Icons.Right, 62f, gun.NextWeaponWheel, Shortcuts.MoreWeapons);
        return canvas;
    }

    protected override void OnFrame()
    {
        if (!gun.showWheel)
            return;

        Input.FreePointer();
        if (Input.Wheel < 0f)
            gun.NextWeaponWheel();
        else if (Input.Wheel > 0f)
            gun.PrevWeaponWheel();

        int hovered = Array.FindIndex(gun.wheelButtons, static button => button.IsHovered || button.IsHeld);
        // The stick wins over the pointer. FindIndex gives -1 when no button is touched, which
        // becomes null here.
        pointedAt = gun.StickChoice ?? (hovered < 0 ? null : hovered);
        // With nothing pointed at, the weapon in hand is named. A sector that is empty on this
        // page gives an empty name instead.
        name.Text = (pointedAt is { } group ? gun.OnPage(group) : gun.InHand)?.Title[Phrase.Chosen(Preferences)] ?? "";
    }

    static Button AddSlot(Entity wheel, int group)
    {
        // The half puts the slot in the middle of its sector. With eight groups, group 0 lies at
        // 22.5 degrees, about 83 right of the centre and 200 above it.
        var (sin, cos) = MathF.SinCos((group + 0.5f) * Sector * Scalar.ToRadians);
        Vector2 middle = new Vector2(sin, -cos) * IconRadius;
        Entity slot = wheel.Element($"Weapon {group}", Place.Centre(middle.X, middle.Y, OuterRadius, OuterRadius));
        // The slots' square boxes overlap, so each takes only the points of its own sector. The
        // point is measured from the slot's middle, hence the sum.
        slot.Require<UiRect>().Shape = point => SectorAt(middle + point) == group;
        return slot.Add(new Button { Focusable = false });
    }

    /// <summary>
    /// Swapping the arguments and negating Y makes the angle zero at the top and clockwise from
    /// there. With eight groups, (200, 0) gives 90 degrees and so group 2.
    /// </summary>
    static int? SectorAt(Vector2 point) =>
        point.Length() < InnerRadius ? null : (int)((MathF.Atan2(point.X, -point.Y) * Scalar.ToDegrees).Wrap(360f) / Sector);

    static void AddPageButton(Entity wheel, string title, Picture icon, float x, Action turn, Key[] keys)
    {
        Button button = wheel.IconButton(title, icon, Place.Centre(x, 28f, 48f, 48f), turn, ButtonLook.Plain);
        (button.Shortcuts, button.Focusable) = (keys, false);
        button.ShowKey(Place.Bottom(0f, -24f, 60f, 20f));
    }

    void Paint(Brush brush, SKRect box)
    {
        brush.Disc(box.MidX, box.MidY, InnerRadius - 8f, Theme.Panel);
        for (int group = 0; group < PlayerGun.GroupCount; group++)
        {
            bool inHand = gun.OnPage(group)?.Name == gun.InHand?.Name;
            Band(group, InnerRadius, OuterRadius - 10f,
                group == pointedAt ? Theme.Ink.Blend(Theme.Accent, 0.42f).WithAlpha(0.92f) : Theme.Panel);
            Band(group, OuterRadius - 7f, OuterRadius, inHand || group == pointedAt ? Theme.Accent : Theme.Glass);
        }

        void Band(int group, float inner, float outer, Color color)
        {
            float radius = (inner + outer) / 2f;
            SKPaint paint = brush.Stroke(color, outer - inner);
            paint.StrokeCap = SKStrokeCap.Butt;
            var circle = new SKRect(box.MidX - radius, box.MidY - radius, box.MidX + radius, box.MidY + radius);
            // Skia counts angles clockwise from the right, so 90 is taken off to start at the top.
            // Half the gap is left at each end, which a cap other than Butt would fill.
            brush.Canvas.DrawArc(circle, group * Sector - 90f + GapDegrees / 2f, Sector - GapDegrees, useCenter: false, paint);
        }
    }
}
