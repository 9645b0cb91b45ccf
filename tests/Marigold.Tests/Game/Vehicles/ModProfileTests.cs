/*
 * Checks that a vehicle's saved modification profile survives being written as JSON, keeps its key
 * names and order, and copes with values the catalogue does not have. Other tests cover the
 * numbering of the modification categories and the separation of one car's paint from another's.
 * Spawn puts a vehicle in the scene and applies a profile to it, and ThroughJson makes the round
 * trip. Whole vehicles are compared through the lines that VehicleLooks.Of returns.
 */
using System.Text.Json;
using Marigold.Content.Vehicles;

namespace Marigold.Tests.Game.Vehicles;

public sealed class ModProfileTests
{
    /// <summary>How a profile is written out, with its fields by their own names.</summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    [Theory]
    [InlineData("Marenza")]
    [InlineData("Solvane GT")]
    [InlineData("Taxi")]
    public void An_untouched_vehicle_comes_back_from_its_profile_as_it_was(string name)
    {
        using var game = TestGame.InYard();
        VehicleModel model = Catalogue.Models.Single(model => model.Name == name);
        VehicleExtended original = Spawn(game, model);

        // The second car is built from a deserialised copy, so a field that JSON loses shows up as
        // a difference in looks instead of being hidden by a shared object.
        Assert.Equal(VehicleLooks.Of(original), VehicleLooks.Of(Spawn(game, model, ThroughJson(original.vehicleModProfileSave))));
    }

    [Fact]
    public void The_saved_keys_are_the_fields_in_their_order()
    {
        // One entry is put in othermods so that the last assertion has an element whose keys it
        // can read.
        JsonElement profile = JsonSerializer.SerializeToElement(new VehicleModProfileSave { othermods = [new()] }, Json);
        static string Keys(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(field => field.Name));

        // The string pins both names and order, so renaming or moving a field in the profile fails
        // here before it can make existing saves unreadable.
        Assert.Equal(
            "bodyColor glassColor rimColor tyreColor headlightColor exhaustColor smokeColor tireIndex wheelIndex hornIndex engineSoundIndex "
            + "suspensionFront suspensionRear camperFront camperRear wheelSizeFront wheelSizeRear wheelWidthFront wheelWidthRear "
            + "noPlateF_Index noPlateF_Col noPlateF_Text noPlateF_Text_Col noPlateR_Index noPlateR_Col noPlateR_Text noPlateR_Text_Col "
            + "glassF_Text glassF_Text_Col glassR_Text glassR_Text_Col othermods",
            Keys(profile));
        Assert.Equal("col metalic gloss clearcoatThickness clearcoatStrength", Keys(profile.GetProperty("bodyColor")));
        Assert.Equal("r g b a", Keys(profile.GetProperty("bodyColor").GetProperty("col")));
        Assert.Equal("index color", Keys(profile.GetProperty("othermods")[0]));
    }

    [Fact]
    public void A_profile_from_another_catalogue_takes_the_defaults_and_can_still_be_edited()
    {
        using var game = TestGame.InYard();
        // This same object is handed to the car and read again at the end, because the car
        // corrects the profile in place.
        var stale = new VehicleModProfileSave
        {
            tireIndex = 99, wheelIndex = -1, hornIndex = 99, engineSoundIndex = 99, noPlateF_Index = 99, othermods = [new() { index = 99 }],
        };

        VehicleExtended car = Spawn(game, Cars.Sports, stale);
        // Picks the last category but one, and the next call moves it on by one. The stale 99 in
        // othermods must have become 0 and the list have grown to three, which gives 0, 0, 1.
        car.SetOtherModIndex(car.CalculateModsStr()[^2].index);
        car.ChangeOtherMods(1);

        Assert.Equal((car.tyreList!.defaultIndex, car.rimList!.defaultIndex), (stale.tireIndex, stale.wheelIndex));
        Assert.Equal((0, 0, 0), (stale.hornIndex, stale.engineSoundIndex, stale.noPlateF_Index));
        Assert.Equal([0, 0, 1], stale.othermods.Select(part => part.index));
    }

    [Fact]
    public void Categories_keep_their_numbers_and_extra_parts_follow_without_gaps()
    {
        using var game = TestGame.InYard();
        VehicleExtended bike = Spawn(game, Bikes.Scooter);
        TemplateList parts = new([() => new Entity("None"), () => new Entity("Part")]);
        VehicleModItem Slot(string name, bool painted) => new(name, bike.Transform, parts, painted);
        // Extra parts are numbered from 401, and a painted slot takes a second number for its
        // colour: P1 has 401 and 402, P2 has 403, P3 has 404 and 405.
        bike.modItems = [Slot("P1", painted: true), Slot("P2", painted: false), Slot("P3", painted: true)];

        Assert.Equal([0, 4, 5, 6, 9, 10, 11, 14, 401, 402, 403, 404, 405], bike.CalculateModsStr().Select(category => category.index));
        Assert.Equal(["P1", "P1 COLOR", "P2", "P3", "P3 COLOR"], bike.CalculateModsStr()[^5..].Select(category => category.name));
        // Part and colour share one slot index, hence 0, 0, 1, 2, 2. The sixth number, 406, is
        // past the end and gives 0.
        Assert.Equal([0, 0, 1, 2, 2, 0], Enumerable.Range(401, 6).Select(bike.GetOtherModIndex));
        Assert.Equal([402, 405], Enumerable.Range(400, 8).Where(bike.IsOtherModsPaint));
        Assert.Equal(["P2 1", "P2 2"], bike.CalculateSubCategoryStr(403));
        Assert.Empty(bike.CalculateSubCategoryStr(11));
    }

    [Fact]
    public void Repainting_one_car_leaves_the_others_and_the_clearness_of_its_glass_alone()
    {
        using var game = TestGame.InYard();
        (VehicleExtended painted, VehicleExtended other) = (Spawn(game, Cars.Saloon), Spawn(game, Cars.Saloon));
        // Taken before any repainting, so a material shared between the two cars would show as a
        // change in the untouched one.
        string[] before = VehicleLooks.Of(other);

        painted.ChangeBodyPaint(Paints.Lime);
        painted.ChangeGlassPaint(Paints.Chilli);
        painted.ChangeRimsColor(Paints.Violet);
        painted.ChangeTyre((int)TyreStyle.LowProfile);

        Assert.Equal(before, VehicleLooks.Of(other));
        Assert.Equal(
            Paints.Chilli.WithAlpha(VehicleMaterials.Glass.Color.A),
            painted.Entity.GetBelow<GlassGlobal>()!.meshFilter.SharedMaterial.Color);
        // The low-profile tyre comes with a rim enlarged by 1.18 in Y and Z, while its width along
        // X stays as it was.
        Entity rim = painted.tyreFR[3]!.rimGo!;
        Assert.Equal(
            (Paints.Violet, new Vector3(1f, 1.18f, 1.18f)), (rim.Require<MeshRenderer>().SharedMaterial.Color, rim.Transform.LocalScale));
    }

    /// <summary>
    /// Both directions use the same options; without IncludeFields the serialiser would skip the
    /// public fields.
    /// </summary>
    internal static VehicleModProfileSave ThroughJson(VehicleModProfileSave profile) =>
        JsonSerializer.Deserialize<VehicleModProfileSave>(
            JsonSerializer.Serialize(profile, Json), Json)!;

    internal static VehicleExtended Spawn(TestGame game, VehicleModel model, VehicleModProfileSave? saved = null)
    {
        // Each vehicle already in traffic moves the next one 15 along X, so with two present the
        // third stands at 130 and they do not overlap.
        var place = new Vector3(100f + 15f * game.Traffic.vehicleInScene.Count, 0f, -50f);
        VehicleExtended vehicle = game.Scene.Spawn(Catalogue.Template(model), place).Require<VehicleExtended>();
        // The profile must be in place before ChangeModAppAtStart applies it. Without a saved one
        // the vehicle keeps its own, and the flag tells the two cases apart.
        vehicle.vehicleModProfileSave = saved ?? vehicle.vehicleModProfileSave;
        vehicle.ChangeModAppAtStart(saved is not null);
        game.Run(0.1f);
        return vehicle;
    }
}
