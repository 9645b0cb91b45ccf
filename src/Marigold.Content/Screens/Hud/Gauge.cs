/*
 * Shows a value as a coloured bar: a change of Slider runs a handler that copies the slider's
 * fraction into the fill of Level, which lies over the paler Track.
 */
namespace Marigold.Content.Screens;

/// <summary>A thin bar with an icon, driven through a slider that the player cannot touch.</summary>
public sealed class Gauge
{
    public Gauge(Entity parent, string name, Icon icon, Place place, Color color)
    {
        Entity capsule = parent.Box(name, place, Theme.Ink.WithAlpha(0.72f), Theme.Round).Entity;
        capsule.Picture(icon, Place.Left(5f, 0f, 11f, 11f));
        Track = capsule.Box("Track", Place.Fill(20f, 4f, 5f, 4f), color.WithAlpha(0.25f), Theme.Round);
        Level = Track.Entity.Box("Level", Place.Fill(), color, Theme.Round);
        // The handler runs only on a change, so the empty start is set by hand.
        Level.Fill = 0f;
        Slider = Track.Entity.Add(new Slider { Interactable = false, Focusable = false });
        Slider.Changed = _ => Level.Fill = Slider.Fraction;
    }

    public Slider Slider { get; }
    public Image Track { get; }
    public Image Level { get; }
}
