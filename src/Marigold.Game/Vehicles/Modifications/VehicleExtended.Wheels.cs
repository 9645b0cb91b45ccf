/*
 * Swaps tyres and rims and sets suspension, camber, wheel size and width, recording each choice in
 * the profile. FitWheels builds a slot for each wheel of a FourWheeler that has a model, and
 * ChangeTyre and ChangeRim then replace the parts in those slots. The stance setters go through
 * AxleWheels, which turns an axle into wheel numbers, so wheels and wheelCollider must share one
 * order. They rely on the type and arrays that FindController sets and on the default radii from
 * SetupMods.
 */
namespace Marigold.Game.Vehicles;

// Tyres, rims and the way the vehicle stands on them.
public sealed partial class VehicleExtended
{
    const float NoSuspension = 0.01f;
    const float LeastSuspension = 0.05f;

    public TyreProfileList? tyreList;
    public TemplateList? rimList;
    public TemplateList? brakeList;

    /// <summary>One for each wheel of a car; empty where the wheel has no model.</summary>
    public VehicleTyreItem?[] tyreFR = [];

    public LodGroup? lodGroup;
    public float[] defaultWheelColRadius = new float[4];
    public int tyreIndex;
    public int rimIndex;

    /// <summary>The suspension travel at which the contact shadow lies where it was built.</summary>
    public float shadowSuspension = 0.3f;

    /// <summary>
    /// Empty until FitWheels has run, and for a vehicle whose controller is no FourWheeler, so
    /// loops over it do nothing there.
    /// </summary>
    IEnumerable<VehicleTyreItem> WheelSlots => tyreFR.OfType<VehicleTyreItem>();

    public void AddMultipleToLOD0(LodGroup? lodGroup, List<Renderer> renderers)
    {
        if (lodGroup is null || renderers.Count == 0)
            return;

        if (lodGroup.LevelCount == 0)
            Log.Warning("No LODs found!");
        else
            renderers.ForEach(renderer => lodGroup.AddToLevel(0, renderer));
    }

    public void ChangeTyre(int index)
    {
        Profile.tireIndex = tyreIndex = index;
        foreach (VehicleTyreItem wheel in WheelSlots)
            (wheel.tyreGo, wheel.tyreIndex) = (Refit(tyreList!.list[index].prefab, wheel.root, wheel.tyreGo), index);
        // A rim is scaled to its tyre, so a new tyre needs the rims fitted again.
        ChangeRim(rimIndex);
    }

    public void ChangeRim(int index)
    {
        Profile.wheelIndex = rimIndex = index;
        // Without a rim list nothing is fitted, yet the index above is recorded.
        foreach (VehicleTyreItem wheel in rimList is null ? [] : WheelSlots)
        {
            (wheel.rimGo, wheel.rimIndex) = (Refit(rimList!.list[index], wheel.root, wheel.rimGo), index);
            float scale = tyreList!.list[tyreIndex].scale;
            // The x axis carries the width, so a scale of 1.1 enlarges the rim's diameter and
            // leaves its width alone.
            wheel.rimGo.Transform.LocalScale = new Vector3(1f, scale, scale);
        }
    }

    public void ChangeTyreColor(Color color)
    {
        foreach (VehicleTyreItem wheel in WheelSlots)
            Skin(wheel.tyreGo)?.Material.Color = color;
        Profile.tyreColor.col = color;
    }

    public void ChangeRimsColor(Color color)
    {
        foreach (VehicleTyreItem wheel in WheelSlots)
            Skin(wheel.rimGo)?.Material.Color = color;
        Profile.rimColor.col = color;
    }

    public void ChangeRimsKeyColor(string key, float value)
    {
        foreach (VehicleTyreItem wheel in WheelSlots)
            Skin(wheel.rimGo)?.Material.Set(key, value);
        Profile.rimColor.FromKeyValue(key, value);
    }

    /// <summary>
    /// Records what SetSuspension returns, since that may differ from the distance asked for.
    /// </summary>
    public void SetFrontSuspensionsDistances(float distance) => Profile.suspensionFront = SetSuspension(Front, distance);

    public void SetRearSuspensionsDistances(float distance) => Profile.suspensionRear = SetSuspension(Rear, distance);

    public void SetFrontCamper(float value) => SetCamber(Front, Profile.camperFront = value);

    public void SetRearCamper(float value) => SetCamber(Rear, Profile.camperRear = value);

    public void SetFrontWheelSize(float value) => ChangeWheelSize(Front, Profile.wheelSizeFront = value);

    public void SetRearWheelSize(float value) => ChangeWheelSize(Rear, Profile.wheelSizeRear = value);

    public void SetFrontWheelWidth(float value) => ChangeWheelWidth(Front, Profile.wheelWidthFront = value);

    public void SetRearWheelWidth(float value) => ChangeWheelWidth(Rear, Profile.wheelWidthRear = value);

    /// <summary>The numbers of an axle's wheels, or none when the vehicle has too few for it.</summary>
    int[] AxleWheels(int axle, int wheelCount)
    {
        // A car's front is [0, 1] and its rear [2, 3]; a bike has [0] and [1]. The numbers ascend,
        // so testing the last is enough: with three wheels a car has a front axle but no rear.
        int[] numbers = type == VehicleType.Bike ? [axle] : [axle * 2, axle * 2 + 1];
        return numbers[^1] < wheelCount ? numbers : [];
    }

    void FitWheels()
    {
        if (controller is not FourWheeler || tyreList is null)
            return;

        (tyreIndex, rimIndex) = (tyreList.defaultIndex, rimList?.defaultIndex ?? 0);
        // A wheel without children gives null rather than being left out, so tyreFR keeps the
        // numbering of wheels.
        tyreFR = Array.ConvertAll(wheels, wheel => wheel.Children is [var model, ..] ? FitWheel(wheel, model, tyreList.list[tyreIndex]) : null);
    }

    VehicleTyreItem FitWheel(Transform wheel, Transform builtIn, TyreProfile tyre)
    {
        // The built-in model is hidden but kept; its position, angles and x scale place the root
        // that holds the fitted parts.
        builtIn.Entity.Active = false;
        Transform root = wheel.Entity.AddChild("Wheel Root", builtIn.LocalPosition, builtIn.LocalEulerAngles + new Vector3(0f, 180f, 0f))
            .Transform;
        root.LocalScale = new Vector3(builtIn.LocalScale.X);

        var slot = new VehicleTyreItem { root = root, tyreGo = Fit(tyre.prefab, root), tyreIndex = tyreIndex, rimIndex = rimIndex };
        if (rimList is not null)
        {
            slot.rimGo = Fit(rimList.list[rimIndex], root);
            slot.rimGo.Transform.LocalScale = new Vector3(1f, tyre.scale, tyre.scale);
        }
        if (brakeList is not null)
            (slot.brakeGo, slot.brakeIndex) = (Fit(brakeList.list[brakeList.defaultIndex], root), brakeList.defaultIndex);
        return slot;
    }

    /// <summary>The new part keeps the old one's paint.</summary>
    Entity Refit(Template part, Transform place, Entity? old)
    {
        Entity fitted = Fit(part, place, old);
        // Without an old part, or if either part lacks a renderer, the new one shows its own
        // material.
        if (Skin(old) is { } worn)
            Skin(fitted)?.Material = worn.SharedMaterial;
        return fitted;
    }

    float SetSuspension(int axle, float distance)
    {
        // 0 and 0.01 become 0.05, while 0.02 stays.
        distance = distance <= NoSuspension ? LeastSuspension : distance;
        foreach (int wheel in AxleWheels(axle, wheelCollider.Length))
        {
            wheelCollider[wheel].SuspensionDistance = distance;
            RealignShadowCar(distance);
        }
        return distance;
    }

    /// <summary>The body rides at half its travel, so the road moves away from it by half of any change.</summary>
    void RealignShadowCar(float distance)
    {
        // Measured from the default position each time, so calls do not add up. A distance of 0.5
        // against 0.3 puts the shadow 0.1 lower. The axle set last decides.
        if (controller is FourWheeler { projectedShadow: { } shadow } car)
            shadow.Transform.LocalPosition = car.defaultShadowlocalPos + Vector3.Down * ((distance - shadowSuspension) * 0.5f);
    }

    void SetCamber(int axle, float degrees)
    {
        // Opposite signs lean the pair as mirror images: 5 gives -5 to the left wheel and 5 to the
        // right.
        if (controller is FourWheeler car && AxleWheels(axle, wheelCollider.Length) is [var left, var right])
            (car.camperModEnabled, car.camperValues[left], car.camperValues[right]) = (true, -degrees, degrees);
    }

    void ChangeWheelSize(int axle, float value)
    {
        foreach (int wheel in AxleWheels(axle, wheels.Length))
        {
            // The x scale is left to ChangeWheelWidth, so size and width can be set in either
            // order.
            wheels[wheel].LocalScale = wheels[wheel].LocalScale with { Y = value, Z = value };
            wheelCollider[wheel].Radius = defaultWheelColRadius[wheel] * value;
        }
    }

    void ChangeWheelWidth(int axle, float value)
    {
        foreach (int wheel in AxleWheels(axle, wheels.Length))
            wheels[wheel].LocalScale = wheels[wheel].LocalScale with { X = value };
    }
}
