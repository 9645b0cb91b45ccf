/*
 * Records how the vehicle is fitted out and dresses it again from such a record. SetupMods has to
 * run first, and once: it fits the wheels and glass lettering and notes the radii that later
 * changes build on. SetUp then calls ModProfileSetupDefault, which fills the profile from the
 * present state and fixed defaults, or ApplySaveFromFile, which passes saved values to the Change
 * and Set methods. Those write into the vehicle's profile as they fit, so applying a save also
 * records it.
 */
namespace Marigold.Game.Vehicles;

// Fitting the changeable parts, recording them in the profile, and dressing the vehicle from a saved one.
public sealed partial class VehicleExtended
{
    const int Front = 0;
    const int Rear = 1;

    static readonly Color StockHeadlight = new(1f, 1f, 1f, 0.2509804f);

    /// <summary>
    /// SetUp passes this same object to ApplySaveFromFile, so a write through here can change a
    /// value that is still to be read.
    /// </summary>
    VehicleModProfileSave Profile => vehicleModProfileSave;

    public void ModProfileSetupDefault()
    {
        if (hasBodyPaint)
            Profile.bodyColor.Record(GetPaint(comparePaintMat));
        if (hasGlassPaint && compareGlassMat is not null)
            Profile.glassColor.col = GetPaint(compareGlassMat).Color;
        // One wheel speaks for the rest, since FitWheels gives them the same tyre and rim. Without
        // one, these fields keep what they hold.
        if (WheelSlots.FirstOrDefault() is { } wheel)
        {
            (Profile.tireIndex, Profile.wheelIndex) = (tyreIndex, rimIndex);
            Profile.tyreColor.col = Skin(wheel.tyreGo)?.SharedMaterial.Color ?? Color.White;
            if (Skin(wheel.rimGo) is { } rim)
                Profile.rimColor.Record(rim.SharedMaterial);
        }

        Profile.headlightColor.col = StockHeadlight;

        // Smoke takes a colour by its alpha, so these two leave it as it is.
        (Profile.exhaustColor.col, Profile.smokeColor.col) = (Color.Clear, Color.White.WithAlpha(0f));
        Profile.hornIndex = Profile.engineSoundIndex = 0;
        // A car with four colliders has [2, 3] at the rear, so wheels 0 and 2 are read. With too
        // few colliders the list is empty, the pattern fails and both distances stay as they are.
        if (hasSuspensionChange && AxleWheels(Rear, wheelCollider.Length) is [var rearWheel, ..])
            (Profile.suspensionFront, Profile.suspensionRear) =
                (wheelCollider[0].SuspensionDistance, wheelCollider[rearWheel].SuspensionDistance);

        Profile.wheelWidthFront = Profile.wheelWidthRear = Profile.wheelSizeFront = Profile.wheelSizeRear = 1f;
        Profile.camperFront = Profile.camperRear = 0f;
        Profile.othermods = Array.ConvertAll(modItems, _ => NoExtraPart());

        // A saved vehicle always comes back with plates, so it wears them from the start and comes back the same.
        if (Offers(ModCategory.FrontPlate))
            ChangeNoPlateFront(0);
        if (Offers(ModCategory.RearPlate))
            ChangeNoPlateRear(0);
    }

    /// <summary>An index that its list no longer has takes the list's default.</summary>
    public void ApplySaveFromFile(VehicleModProfileSave profile)
    {
        ApplyPaintAndWheels(profile);
        if (Offers(ModCategory.HeadlightColor))
        {
            ChangeHeadlightColor(profile.headlightColor.col);
            ChangeHeadlightLensFlareColor(profile.headlightColor.col);
        }
        if (Offers(ModCategory.ExhaustColor))
            ChangeExhaustColor(profile.exhaustColor.col);
        if (Offers(ModCategory.SmokeColor))
            ChangeTyreSmokeColor(profile.smokeColor.col);
        if (hornList is not null)
            ChangeHorn(Listed(profile.hornIndex, hornList.list), testPlay: false);
        if (engineSoundList is not null)
            ChangeEngineSound(Listed(profile.engineSoundIndex, engineSoundList.list));

        ApplyStance(profile);
        ApplyLettering(profile);
        ApplyExtraParts(profile.othermods);
    }

    /// <summary>
    /// With four items, 3 is kept while 4 and -1 give the fallback. An empty list gives it too,
    /// which is why the plate methods check the length before they index.
    /// </summary>
    static int Listed<T>(int index, T[] list, int fallback = 0) => index >= 0 && index < list.Length ? index : fallback;

    /// <summary>
    /// Makes a new object on each call, since entries are changed in place and a shared one would
    /// spread one slot's colour to the others.
    /// </summary>
    static VehicleOtherModSave NoExtraPart() => new() { color = new ColorPBR { col = Color.Black, metalic = 0.5f, gloss = 0.5f } };

    static MeshRenderer? Skin(Entity? part) => part?.Get<MeshRenderer>();

    void SetupMods()
    {
        FitWheels();
        wheelControls = [.. Entity.GetAllBelow<WheelControl>()];
        exhaustSmokes = exhaustParticles;
        // Copied before any size is applied. ChangeWheelSize multiplies these and not the current
        // radius: 0.4 at size 1.5 gives 0.6, and size 1 then gives 0.4 again.
        defaultWheelColRadius = Array.ConvertAll(wheelCollider, wheel => wheel.Radius);
        SpawnGlassText();
        otherModGoList = new Entity?[modItems.Length];
    }

    /// <summary>Swaps a part for a new one, which is drawn only as far off as the full model is.</summary>
    Entity Fit(Template part, Transform place, Entity? old = null)
    {
        old?.Active = false;
        old?.Destroy();
        Entity fitted = place.Entity.AddChild(part());
        AddMultipleToLOD0(lodGroup, fitted.GetAllBelow<Renderer>());
        return fitted;
    }

    void ApplyPaintAndWheels(VehicleModProfileSave profile)
    {
        if (hasBodyPaint)
        {
            ChangeBodyPaint(profile.bodyColor.col);
            foreach (var (key, value) in profile.bodyColor.Finish())
                ChangeBodyPaintKey(key, value);
        }
        if (hasGlassPaint)
            ChangeGlassPaint(profile.glassColor.col);
        if (rimList is not null)
        {
            // Rims go before tyres because ChangeTyre ends by calling ChangeRim with rimIndex. In
            // the other order that call would fit the default rim and write its index over the
            // saved one when the profile being read is the vehicle's own.
            ChangeRim(Listed(profile.wheelIndex, rimList.list, rimList.defaultIndex));
            ChangeRimsColor(profile.rimColor.col);
            foreach (var (key, value) in profile.rimColor.Finish())
                ChangeRimsKeyColor(key, value);
        }
        if (tyreList is not null)
        {
            // This fits the rims once more, at the new tyre's scale. Refit hands on the old rim's
            // material, so the colours set above survive.
            ChangeTyre(Listed(profile.tireIndex, tyreList.list, tyreList.defaultIndex));
            ChangeTyreColor(profile.tyreColor.col);
        }
    }

    void ApplyStance(VehicleModProfileSave profile)
    {
        if (hasSuspensionChange)
        {
            SetFrontSuspensionsDistances(profile.suspensionFront);
            SetRearSuspensionsDistances(profile.suspensionRear);
        }
        if (hasCamperChange)
        {
            SetFrontCamper(profile.camperFront);
            SetRearCamper(profile.camperRear);
        }
        if (hasTireSizeChange)
        {
            SetFrontWheelSize(profile.wheelSizeFront);
            SetRearWheelSize(profile.wheelSizeRear);
        }
        if (hasTireWidthChange)
        {
            SetFrontWheelWidth(profile.wheelWidthFront);
            SetRearWheelWidth(profile.wheelWidthRear);
        }
    }

    // A new plate writes its own colours and text into the profile, which may be the one being read.
    void ApplyLettering(VehicleModProfileSave profile)
    {
        if (Offers(ModCategory.FrontPlate))
        {
            var (color, text, ink) = (profile.noPlateF_Col.col, profile.noPlateF_Text, profile.noPlateF_Text_Col.col);
            ChangeNoPlateFront(Listed(profile.noPlateF_Index, numberPlateFrontList!.list));
            ChangeNoPlateFrontColor(color);
            ChangeNoPlateTextFront(text);
            ChangeNoPlateTextColorFront(ink);
        }
        if (Offers(ModCategory.RearPlate))
        {
            var (color, text, ink) = (profile.noPlateR_Col.col, profile.noPlateR_Text, profile.noPlateR_Text_Col.col);
            ChangeNoPlateRear(Listed(profile.noPlateR_Index, numberPlateRearList!.list));
            ChangeNoPlateRearColor(color);
            ChangeNoPlateTextRear(text);
            ChangeNoPlateTextColorRear(ink);
        }

        ChangeGlassTextFront(profile.glassF_Text);
        ChangeGlassTextColorFront(profile.glassF_Text_Col.col);
        ChangeGlassTextRear(profile.glassR_Text);
        ChangeGlassTextColorRear(profile.glassR_Text_Col.col);
    }

    void ApplyExtraParts(VehicleOtherModSave[] saved)
    {
        // The vehicle's profile gets a new array while saved still points at the old one, so its
        // values can be read even if both were the same.
        Profile.othermods = Array.ConvertAll(modItems, _ => NoExtraPart());
        // A save may have another number of slots. With five slots and three saved entries, slots
        // 3 and 4 keep their NoExtraPart entry; surplus entries are passed over.
        for (int slot = 0; slot < Math.Min(modItems.Length, saved.Length); slot++)
        {
            currentOtherModIndex = slot;
            // Set before the part is fitted, because a part without a renderer keeps the colour
            // already recorded, and ChangeOtherModsColor then returns without writing one.
            Profile.othermods[slot].color.col = saved[slot].color.col;
            ChangeOtherMods(Listed(saved[slot].index, modItems[slot].go.list));
            ChangeOtherModsColor(saved[slot].color.col);
        }
        currentOtherModIndex = 0;
    }
}
