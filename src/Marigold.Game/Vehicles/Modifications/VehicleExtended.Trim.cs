/*
 * Fits number plates, glass lettering and extra body parts, and writes what was fitted into the
 * profile. A plate or part has to be fitted before it is coloured, because the new one brings its
 * own look, which replaces the recorded one. Plates and glass texts are told apart by Front and
 * Rear, while extra parts act on the slot in currentOtherModIndex, which the caller sets first.
 */
namespace Marigold.Game.Vehicles;

// Number plates, lettering on the glass and extra body parts.
public sealed partial class VehicleExtended
{
    /// <summary>Front, then rear.</summary>
    public Transform[] numberPlateTrans = [];

    public TemplateList? numberPlateFrontList;
    public TemplateList? numberPlateRearList;
    public int noPlateFrontIndex;
    public Entity? noPlateFrontGo;
    public WorldText? noPlateFrontText;
    public int noPlateRearIndex;
    public Entity? noPlateRearGo;
    public WorldText? noPlateRearText;

    /// <summary>Front, then rear.</summary>
    public Transform[] textDecalTrans = [];

    public Template? textDecalPrefab;
    /// <summary>
    /// Filled by SpawnGlassText in the order of textDecalTrans, so Front and Rear serve as indexes.
    /// </summary>
    public readonly List<WorldText> glassTextList = [];
    public VehicleModItem[] modItems = [];
    public Entity?[] otherModGoList = [];

    /// <summary>The slot that the extra-part operations act on.</summary>
    public int currentOtherModIndex;

    /// <summary>A new plate has its own colours and text, and the profile follows it.</summary>
    public void ChangeNoPlateFront(int index)
    {
        // The index is recorded even when no plate can be fitted. Otherwise it must lie within the
        // list; ApplyLettering passes it through Listed for that.
        Profile.noPlateF_Index = noPlateFrontIndex = index;
        if (!Offers(ModCategory.FrontPlate) || numberPlateFrontList!.list.Length == 0)
            return;

        noPlateFrontGo = Fit(numberPlateFrontList.list[index], numberPlateTrans[Front], noPlateFrontGo);
        // The text goes by ref because a string has to be replaced in the profile, while the
        // colour objects are changed in place.
        noPlateFrontText = RecordPlate(noPlateFrontGo, Profile.noPlateF_Col, ref Profile.noPlateF_Text, Profile.noPlateF_Text_Col);
    }

    public void ChangeNoPlateRear(int index)
    {
        Profile.noPlateR_Index = noPlateRearIndex = index;
        if (!Offers(ModCategory.RearPlate) || numberPlateRearList!.list.Length == 0)
            return;

        noPlateRearGo = Fit(numberPlateRearList.list[index], numberPlateTrans[Rear], noPlateRearGo);
        noPlateRearText = RecordPlate(noPlateRearGo, Profile.noPlateR_Col, ref Profile.noPlateR_Text, Profile.noPlateR_Text_Col);
    }

    /// <summary>
    /// Without a renderer the right-hand side is not evaluated, so the profile keeps its colour.
    /// The plate and glass setters below treat a missing target the same way.
    /// </summary>
    public void ChangeNoPlateFrontColor(Color color) => Skin(noPlateFrontGo)?.Material.Color = Profile.noPlateF_Col.col = color;

    public void ChangeNoPlateTextFront(string text) => noPlateFrontText?.Text = Profile.noPlateF_Text = text;

    public void ChangeNoPlateTextColorFront(Color color) => noPlateFrontText?.Color = Profile.noPlateF_Text_Col.col = color;

    public void ChangeNoPlateRearColor(Color color) => Skin(noPlateRearGo)?.Material.Color = Profile.noPlateR_Col.col = color;

    public void ChangeNoPlateTextRear(string text) => noPlateRearText?.Text = Profile.noPlateR_Text = text;

    public void ChangeNoPlateTextColorRear(Color color) => noPlateRearText?.Color = Profile.noPlateR_Text_Col.col = color;

    public void ChangeGlassTextFront(string text) => glassTextList.ElementAtOrDefault(Front)?.Text = Profile.glassF_Text = text;

    public void ChangeGlassTextColorFront(Color color) => glassTextList.ElementAtOrDefault(Front)?.Color = Profile.glassF_Text_Col.col = color;

    public void ChangeGlassTextRear(string text) => glassTextList.ElementAtOrDefault(Rear)?.Text = Profile.glassR_Text = text;

    public void ChangeGlassTextColorRear(Color color) => glassTextList.ElementAtOrDefault(Rear)?.Color = Profile.glassR_Text_Col.col = color;

    /// <summary>A new part has its own colour. The profile follows it, or the part would come back from a save in another.</summary>
    public void ChangeOtherMods(int subIndex)
    {
        if (modItems.ElementAtOrDefault(currentOtherModIndex) is not { } slot)
            return;

        Entity part = Fit(slot.go.list[subIndex], slot.root, otherModGoList[currentOtherModIndex]);
        otherModGoList[currentOtherModIndex] = part;
        // This is the profile's own entry, so the writes below need no storing back. A part
        // without a renderer leaves the recorded colour.
        VehicleOtherModSave saved = Profile.othermods[currentOtherModIndex];
        saved.index = subIndex;
        saved.color.col = Skin(part)?.SharedMaterial.Color ?? saved.color.col;
    }

    public void ChangeOtherModsColor(Color color)
    {
        // Covers a slot number outside the list, an empty slot and a part without a renderer; the
        // profile keeps its colour in all three cases.
        if (Skin(otherModGoList.ElementAtOrDefault(currentOtherModIndex)) is not { } part)
            return;

        foreach (Material material in part.Materials)
            material.Color = color;
        Profile.othermods[currentOtherModIndex].color.col = color;
    }

    /// <summary>
    /// Reads the new plate's look into the profile. A plate without lettering leaves the recorded
    /// text and ink alone, and the null returned makes the text setters do nothing.
    /// </summary>
    static WorldText? RecordPlate(Entity plate, ColorPBR color, ref string text, ColorPBR ink)
    {
        color.col = Skin(plate)?.SharedMaterial.Color ?? color.col;
        WorldText? lettering = plate.GetBelow<WorldText>();
        if (lettering is not null)
            (text, ink.col) = (lettering.Text, lettering.Color);
        return lettering;
    }

    void SpawnGlassText()
    {
        if (textDecalPrefab is null)
            return;

        foreach (Transform place in textDecalTrans)
        {
            WorldText lettering = Fit(textDecalPrefab, place).Require<WorldText>();
            lettering.Text = "";
            glassTextList.Add(lettering);
        }
    }
}
