/*
 * Maps a shop category to the functions that read and change that property of a vehicle, so the
 * shop needs no branch for each category. For picks an editor from the fixed table, or one of two
 * shared editors for the vehicle's extra parts. The editors hold no vehicle: each function is
 * handed one at the time of the edit, so the same static instances serve all vehicles. The caller
 * matches on the nested record type to decide which controls to show.
 */
using static Marigold.Game.Vehicles.ModCategory;

namespace Marigold.Game.Customisation;

/// <summary>How one category is edited: what an edit does to the vehicle, and where its present value is read from.</summary>
abstract record ModEditor
{
    /// <summary>
    /// Most apply functions work in two steps: given a vehicle they return its method, and nothing
    /// changes until that is called with a value. HeadlightColor joins two methods into one
    /// delegate, so a single colour sets the lamp and then its flare; the cast gives the first
    /// method a delegate type to add to. Horn needs a lambda to pass its extra argument. A category
    /// without an entry has no editor.
    /// </summary>
    static readonly Dictionary<ModCategory, ModEditor> Fixed = new()
    {
        [BodyColor] = new Paint(v => v.ChangeBodyPaint, v => Saved(v).bodyColor) { Finish = v => v.ChangeBodyPaintKey },
        [GlassColor] = new Paint(v => v.ChangeGlassPaint, v => Saved(v).glassColor),
        [RimColor] = new Paint(v => v.ChangeRimsColor, v => Saved(v).rimColor) { Finish = v => v.ChangeRimsKeyColor },
        [TyreColor] = new Paint(v => v.ChangeTyreColor, v => Saved(v).tyreColor),
        [HeadlightColor] = new Paint(v => (Action<Color>)v.ChangeHeadlightColor + v.ChangeHeadlightLensFlareColor, v => Saved(v).headlightColor)
        {
            Preview = v => v.DemoHeadlight(true),
        },
        [ExhaustColor] = new Paint(v => v.ChangeExhaustColor, v => Saved(v).exhaustColor),
        [SmokeColor] = new Paint(v => v.ChangeTyreSmokeColor, v => Saved(v).smokeColor) { Preview = v => v.DemoTyreSmoke(true) },
        [Tyre] = new Items(v => v.ChangeTyre, v => v.tyreIndex),
        [Wheels] = new Items(v => v.ChangeRim, v => v.rimIndex),
        [Horn] = new Items(v => item => v.ChangeHorn(item, testPlay: true), v => v.hornIndex),
        [EngineSound] = new Items(v => v.ChangeEngineSound, v => v.engineSoundIndex),
        [Suspension] = new Axles(
            0.05f, 0.8f, v => v.SetFrontSuspensionsDistances, v => v.SetRearSuspensionsDistances,
            p => (p.suspensionFront, p.suspensionRear)),
        [Camber] = new Axles(-20f, 20f, v => v.SetFrontCamper, v => v.SetRearCamper, p => (p.camperFront, p.camperRear)),
        [WheelSize] = new Axles(0.5f, 1.5f, v => v.SetFrontWheelSize, v => v.SetRearWheelSize, p => (p.wheelSizeFront, p.wheelSizeRear)),
        [WheelWidth] = new Axles(0.25f, 2.5f, v => v.SetFrontWheelWidth, v => v.SetRearWheelWidth, p => (p.wheelWidthFront, p.wheelWidthRear)),
        [FrontPlate] = new Items(v => v.ChangeNoPlateFront, v => v.noPlateFrontIndex),
        [FrontPlateColor] = new Paint(v => v.ChangeNoPlateFrontColor, v => Saved(v).noPlateF_Col),
        [FrontPlateText] = new Writing(v => v.ChangeNoPlateTextFront, p => p.noPlateF_Text),
        [FrontPlateTextColor] = Ink(v => v.ChangeNoPlateTextColorFront, p => (p.noPlateF_Text, p.noPlateF_Text_Col)),
        [RearPlate] = new Items(v => v.ChangeNoPlateRear, v => v.noPlateRearIndex),
        [RearPlateColor] = new Paint(v => v.ChangeNoPlateRearColor, v => Saved(v).noPlateR_Col),
        [RearPlateText] = new Writing(v => v.ChangeNoPlateTextRear, p => p.noPlateR_Text),
        [RearPlateTextColor] = Ink(v => v.ChangeNoPlateTextColorRear, p => (p.noPlateR_Text, p.noPlateR_Text_Col)),
        [FrontText] = new Writing(v => v.ChangeGlassTextFront, p => p.glassF_Text),
        [FrontTextColor] = Ink(v => v.ChangeGlassTextColorFront, p => (p.glassF_Text, p.glassF_Text_Col)),
        [RearText] = new Writing(v => v.ChangeGlassTextRear, p => p.glassR_Text),
        [RearTextColor] = Ink(v => v.ChangeGlassTextColorRear, p => (p.glassR_Text, p.glassR_Text_Col)),
    };

    static readonly ModEditor ExtraPart = new Items(v => v.ChangeOtherMods, v => SavedPart(v).index);

    /// <summary>
    /// Index 0 counts as no part fitted, so the hint shows until another item is chosen.
    /// </summary>
    static readonly ModEditor ExtraPartColor = new Paint(v => v.ChangeOtherModsColor, v => SavedPart(v).color)
    {
        Lacks = v => SavedPart(v).index == 0 ? "Nothing to paint: fit a part here first." : null,
    };

    /// <summary>
    /// Numbers above modIncX belong to the vehicle's own extra parts, and the rest are read as
    /// ModCategory values. If modIncX were 40, 41 would get an extra-part editor and 40 would be
    /// looked up in the table. The result is null for a number the table lacks, and callers must
    /// allow for that.
    /// </summary>
    public static ModEditor? For(VehicleExtended vehicle, int category) => category > vehicle.modIncX
        ? vehicle.IsOtherModsPaint(category) ? ExtraPartColor : ExtraPart
        : Fixed.GetValueOrDefault((ModCategory)category);

    /// <summary>
    /// Builds the paint editor for lettering. One function reads text and colour together, so the
    /// hint and the colour shown come from the same saved text.
    /// </summary>
    static Paint Ink(Func<VehicleExtended, Action<Color>> apply, Func<VehicleModProfileSave, (string Text, ColorPBR Color)> lettering) =>
        new(apply, v => lettering(Saved(v)).Color)
        {
            // A text of spaces alone counts as none, since its colour would not show.
            Lacks = v => string.IsNullOrWhiteSpace(lettering(Saved(v)).Text) ? "Nothing to paint: write a text here first." : null,
        };

    static VehicleModProfileSave Saved(VehicleExtended vehicle) => vehicle.vehicleModProfileSave;

    /// <summary>
    /// Depends on currentOtherModIndex standing at the open part, so SetOtherModIndex is called
    /// before an extra part's editor opens.
    /// </summary>
    static VehicleOtherModSave SavedPart(VehicleExtended vehicle) => Saved(vehicle).othermods[vehicle.currentOtherModIndex];

    public sealed record Paint(Func<VehicleExtended, Action<Color>> Apply, Func<VehicleExtended, ColorPBR> Current) : ModEditor
    {
        /// <summary>Only the body and the rims take material values.</summary>
        public Func<VehicleExtended, Action<string, float>>? Finish { get; init; }

        /// <summary>Switches on what would otherwise not be seen standing still.</summary>
        public Action<VehicleExtended>? Preview { get; init; }

        /// <summary>What to tell the player while there is nothing for the colour to show on.</summary>
        public Func<VehicleExtended, string?>? Lacks { get; init; }
    }

    /// <summary>
    /// Current gives the fitted item's place in the list, the same numbering that Apply takes.
    /// </summary>
    public sealed record Items(Func<VehicleExtended, Action<int>> Apply, Func<VehicleExtended, int> Current) : ModEditor;

    public sealed record Writing(Func<VehicleExtended, Action<string>> Apply, Func<VehicleModProfileSave, string> Current) : ModEditor;

    /// <summary>
    /// Min and Max bound both sliders, while each axle is applied by itself, so moving one leaves
    /// the other as it was.
    /// </summary>
    public sealed record Axles(
        float Min,
        float Max,
        Func<VehicleExtended, Action<float>> Front,
        Func<VehicleExtended, Action<float>> Rear,
        Func<VehicleModProfileSave, (float Front, float Rear)> Current) : ModEditor;
}
