/*
 * Maps each vehicle model to the numbers that Drivetrain.Fit turns into mass, drag, tyres, gears
 * and choice of controller. Fit looks a model up through Of each time it builds one, so a model
 * added to Catalogue needs an entry here as well.
 */
using static Marigold.Game.Riding.RidingCarNext;

namespace Marigold.Content.Vehicles;

/// <summary>Each model's handling.</summary>
public static class Handlings
{
    /// <summary>
    /// Entries are set by index, so a repeated key silently replaces the earlier one. An Entry
    /// value sends a car rig to the second controller. For bike rigs FitBike overrides RearGrip and
    /// HandBrakeGrip and uses a fixed centre height, so setting those two, Lean or Entry on a bike
    /// changes nothing. The DockTruck's front tyres hold only 0.5 while its rear ones hold 0.5 * 6
    /// = 3, which lets the front trail as it is swung round.
    /// </summary>
    static readonly Dictionary<VehicleModel, Handling> ByModel = new()
    {
        [Cars.Hatchback] = new(Mass: 2000, TopSpeed: 165, Pull: 4.6f, Grip: 3.5f),
        [Cars.Saloon] = new(Mass: 2400, TopSpeed: 200, Pull: 5f, Grip: 3.4f) { SpringRate = 1.25f },
        [Cars.Sports] = new(Mass: 2100, TopSpeed: 320, Pull: 8.9f, Grip: 4.8f)
        {
            RearGrip = 1.18f, SpringRate = 1.8f, Travel = 0.4f, Lean = 0.6f, Gears = 4,
        },
        [Cars.OffRoader] = new(Mass: 2500, TopSpeed: 160, Pull: 4.5f, Grip: 3.2f)
        {
            SpringRate = 1.1f, Travel = 1f, Entry = EnterType.CarAnimate,
        },
        [Cars.Pickup] = new(Mass: 2700, TopSpeed: 170, Pull: 4.2f, Grip: 3f) { RearGrip = 1.16f, SpringRate = 1.2f, Travel = 0.8f },
        [Cars.Van] = new(Mass: 2900, TopSpeed: 145, Pull: 3.9f, Grip: 2.8f) { SpringRate = 1.2f, Travel = 0.7f, Lean = 0.76f },
        [Cars.Taxi] = new(Mass: 2400, TopSpeed: 185, Pull: 4.8f, Grip: 3.3f) { SpringRate = 1.15f, Travel = 0.7f },
        [Cars.Police] = new(Mass: 2500, TopSpeed: 235, Pull: 9f, Grip: 3.9f) { SpringRate = 1.5f, Gears = 4 },
        [Cars.Bus] = new(Mass: 6000, TopSpeed: 115, Pull: 2.4f, Grip: 2.4f)
        {
            SpringRate = 1.1f, Travel = 0.7f, Entry = EnterType.InstantCar,
        },
        [Cars.Lorry] = new(Mass: 5500, TopSpeed: 125, Pull: 2.6f, Grip: 2.6f)
        {
            SpringRate = 1.2f, Travel = 0.7f, Entry = EnterType.CarAnimate,
        },
        [Rickshaw.Model] = new(Mass: 1700, TopSpeed: 95, Pull: 4.1f, Grip: 2.2f)
        {
            Lean = 0.68f, HandBrakeGrip = 0.35f, SpringRate = 1.6f, Travel = 0.5f, Gears = 2,
        },
        [Runabout.Quad] = new(Mass: 1700, TopSpeed: 135, Pull: 6.5f, Grip: 2.5f)
        {
            HandBrakeGrip = 0.38f, Travel = 0.7f, Entry = EnterType.InstantBike,
        },
        [Runabout.DockTruck] = new(Mass: 2200, TopSpeed: 60, Pull: 7f, Grip: 0.5f)
        {
            RearGrip = 6f, HandBrakeGrip = 0.6f, SpringRate = 2f, Travel = 0.3f, Entry = EnterType.Instant, TurnInPlace = 13f,
        },
        [Bikes.Scooter] = new(Mass: 700, TopSpeed: 110, Pull: 4.8f, Grip: 2.9f) { SpringRate = 1.7f, Gears = 2 },
        [Bikes.Commuter] = new(Mass: 650, TopSpeed: 150, Pull: 6.5f, Grip: 3.1f) { SpringRate = 1.6f, Gears = 4 },
        [Bikes.Sports] = new(Mass: 650, TopSpeed: 270, Pull: 10.5f, Grip: 4f) { SpringRate = 1.9f, Gears = 6 },
        [Bikes.Cruiser] = new(Mass: 850, TopSpeed: 185, Pull: 7.2f, Grip: 2.9f) { SpringRate = 1.5f, Gears = 5 },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a model without an entry, which Catalogue.Prepare would meet
    /// as soon as it built that model.
    /// </summary>
    public static Handling Of(VehicleModel model) => ByModel[model];
}
