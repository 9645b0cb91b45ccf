namespace Marigold.Game.Vehicles;

/// <summary>The fixed kinds of modification, by the numbers that the shop lists them under. Extra body parts follow from 401.</summary>
public enum ModCategory
{
    BodyColor,
    GlassColor,
    RimColor,
    TyreColor,
    HeadlightColor,
    ExhaustColor,
    SmokeColor,
    Tyre,
    Wheels,
    Horn,
    EngineSound,
    Suspension,
    Camber,
    WheelSize,
    WheelWidth,
    FrontPlate,
    FrontPlateColor,
    FrontPlateText,
    FrontPlateTextColor,
    RearPlate,
    RearPlateColor,
    RearPlateText,
    RearPlateTextColor,
    FrontText,
    FrontTextColor,
    RearText,
    RearTextColor,
}
