/*
 * Fills the workshop lists of a vehicle component that is already built. Offer gives horns, engine
 * sounds and suspension to whichever rig it gets, glass paint to a CarRig and, through
 * OfferCarParts, the wheels, plates, glass text and extras to a CarModel. ExtraSlots works out
 * from the body's shape where the extras sit. Slot and OnGlass attach the mounts to the rig, on a
 * lid where the part should swing with it.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The workshop's stock, and where on each vehicle it goes. Saves hold places in these lists: add only to their ends.</summary>
static class ModCatalogue
{
    static readonly SoundClip[] HornStock =
        [Horns.TwinTone, Horns.Beep, Horns.Deep, Horns.Air, Horns.Moped, Horns.Bulb, Horns.Vintage, Horns.Fanfare];

    static readonly EngineVoice[] EngineStock =
    [
        EngineVoices.Smooth, EngineVoices.Boxer, EngineVoices.BigBlock, EngineVoices.Racing,
        EngineVoices.Diesel, EngineVoices.Rumbler, EngineVoices.Screamer, EngineVoices.TwoStroke,
    ];

    public static void Offer(VehicleExtended vehicle, VehicleRig rig)
    {
        // A fresh profile names item 0, so each vehicle's own horn and engine come first.
        VehicleModel model = rig.Model;
        // Distinct keeps the first of equals, so the model's own horn moves to place 0 and its
        // copy in the stock is dropped. With Horns.Deep the list runs Deep, TwinTone, Beep, Air
        // and so on, eight in all; a horn from outside the stock makes nine.
        vehicle.hornList = new AudioClipList([.. HornStock.Prepend(model.Horn).Distinct()]);
        vehicle.engineSoundList = new AudioClipList([.. EngineStock.Prepend(model.Engine).Distinct().Select(engine => engine.Running)]);
        vehicle.hasSuspensionChange = true;
        vehicle.shadowSuspension = Handlings.Of(model).Travel;
        vehicle.hasTireWidthChange = model is not Rickshaw;
        if (rig is not CarRig car)
            return;

        vehicle.hasGlassPaint = true;
        vehicle.compareGlassMat = VehicleMaterials.Glass;
        if (model is CarModel carModel)
            OfferCarParts(vehicle, car, carModel);
    }

    static void OfferCarParts(VehicleExtended vehicle, CarRig rig, CarModel model)
    {
        CarMeshes meshes = CarMeshes.Of(model);
        vehicle.hasCamperChange = vehicle.hasTireSizeChange = true;
        // WheelStock keeps its arrays in the order of the enum values, which is why a style cast
        // to int is its place there: RimStyle.Star is 4.
        vehicle.tyreList = new TyreProfileList(WheelStock.TyreProfiles, (int)model.Tyre);
        vehicle.rimList = new TemplateList(WheelStock.RimTemplates, (int)model.Rim);
        vehicle.brakeList = new TemplateList([WheelStock.Brake]);

        vehicle.numberPlateTrans =
        [
            rig.Root.Anchor("Front Plate", meshes.Plates[0].Translation),
            rig.Root.Anchor("Rear Plate", meshes.Plates[1].Translation, new Vector3(0, 180, 0)),
        ];
        vehicle.numberPlateFrontList = vehicle.numberPlateRearList = NumberPlates.Stock(rig.Registration);

        vehicle.textDecalPrefab = () => new Entity("Glass Text").Holding(new WorldText { Height = 0.42f, MaxWidth = 1.7f, Glow = 0.2f });
        vehicle.textDecalTrans =
        [
            OnGlass(rig.Root, meshes.Shell, Footprint.Nose, 0.72f),
            OnGlass(model.Tailgate ? rig.Boot! : rig.Root, meshes.Shell, Footprint.Tail, 0.5f),
        ];
        // ExtraSlots runs only as it is enumerated, so spreading it here is what creates the
        // mounts on the rig.
        vehicle.modItems = [.. ExtraSlots(rig, model, meshes)];
    }

    static IEnumerable<VehicleModItem> ExtraSlots(CarRig rig, CarModel model, CarMeshes meshes)
    {
        Shell shell = meshes.Shell;
        BodyShape shape = model.Body;
        if (model.HasRoomFor.HasFlag(ExtraPlaces.Spoiler))
        {
            // z falls toward the tail, so adding 0.3 steps forward from the roof's rear edge. A
            // car with a tailgate has its spoiler on the roof; others have it on the boot lid,
            // which must then exist.
            float roofEnd = shell.CabinHead.Rear + 0.3f;
            Vector3 place = model.Tailgate ? new Vector3(
                0f, shell.RoofHeight(roofEnd) - 0.04f, roofEnd) : meshes.DeckPoint(shell.Belt.Rear + 0.45f);
            yield return Slot("SPOILER", model.Tailgate ? rig.Root : rig.Boot!, place, ExtraParts.Spoilers);
        }
        if (model.HasRoomFor.HasFlag(ExtraPlaces.Roof))
        {
            float z = (shell.CabinHead.Front + shell.CabinHead.Rear) / 2;
            yield return Slot("ROOF", rig.Root, new Vector3(0f, shell.RoofHeight(z), z), ExtraParts.RoofLoads);
        }
        yield return Slot(
            "BONNET", rig.Bonnet!, meshes.DeckPoint(float.Lerp(shell.CabinFoot.Front, shell.Belt.Front, 0.42f)), ExtraParts.Scoops);
        yield return Slot("BUMPER", rig.Root, new Vector3(0f, shape.Sill + shape.Overhang, shape.Front), ExtraParts.Guards);
    }

    /// <summary>
    /// The place is given in the vehicle's coordinates and changed to the parent's own, since a lid
    /// has its origin elsewhere.
    /// </summary>
    static VehicleModItem Slot(string name, Entity parent, Vector3 place, TemplateList parts) =>
        new(name, parent.Anchor($"{name} Mount", parent.Transform.PointToLocal(place)), parts, hasColorPaint: true);

    static Transform OnGlass(Entity parent, Shell shell, float station, float height)
    {
        // The text is lifted 0.04 off the glass along the normal, so that the two do not share a
        // surface, and its forward axis points inward.
        Vector3 outward = Skin.NormalOf((along, up) => shell.Cabin(along, along, up), station, height);
        Vector3 place = parent.Transform.PointToLocal(shell.Cabin(station, station, height) + outward * 0.04f);
        return parent.AddChild(new Entity("Glass Text Place").At(place, Quaternion.Facing(-outward))).Transform;
    }
}
