/*
 * Holds the choices as plain data: the Change and Set methods of VehicleExtended fill it while
 * they fit parts, and ApplySaveFromFile reads it back. The indexes point into lists that belong to
 * the vehicle and may have changed since, so they are checked when read.
 */
namespace Marigold.Game.Vehicles;

/// <summary>The choice for one slot of extra body parts.</summary>
public sealed class VehicleOtherModSave
{
    public int index;
    public ColorPBR color = new();
}

/// <summary>All that has been done to one vehicle. The fields' names and order are those of the saved file.</summary>
public sealed class VehicleModProfileSave
{
    public ColorPBR bodyColor = new();
    public ColorPBR glassColor = new();
    public ColorPBR rimColor = new();
    public ColorPBR tyreColor = new();
    public ColorPBR headlightColor = new();
    public ColorPBR exhaustColor = new();
    public ColorPBR smokeColor = new();
    public int tireIndex;
    public int wheelIndex;
    public int hornIndex;
    public int engineSoundIndex;
    public float suspensionFront;
    public float suspensionRear;
    public float camperFront;
    public float camperRear;
    /// <summary>
    /// 1 is the wheel at its default radius; 0 would flatten it and leave its collider no radius.
    /// </summary>
    public float wheelSizeFront = 1f;
    public float wheelSizeRear = 1f;
    public float wheelWidthFront = 1f;
    public float wheelWidthRear = 1f;
    public int noPlateF_Index;
    public ColorPBR noPlateF_Col = new();
    public string noPlateF_Text = "";
    public ColorPBR noPlateF_Text_Col = new();
    public int noPlateR_Index;
    public ColorPBR noPlateR_Col = new();
    public string noPlateR_Text = "";
    public ColorPBR noPlateR_Text_Col = new();
    public string glassF_Text = "";
    public ColorPBR glassF_Text_Col = new();
    public string glassR_Text = "";
    public ColorPBR glassR_Text_Col = new();
    /// <summary>
    /// Entry n belongs to slot n of modItems; in a save the lengths may differ.
    /// </summary>
    public VehicleOtherModSave[] othermods = [];
}
