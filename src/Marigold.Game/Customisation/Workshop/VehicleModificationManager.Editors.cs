/*
 * Shows the controls for the open category and passes what the player does with them to the
 * vehicle. OpenCategory first sets shopLayer and mainCatSelectedIndex, then calls OpenEditor,
 * which fills the controls from the vehicle's present values. From then on each handler asks
 * Editing for the editor of its own kind and applies the new value through it. A handler whose
 * kind is not open, or whose vehicle has gone, gets null and leaves the vehicle alone.
 */
namespace Marigold.Game.Customisation;

// The four editors: paint, a list of items, text, and a slider for each axle.
public sealed partial class VehicleModificationManager
{
    /// <summary>
    /// Read once in OnStart to make the buttons, which keep only their index, so the order must not
    /// change afterwards.
    /// </summary>
    public VehiclePaintColorProfile[] paintColorList = [];
    public VehiclePaintTypeProfile[] paintTypeList = [];

    /// <summary>A button with a label, whose second child is its swatch.</summary>
    public Template paintColorItemPrefab;

    public Transform paintColorRoot;
    public Template paintTypeItemPrefab;
    public Transform paintTypeRoot;
    public Slider hueSlider;
    public Slider saturationSlider;
    public Slider visibilitySlider;

    /// <summary>Metal, smoothness, and the clear coat's thickness and strength.</summary>
    public Slider[] finishSliders = [];

    public Label metalicValueText;
    public Label smoothnessValueText;
    public Label clearCoatThicknessValueText;
    public Label clearCoatStrengthValueText;

    /// <summary>The finishes and their sliders, shown where they have an effect.</summary>
    public Entity finishGo;

    /// <summary>Holds the front slider and then the rear one.</summary>
    public Entity sliderGO;

    public TextField textInput;

    /// <summary>Says so when the open category has nothing yet for its colour to go on.</summary>
    public Label paintHintText;

    public EngineAudition engineAudition;

    /// <summary>The place in the list of the item that is fitted now, or -1 when no list of items is open.</summary>
    public int FittedItem => Editing<ModEditor.Items>() is { } items ? items.Current(Vehicle!) : -1;

    public void OnPaintColorClick(int index)
    {
        ShowColor(paintColorList[index].color);
        // When Editing gives null, the whole chain after it is skipped, arguments included, so
        // Vehicle is only read when it exists.
        Editing<ModEditor.Paint>()?.Apply(Vehicle!)(paintColorList[index].color);
    }

    /// <summary>
    /// Rebuilds the colour from all three sliders whichever one moved. They must therefore already
    /// stand at the present colour, or a touch on the hue would change saturation and brightness
    /// too.
    /// </summary>
    public void OnColorChange() =>
        Editing<ModEditor.Paint>()?.Apply(Vehicle!)(Color.Hsv(hueSlider.Value, saturationSlider.Value, visibilitySlider.Value));

    public void OnPaintTypeClick(int index)
    {
        VehiclePaintTypeProfile finish = paintTypeList[index];
        // Moves all four sliders to the preset first; the calls below then send the values to the
        // vehicle one shader key at a time.
        ShowFinish(finish.metalic, finish.smoothness, finish.clearcoatThickness, finish.clearcoatStrength);
        OnMetalicMatChange(finish.metalic);
        OnSmoothnessMatChange(finish.smoothness);
        OnClearCoatThicknessMatChange(finish.clearcoatThickness);
        OnClearCoatStrengthMatChange(finish.clearcoatStrength);
    }

    public void OnMetalicMatChange(float value) => ChangeFinish(ShaderValues.Metallic, value, metalicValueText);

    public void OnSmoothnessMatChange(float value) => ChangeFinish(ShaderValues.Glossiness, value, smoothnessValueText);

    public void OnClearCoatThicknessMatChange(float value) => ChangeFinish(ShaderValues.ClearCoatThickness, value, clearCoatThicknessValueText);

    public void OnClearCoatStrengthMatChange(float value) => ChangeFinish(ShaderValues.ClearCoatStrength, value, clearCoatStrengthValueText);

    public void OnChangeText(string text) => Editing<ModEditor.Writing>()?.Apply(Vehicle!)(text);

    public void OnChangeFrontSlider(float value) => Editing<ModEditor.Axles>()?.Front(Vehicle!)(value);

    public void OnChangeRearSlider(float value) => Editing<ModEditor.Axles>()?.Rear(Vehicle!)(value);

    protected override void OnStart()
    {
        // Each pass of the loop has its own index, so each button's handler keeps the number of
        // its own preset.
        foreach (var (index, finish) in paintTypeList.Index())
            AddPreset(paintTypeItemPrefab, paintTypeRoot, finish.name, () => OnPaintTypeClick(index));
        foreach (var (index, paint) in paintColorList.Index())
        {
            Entity button = AddPreset(paintColorItemPrefab, paintColorRoot, paint.name, () => OnPaintColorClick(index));
            button.Transform.Children[1].Entity.Require<Image>().Color = paint.color;
        }
    }

    static Entity AddPreset(Template prefab, Transform root, string name, Action clicked)
    {
        Entity button = root.Entity.AddChild(prefab());
        button.Name = button.GetBelow<Label>()!.Text = name;
        button.Require<Button>().Clicked += clicked;
        return button;
    }

    /// <summary>The open category's editor, if it is of this kind and there is still a vehicle to edit.</summary>
    T? Editing<T>()
        where T : ModEditor => shopLayer > 0 && Vehicle is { } vehicle ? ModEditor.For(vehicle, mainCatSelectedIndex) as T : null;

    /// <summary>Each editor opens on the vehicle's present value, so that the first touch changes it only a little.</summary>
    void OpenEditor(VehicleExtended vehicle)
    {
        // Works only once the category and, for an extra part, its index have been set. A category
        // with no editor matches no case, and the list stays as it is.
        switch (Editing<ModEditor>())
        {
            case ModEditor.Paint paint:
                ColorPBR current = paint.Current(vehicle);
                // Stays on while the category is open; LeaveCategory switches it off through
                // StopPreviews.
                paint.Preview?.Invoke(vehicle);
                // A saved colour with zero alpha is taken as not set, and the sliders then start
                // at white: saturation 0, brightness 1. Only the sliders move here; the vehicle is
                // not repainted.
                ShowColor(current.col.A > 0f ? current.col : Color.White);
                ShowFinish(current.metalic, current.gloss, current.clearcoatThickness, current.clearcoatStrength);
                finishGo.Active = paint.Finish is not null;
                // The hint does not block the editor, which opens and takes colours all the same.
                paintHintText.Text = paint.Lacks?.Invoke(vehicle) ?? "";
                shopManager.SetupPaint(true);
                break;
            case ModEditor.Items:
                string[] labels = vehicle.CalculateSubCategoryStr(mainCatSelectedIndex);
                shopManager.SetupShop(shopColor, shopName, CountLine(labels.Length), labels);
                // Replaces the handler that opens categories, which would otherwise take an item's
                // place for a category number. ShowCategories puts that one back on the way out.
                shopManager.onClickAction = FitItem;
                break;
            case ModEditor.Writing writing:
                shopManager.SetupTextInput(true);
                textInput.Text = writing.Current(vehicle.vehicleModProfileSave);
                textInput.BeginEdit();
                break;
            case ModEditor.Axles axles:
                (float front, float rear) = axles.Current(vehicle.vehicleModProfileSave);
                // Pairs the first slider found with the front value and the second with the rear,
                // so the order below sliderGO decides which axle is which.
                foreach (var (slider, value) in sliderGO.GetAllBelow<Slider>().Zip([front, rear]))
                {
                    // The range comes before the value, because the slider may still have another
                    // category's limits: camber runs from -20 to 20, wheel size from 0.5 to 1.5.
                    slider.SetRange(axles.Min, axles.Max);
                    slider.SetQuietly(value);
                }
                shopManager.SetupSlider(true);
                break;
        }
    }

    /// <summary>
    /// Runs from OnItemClick, which has stored the clicked place in selectedIndex by then.
    /// </summary>
    void FitItem()
    {
        subCatSelectedIndex = shopManager.selectedIndex;
        Editing<ModEditor.Items>()?.Apply(Vehicle!)(subCatSelectedIndex);
        // Uses the same index for the sound as for the fitting, so the engine list must be in the
        // order of the labels shown.
        if ((ModCategory)mainCatSelectedIndex == ModCategory.EngineSound && Vehicle?.engineSoundList is { } engines)
            engineAudition.Rev(engines.list[subCatSelectedIndex]);
    }

    void ChangeFinish(string key, float value, Label readout)
    {
        // Paints without a Finish skip this, though the readout below still changes.
        Editing<ModEditor.Paint>()?.Finish?.Invoke(Vehicle!)(key, value);
        readout.Text = value.ToString("F2");
    }

    void ShowColor(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        hueSlider.SetQuietly(hue);
        saturationSlider.SetQuietly(saturation);
        visibilitySlider.SetQuietly(value);
    }

    /// <summary>
    /// Takes the values in the order metal, smoothness, thickness, strength, which finishSliders
    /// must share. Zip stops at the shortest of the three, so a slider missing from the array
    /// leaves its readout unchanged as well.
    /// </summary>
    void ShowFinish(params float[] values)
    {
        Label[] readouts = [metalicValueText, smoothnessValueText, clearCoatThicknessValueText, clearCoatStrengthValueText];
        foreach (var (slider, readout, value) in finishSliders.Zip(readouts, values))
        {
            slider.SetQuietly(value);
            readout.Text = value.ToString("F2");
        }
    }
}
