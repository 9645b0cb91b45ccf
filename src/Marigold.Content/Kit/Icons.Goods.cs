/*
 * Draws goods as stroked outlines, some with filled detail; a Ring in the fill path is a solid dot
 * here, as no larger filled shape surrounds it.
 */
namespace Marigold.Content.Kit;

// What the player delivers.
public static partial class Icons
{
    public static readonly Icon Pizza = new("M3.5 6q8.5-6 17 0L12 22zM5.3 9q6.7-4.4 13.4 0", Ring(10.2f, 11f, 1.4f) + Ring(13f, 14.5f, 1.3f));
    /// <summary>
    /// The petals sit 72 degrees apart, 5 from (12, 8.8).
    /// </summary>
    public static readonly Icon Flower = new(
        "M12 15v7.5M12 21q1-3.5 5.5-3.5",
        Ring(12f, 3.8f, 2.7f) + Ring(16.8f, 7.3f, 2.7f) + Ring(15f, 12.8f, 2.7f) + Ring(9f, 12.8f, 2.7f) + Ring(7.2f, 7.3f, 2.7f));
    public static readonly Icon Parcel = new("M12 2.5l9 4.5v10l-9 4.5L3 17V7zM3 7l9 4.5L21 7M12 11.5v10M7.5 4.8l9 4.5");
    public static readonly Icon Fish = new("M2 12q7.5-10 16 0-8.5 10-16 0z", "M17 12l5.5-5v10z" + Ring(7f, 11.3f, 1.2f));
}
