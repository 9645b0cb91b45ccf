/*
 * Builds the shop's list of categories for this vehicle and translates category numbers back into
 * body part slots. Fixed categories carry their ModCategory number and appear when Offers finds
 * what they need, while extra parts are numbered upwards from modIncX by ExtraCategories. Every
 * lookup walks that same sequence again, so list and lookups agree as long as modItems and modIncX
 * stay unchanged between them.
 */
namespace Marigold.Game.Vehicles;

// Which modifications this vehicle offers, and what the shop calls them.
public sealed partial class VehicleExtended
{
    /// <summary>
    /// Indexed by the number of the ModCategory, so order and count must match the enum: Horn is 9
    /// and finds "HORN" at index 9.
    /// </summary>
    static readonly string[] CategoryLabels =
    [
        "BODY COLOR", "GLASS COLOR", "RIM COLOR", "TYRE COLOR", "HEADLIGHT COLOR", "EXHAUST COLOR", "SMOKE COLOR",
        "SELECT TYRE", "SELECT WHEELS", "HORN", "ENGINE SOUND", "SUSPENSION", "CAMPER", "WHEEL SIZE", "WHEEL WIDTH",
        "NO PLATE FRONT", "NO PLATE COLOR FRONT", "NO PLATE TEXT FRONT", "NO PLATE TEXT COLOR FRONT",
        "NO PLATE REAR", "NO PLATE COLOR REAR", "NO PLATE TEXT REAR", "NO PLATE TEXT COLOR REAR",
        "TEXT FRONT", "TEXT COLOR FRONT", "TEXT REAR", "TEXT COLOR REAR",
    ];

    public bool hasBodyPaint = true;
    public bool hasGlassPaint;
    public bool hasSuspensionChange;
    public bool hasCamperChange;
    public bool hasTireSizeChange;
    public bool hasTireWidthChange;

    /// <summary>Every category above this number is an extra body part, or the colour of one.</summary>
    public int modIncX = 400;

    public ModItemX[] CalculateModsStr() =>
    [
        .. Enum.GetValues<ModCategory>().Where(Offers).Select(category => new ModItemX(CategoryLabels[(int)category], (int)category)),
        .. ExtraCategories().Select(extra => new ModItemX(modItems[extra.Slot].name + (extra.IsColor ? " COLOR" : ""), extra.Number)),
    ];

    /// <summary>
    /// Names count from 1 although the lists count from 0, so "HORN 1" stands for index 0. A
    /// missing list or a category without choices gives an empty array. The test against modIncX
    /// matters because GetOtherModIndex answers 0 for fixed categories too, which would otherwise
    /// show the parts of the first slot.
    /// </summary>
    public string[] CalculateSubCategoryStr(int CatIndex)
    {
        (string prefix, int? count) = (ModCategory)CatIndex switch
        {
            ModCategory.Tyre => ("TIRE", tyreList?.list.Length),
            ModCategory.Wheels => ("WHEEL", rimList?.list.Length),
            ModCategory.Horn => ("HORN", hornList?.list.Length),
            ModCategory.EngineSound => ("ENGINE SOUND", engineSoundList?.list.Length),
            ModCategory.FrontPlate => ("NO PLATE FRONT", numberPlateFrontList?.list.Length),
            ModCategory.RearPlate => ("NO PLATE REAR", numberPlateRearList?.list.Length),
            _ when CatIndex > modIncX && modItems.ElementAtOrDefault(GetOtherModIndex(CatIndex)) is { } slot => (slot.name, slot.go.list.Length),
            _ => ("", null),
        };
        return [.. Enumerable.Range(1, count ?? 0).Select(number => $"{prefix} {number}")];
    }

    /// <summary>The slot that a category belongs to, or 0 when it belongs to none.</summary>
    public int GetOtherModIndex(int CatIndex) => ExtraCategories().FirstOrDefault(extra => extra.Number == CatIndex).Slot;

    public bool IsOtherModsPaint(int value) => ExtraCategories().Any(extra => extra.Number == value && extra.IsColor);

    /// <summary>
    /// A number that belongs to no slot selects slot 0.
    /// </summary>
    public void SetOtherModIndex(int mainIndex) => currentOtherModIndex = GetOtherModIndex(mainIndex);

    /// <summary>
    /// The order of the arms matters. The last ones compare by range and rely on earlier arms
    /// having taken the lower numbers, so a new enum member without its own arm would be judged by
    /// the plates or texts that follow it.
    /// </summary>
    bool Offers(ModCategory category) => category switch
    {
        ModCategory.BodyColor => hasBodyPaint,
        ModCategory.GlassColor => hasGlassPaint,
        ModCategory.RimColor or ModCategory.Wheels => rimList is not null,
        ModCategory.TyreColor or ModCategory.Tyre => tyreList is not null,
        ModCategory.HeadlightColor => controller?.headlightFlare.Length > 0,
        ModCategory.ExhaustColor => exhaustSmokes.Length > 0,
        ModCategory.SmokeColor => wheelControls.Length > 0,
        ModCategory.Horn => hornList is not null,
        ModCategory.EngineSound => engineSoundList is not null,
        ModCategory.Suspension => hasSuspensionChange,
        ModCategory.Camber => hasCamperChange,
        ModCategory.WheelSize => hasTireSizeChange,
        ModCategory.WheelWidth => hasTireWidthChange,
        <= ModCategory.FrontPlateTextColor => numberPlateFrontList is not null && numberPlateTrans.Length > Front,
        <= ModCategory.RearPlateTextColor => numberPlateRearList is not null && numberPlateTrans.Length > Rear,
        <= ModCategory.FrontTextColor => textDecalPrefab is not null && textDecalTrans.Length > Front,
        _ => textDecalPrefab is not null && textDecalTrans.Length > Rear,
    };

    /// <summary>
    /// A paintable slot takes two numbers, any other takes one. With modIncX at 400, a paintable
    /// first slot gets 401 and 402 for its colour, and the second slot starts at 403. Adding a slot
    /// or changing hasColorPaint thus shifts all later numbers.
    /// </summary>
    IEnumerable<(int Number, int Slot, bool IsColor)> ExtraCategories()
    {
        int number = modIncX;
        for (int slot = 0; slot < modItems.Length; slot++)
        {
            yield return (++number, slot, false);
            if (modItems[slot].hasColorPaint)
                yield return (++number, slot, true);
        }
    }
}
