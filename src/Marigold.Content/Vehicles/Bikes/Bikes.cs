/*
 * Holds one fixed row for each two-wheeler, pairing its measurements, paints and sounds with the
 * BikeBodies method that draws it. Values left out take BikeModel's defaults. The drawing methods
 * mix these measurements with fixed points, so moving an axle or the head also means checking the
 * matching body.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The table of two-wheelers.</summary>
public static class Bikes
{
    /// <summary>
    /// The head works out at z 1.35 - (2.12 - 0.46) × tan 22°, about 0.68, which is where the leg
    /// shield stands.
    /// </summary>
    public static readonly BikeModel Scooter = new("Zibbet")
    {
        FrontAxle = 1.35f, RearAxle = -1.3f, WheelRadius = 0.46f, TyreWidths = new(0.25f, 0.27f), Rim = Coat.Enamel, Rake = 22,
        HeadHeight = 2.12f,
        Seat = new(0, 0, -0.45f), Exhausts = [new(0.36f, 0.5f, -1.8f)], Draw = BikeBodies.Scooter,
        Paint = Paints.Mint, Paints = Paints.Cheerful, Engine = EngineVoices.Buzzer, Horn = Horns.Moped,
        Customisable = true,
    };

    public static readonly BikeModel Commuter = new("Errando 125")
    {
        FrontAxle = 1.4f, RearAxle = -1.35f, Spokes = 6, Seat = new(0, 0, -0.45f), Exhausts = [new(0.36f, 0.72f, -1.85f)],
        Draw = BikeBodies.Commuter,
        Paint = Paints.Chilli, Paints = Paints.Sober, Engine = EngineVoices.Thumper, Horn = Horns.Moped,
        Customisable = true,
    };

    public static readonly BikeModel Sports = new("Skirrow R")
    {
        FrontAxle = 1.45f, RearAxle = -1.4f, TyreWidths = new(0.26f, 0.4f), Rim = Coat.Piano, Rake = 24, HeadHeight = 2f,
        Seat = new(0, 0.04f, -0.4f), Grip = new(0.6f, 2.22f, 1.02f), Exhausts = [new(0.42f, 1.15f, -1.65f)], Draw = BikeBodies.Sports,
        Paint = Paints.Lime, Paints = Paints.Loud, Engine = EngineVoices.Screamer, Horn = Horns.Beep,
        Customisable = true,
    };

    /// <summary>
    /// Two exhaust tips are required, since the drawing method reads both; the first is the lower
    /// one.
    /// </summary>
    public static readonly BikeModel Cruiser = new("Drawler")
    {
        FrontAxle = 1.85f, RearAxle = -1.5f, WheelRadius = 0.64f, TyreWidths = new(0.25f, 0.42f), Spokes = 16, Rim = Coat.Chrome, Rake = 35,
        Seat = new(0, -0.18f, -0.55f), Grip = new(0.68f, 2.55f, 0.95f), Exhausts = [new(0.44f, 0.5f, -2f), new(0.44f, 0.72f, -1.8f)],
        Draw = BikeBodies.Cruiser,
        Paint = Paints.Wine, Paints = Paints.Sober, Engine = EngineVoices.Rumbler, Horn = Horns.Deep,
        Customisable = true,
    };
}
