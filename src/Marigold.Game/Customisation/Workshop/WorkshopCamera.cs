using static Marigold.Game.Vehicles.ModCategory;

namespace Marigold.Game.Customisation;

/// <summary>Circles the vehicle in the bay. It goes to whatever is being changed, and the player can drag it round.</summary>
public sealed class WorkshopCamera : Component
{
    const float SettleTime = 0.35f;
    const float DegreesPerPixel = 0.3f;
    const float PadDegreesPerSecond = 120f;

    /// <summary>In a view, the distance is in lengths of the vehicle; short ones count as this long.</summary>
    const float ShortestLength = 6.2f;

    /// <summary>Leaves room for the head of a rider.</summary>
    const float LowestFocus = 1.4f;

    static readonly View Whole = new(Yaw: 38f, Pitch: 13f, Distance: 1.65f);
    static readonly View Side = new(Yaw: 72f, Pitch: 5f, Distance: 1.65f);
    static readonly View Nose = new(Yaw: 14f, Pitch: 8f, Distance: 1.45f);
    static readonly View Tail = new(Yaw: 160f, Pitch: 9f, Distance: 1.5f);

    public VehicleCustomTriggerManager bay;
    public Camera view;

    /// <summary>How far the vehicle stands right of the picture's middle, clear of the panel, as a share of half its width.</summary>
    public float offCentre = 0.33f;

    View wanted;
    Vector3 orbit;
    Vector3 orbitVelocity;
    float turned;
    int shownCategory;

    /// <summary>The player drags the picture by so many pixels.</summary>
    public void Drag(float pixels) => turned += pixels * DegreesPerPixel;

    protected override void OnEnabled()
    {
        (wanted, turned, shownCategory) = (Whole, 0f, -1);
        (orbit, orbitVelocity) = (new Vector3(Whole.Yaw - 30f, Whole.Pitch, Whole.Distance * 1.15f), Vector3.Zero);
    }

    protected override void OnAfterFrame()
    {
        if (bay.vehicleExtended is not { IsGone: false } vehicle)
            return;

        VehicleModificationManager shop = bay.vehicleModificationManager;
        int category = shop.shopLayer > 0 ? shop.mainCatSelectedIndex : -1;
        if (category != shownCategory)
            (wanted, turned, shownCategory) = (ViewOf(vehicle, category), 0f, category);

        turned += Input.Axis(Axes.PadLookX) * PadDegreesPerSecond * Clock.RealDelta;
        var target = new Vector3(orbit.X + orbit.X.AngleTo(wanted.Yaw + turned), wanted.Pitch, wanted.Distance);
        orbit = orbit.Spring(target, ref orbitVelocity, SettleTime, Clock.RealDelta);
        Aim(vehicle);
    }

    static View ViewOf(VehicleExtended vehicle, int category) => (ModCategory)category switch
    {
        RimColor or TyreColor or Tyre or Wheels or Suspension or WheelSize => Side,
        Camber or WheelWidth => Nose with { Yaw = 20f, Pitch = 2f },
        HeadlightColor or (>= FrontPlate and <= FrontPlateTextColor) => Nose,
        FrontText or FrontTextColor => Nose with { Pitch = 22f },
        ExhaustColor or SmokeColor => Tail with { Yaw = 135f, Distance = 1.55f },
        >= RearPlate and <= RearPlateTextColor => Tail,
        RearText or RearTextColor => Tail with { Pitch = 22f },
        _ when category > vehicle.modIncX => TowardPart(vehicle),
        _ => Whole,
    };

    static View TowardPart(VehicleExtended vehicle)
    {
        bool behind = vehicle.Transform.PointToLocal(vehicle.modItems[vehicle.currentOtherModIndex].root.Position).Z < -vehicle.size.Z / 4f;
        return Whole with { Yaw = behind ? 138f : Whole.Yaw, Pitch = 17f };
    }

    void Aim(VehicleExtended vehicle)
    {
        Transform spot = bay.Transform;
        Vector3 focus = spot.Position + Vector3.Up * MathF.Max(LowestFocus, vehicle.size.Y * 0.45f);
        float distance = orbit.Z * MathF.Max(vehicle.size.Z, MathF.Max(ShortestLength, vehicle.size.Y * 2.2f));
        Vector3 eye = focus + spot.Rotation * Quaternion.Euler(-orbit.Y, orbit.X, 0f) * Vector3.Forward * distance;

        float halfWidth = MathF.Tan(view.FieldOfView / 2f * Scalar.ToRadians) * view.PixelSize.X / view.PixelSize.Y;
        Transform.SetPose(eye, Quaternion.Facing(focus - eye) * Quaternion.Yaw(-MathF.Atan(halfWidth * offCentre) * Scalar.ToDegrees));
    }

    /// <param name="Yaw">Degrees round from straight ahead of the vehicle.</param>
    readonly record struct View(float Yaw, float Pitch, float Distance);
}
