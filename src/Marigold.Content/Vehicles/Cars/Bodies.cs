/*
 * Holds a table of measures for each car shape, which Shell turns into surfaces and CarAssembly
 * into bounds, wheels and seats. Z runs forward, heights run up from the ground, and negative x is
 * the left, where the driver sits. Axles go front to rear, but Deck and Roof points go rear to
 * front, as Profile needs. A Cabin without Front or Rear stands on the body's own belt at that end
 * and takes the body's squareness. Each shape is one shared object, so a change reaches every car
 * that uses it.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The outline of each kind of car.</summary>
public static class Bodies
{
    /// <summary>
    /// With no Cabin.Rear, the cabin rises from the belt at the back and leaves no deck behind it.
    /// The one entry in SeatRows becomes two rear seats in CarAssembly, at z -1.9 and x 0.74 * 0.8
    /// = 0.592 to either side.
    /// </summary>
    public static readonly BodyShape Hatchback = new()
    {
        Front = 3.95f, Rear = -3.5f, HalfWidth = 1.76f, Axles = [2.4f, -2.3f], WheelRadius = 0.64f, TailDepth = 0.8f,
        Deck = new((-3.4f, 2.06f), (-2f, 2.02f), (1.7f, 1.86f), (2.8f, 1.74f), (3.5f, 1.5f)),
        Cabin = new()
        {
            Front = 2.15f, RoofFront = 0.7f, RoofRear = -2.65f,
            Roof = new((-2.7f, 2.8f), (-0.6f, 2.92f), (0.7f, 2.84f)),
            Pillars = [new(-0.7f, -0.85f), new(-2.4f, -2f, Pane.Solid)],
        },
        Seat = new(-0.74f, 0.5f, -0.15f), SeatRows = [-1.9f],
    };

    /// <summary>
    /// Cabin.Front and Cabin.Rear both lie inside the body, so deck shows before and behind the
    /// cabin, and its foot takes Shell's squareness of 3.2 instead of 3.8. The back of the cabin
    /// leans from z -3.45 at the foot to -2.05 at the roof.
    /// </summary>
    public static readonly BodyShape Saloon = new()
    {
        Front = 4.6f, Rear = -4.75f, Axles = [2.9f, -2.7f], Squareness = 3.8f,
        Deck = new((-4.5f, 1.9f), (-3.4f, 2.02f), (-1f, 1.94f), (1.8f, 1.87f), (3.2f, 1.76f), (4.15f, 1.56f)),
        Cabin = new()
        {
            Front = 2.15f, Rear = -3.45f, RoofFront = 0.6f, RoofRear = -2.05f,
            Roof = new((-2.1f, 2.79f), (-0.6f, 2.88f), (0.6f, 2.8f)),
            Pillars = [new(-0.55f, -0.7f), new(-2.6f, -1.6f, Pane.Solid)],
        },
        Seat = new(-0.78f, 0.5f, -0.05f), SeatRows = [-1.8f],
    };

    /// <summary>An old, round and upright saloon.</summary>
    public static readonly BodyShape Cab = new()
    {
        Front = 4.3f, Rear = -4.3f, HalfWidth = 1.8f, Axles = [2.8f, -2.4f], Squareness = 3.1f, Crown = 0.26f, Sill = 0.48f,
        Nose = Section.BluntNose, Tail = Section.RoundNose, TailDepth = 1.2f, ArchSquareness = 2.1f, ArchFlare = 0.09f,
        Deck = new((-3.9f, 1.5f), (-3.3f, 1.86f), (-2.4f, 1.98f), (1.8f, 1.98f), (3.4f, 1.9f), (4.1f, 1.72f)),
        Cabin = new()
        {
            Front = 1.85f, Rear = -2.85f, RoofFront = 1.05f, RoofRear = -2.1f, RoofCrown = 0.3f, ScreenBow = 0.6f, RearBow = 0.7f, Bulge = 0.08f,
            Roof = new((-2.1f, 2.92f), (-0.4f, 3.02f), (1.05f, 2.96f)), RoofColor = Paints.Ink,
            Pillars = [new(-0.45f, -0.45f), new(-2.05f, -1.55f, Pane.Solid)],
        },
        Seat = new(-0.75f, 0.6f, 0f), SeatRows = [-1.6f],
    };

    /// <summary>A long, low and square-jawed saloon.</summary>
    public static readonly BodyShape Interceptor = new()
    {
        Front = 4.9f, Rear = -4.9f, HalfWidth = 1.92f, Axles = [3.1f, -2.8f], WheelRadius = 0.7f, Squareness = 5f, ArchFlare = 0.08f,
        Nose = Section.BluntNose, Tail = Section.DuckTail, NoseDepth = 0.9f, Crown = 0.09f,
        Deck = new((-4.8f, 1.98f), (-2.6f, 2.04f), (-1.2f, 1.93f), (1.8f, 1.92f), (4f, 1.82f), (4.7f, 1.68f)),
        Cabin = new()
        {
            Front = 1.95f, Rear = -3.2f, RoofFront = 0.65f, RoofRear = -1.95f, RoofColor = Paints.Ivory,
            Roof = new((-2f, 2.78f), (-0.6f, 2.84f), (0.65f, 2.8f)), RoofCrown = 0.11f,
            Pillars = [new(-0.6f, -0.7f), new(-2.3f, -1.5f, Pane.Solid)],
        },
        Seat = new(-0.8f, 0.5f, -0.1f), SeatRows = [-1.75f],
    };

    /// <summary>
    /// Insets and deck have to agree: Wedge stands back 0.8 at deck level, which puts the belt's
    /// front at 4.65 - 0.8 = 3.85, the last Deck point. The front arch tops out at 0.7 * 2 + 0.08 =
    /// 1.48 under a deck of about 1.7, so bigger wheels soon use up the wall above it. The negative
    /// Crown sinks the deck by up to 0.02 towards the middle.
    /// </summary>
    public static readonly BodyShape Sports = new()
    {
        Front = 4.65f, Rear = -4.3f, HalfWidth = 2f, Axles = [2.65f, -2.6f], WheelRadius = 0.7f, Sill = 0.3f, Overhang = 0.02f,
        ArchGap = 0.08f, ArchSquareness = 2.7f, ArchFlare = 0.02f, NoseDepth = 1.7f, Squareness = 2.9f, Crown = -0.02f, TailDepth = 0.9f,
        Flank = Section.Waisted, Nose = Section.Wedge, Tail = Section.DuckTail,
        Deck = new((-4.2f, 1.78f), (-2.6f, 1.9f), (-0.6f, 1.66f), (1.2f, 1.62f), (2.6f, 1.7f), (3.3f, 1.52f), (3.85f, 1.2f)),
        Cabin = new()
        {
            Front = 2.3f, Rear = -3.35f, RoofFront = 0.35f, RoofRear = -1.3f, Tumblehome = 0.42f, ScreenBow = 1.1f, RearBow = 0.6f,
            Roof = new((-1.3f, 2.4f), (-0.45f, 2.48f), (0.35f, 2.42f)), Header = 0.05f, RoofColor = Paints.Ink,
            Pillars = [new(-1f, -0.85f, Pane.Solid)],
        },
        Seat = new(-0.72f, 0.31f, -0.2f),
    };

    /// <summary>
    /// The arch top is 0.86 * 2 + 0.24 = 1.96 and must stay under the deck, here about 2.6.
    /// NoseDepth must exceed the nose's largest inset, since the belt keeps only the rest: 0.5 -
    /// 0.22 = 0.28.
    /// </summary>
    public static readonly BodyShape OffRoader = new()
    {
        Front = 4f, Rear = -3.9f, HalfWidth = 1.85f, Axles = [2.65f, -2.3f], WheelRadius = 0.86f, Sill = 0.9f, Overhang = 0.08f,
        ArchGap = 0.24f, ArchSquareness = 3.6f, ArchFlare = 0.2f, Cladding = true, NoseDepth = 0.5f, TailDepth = 0.4f, Squareness = 5.5f,
        Flank = Section.Slab, Nose = Section.BluntNose, Tail = Section.Slab, Crown = 0.1f,
        Deck = new((-3.8f, 2.6f), (1.4f, 2.6f), (3.3f, 2.52f), (3.8f, 2.44f)),
        Cabin = new()
        {
            Front = 1.6f, RoofFront = 1.15f, RoofRear = -3.65f, Roof = 3.85f, Tumblehome = 0.16f, ScreenBow = 0.35f, Bulge = 0f, Header = 0.14f,
            RoofColor = Paints.Ivory, Pillars = [new(-0.75f, -0.75f, Pane.Solid), new(-1f, -1f), new(-3.2f, -3.15f, Pane.Solid)],
        },
        Seat = new(-0.8f, 1.2f, -0.15f), SeatRows = [-2.1f],
    };

    /// <summary>
    /// The cabin ends at z -1.1 while the body runs on to -5.3, which leaves the length of the bed.
    /// Deck is also the top of the walls there, so changing its rear points raises or lowers the
    /// bed sides.
    /// </summary>
    public static readonly BodyShape Pickup = new()
    {
        Front = 5.1f, Rear = -5.3f, HalfWidth = 1.95f, Axles = [3.35f, -3f], WheelRadius = 0.8f, Sill = 0.72f, OpenBed = true,
        ArchGap = 0.2f, ArchSquareness = 3.2f, ArchFlare = 0.1f, NoseDepth = 0.75f, TailDepth = 0.4f, Squareness = 5f,
        Nose = Section.BluntNose, Tail = Section.Slab,
        Deck = new((-5.2f, 2.45f), (2.2f, 2.42f), (4.2f, 2.33f), (4.9f, 2.18f)),
        Cabin = new()
        {
            Front = 2.55f, Rear = -1.1f, RoofFront = 1.5f, RoofRear = -0.95f, Tumblehome = 0.24f, ScreenBow = 0.6f, RearBow = 0.3f,
            Bulge = 0.03f,
            Roof = new((-1f, 3.46f), (0.3f, 3.5f), (1.5f, 3.44f)),
            Pillars = [new(-0.3f, -0.3f, Pane.Solid)],
        },
        Seat = new(-0.82f, 1f, 0.4f),
    };

    /// <summary>
    /// The two equal Roof heights make a level chord, so Profile gives slope 0 at z 0: the roof
    /// holds 4.45 up to there, then eases down to 4.15 at its front edge without a hump.
    /// </summary>
    public static readonly BodyShape Van = new()
    {
        Front = 5f, Rear = -5f, HalfWidth = 2f, Axles = [3.3f, -2.9f], WheelRadius = 0.72f, Sill = 0.55f, Cladding = true,
        TailDepth = 0.45f, Squareness = 4.2f, Flank = Section.Slab, Tail = Section.Slab,
        Deck = new((-4.9f, 2.5f), (2.6f, 2.46f), (3.7f, 2.36f), (4.55f, 1.95f)),
        Cabin = new()
        {
            Front = 3.75f, RoofFront = 2f, RoofRear = -4.8f, Tumblehome = 0.2f, RoofCrown = 0.24f, Header = 0.5f, Bulge = 0.04f,
            Roof = new((-4.8f, 4.45f), (0f, 4.45f), (2f, 4.15f)),
            Pillars = [new(0.45f, 0.45f, Pane.Solid), new(-4.3f, -4.3f, Pane.Solid)],
        },
        Seat = new(-0.88f, 1.12f, 1.15f),
    };

    /// <summary>
    /// With neither Front nor Rear in Cabin, the glasshouse stands on the whole belt. Steps with a
    /// count of 5 makes six pillars 2.6 apart: 6.6, 4, 1.4, -1.2, -3.8 and -6.4. CarAssembly makes
    /// seat anchors only for the first of the SeatRows, at z 4.2.
    /// </summary>
    public static readonly BodyShape Bus = new()
    {
        Front = 9.6f, Rear = -9.8f, HalfWidth = 2.45f, Axles = [5.2f, -5.2f], WheelRadius = 0.92f, Sill = 0.62f, Crown = 0f,
        NoseDepth = 0.8f, TailDepth = 0.7f, Squareness = 5f, Flank = Section.Flat, Nose = Section.Slab, Tail = Section.Flat, Deck = 3.25f,
        Cabin = new()
        {
            RoofFront = 9.1f, RoofRear = -9.6f, Roof = 5.75f, Tumblehome = 0.12f, RoofCrown = 0.3f, Header = 0.62f, RoofColor = Paints.Ivory,
            Pillars = [.. Skin.Steps(6.6f, -6.4f, 5).Select(z => new Pillar(z, z)), new(-8.7f, -8.7f, Pane.Solid)],
        },
        Seat = new(-1.3f, 2.02f, 7.35f), SeatRows = [4.2f, 1.9f, -0.4f, -2.7f, -5f, -7.3f],
    };

    /// <summary>Only the cab: the chassis and the load are fittings.</summary>
    public static readonly BodyShape LorryCab = new()
    {
        Front = 7.6f, Rear = 3.5f, HalfWidth = 2.35f, Axles = [5.15f, -2.9f, -5.15f], WheelRadius = 1f, Sill = 0.95f, Overhang = 0f, Crown = 0f,
        NoseDepth = 0.7f, TailDepth = 0.3f, Squareness = 5f, ArchFlare = 0.1f, Cladding = true,
        Flank = Section.Slab, Nose = Section.Slab, Tail = Section.Flat, Deck = 3.7f,
        Cabin = new()
        {
            RoofFront = 7.05f, RoofRear = 3.6f, Roof = 5.35f, Tumblehome = 0.16f, RoofCrown = 0.2f, Header = 0.2f, Bulge = 0.03f,
            Back = Pane.Solid,
            Pillars = [new(4.7f, 4.7f, Pane.Solid)],
        },
        Seat = new(-1.15f, 2.35f, 5.3f),
    };
}
