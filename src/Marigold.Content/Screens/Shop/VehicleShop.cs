/*
 * Connects the player's vehicle shop to a new shop panel and fills the panel's three editors for
 * paint, lettering and axles. The shop and the panel are joined first, since the helper components
 * and the editors reach one through the other. The editors store their sliders, labels and roots
 * in the shop and send changes to its handlers. The colour sliders are also read back while
 * painting, so that each track shows the mix the others have set.
 */
using Marigold.Content.Kit;
using Marigold.Content.Vehicles;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The vehicle shop's charts of paint, and its three editors in the shop panel.</summary>
public static class VehicleShop
{
    const float LineHeight = 32f;
    const float NameWidth = 112f;
    const float ReadoutWidth = 44f;
    const float PresetHeight = 44f;
    const float PresetGap = 5f;
    const int SwatchColumns = 6;
    /// <summary>
    /// Both the field's limit and the hint below it use this number, and the letter keys obey it
    /// through the field.
    /// </summary>
    const int LongestText = 16;

    static readonly TextStyle Tiny = Theme.Caption with { Size = 11f, Tracking = 0f };

    /// <summary>
    /// The count must stay a multiple of the swatch columns, because the height of the chart is
    /// worked out by whole division.
    /// </summary>
    static readonly VehiclePaintColorProfile[] Colours =
    [
        new("Chilli", Paints.Chilli), new("Coral", Paints.Coral), new("Amber", Paints.Marigold), new("Lemon", Paints.Lemon),
        new("Lime", Paints.Lime), new("Forest", Paints.Forest), new("Mint", Paints.Mint), new("Lagoon", Paints.Lagoon),
        new("Sky", Paints.Sky), new("Cobalt", Paints.Cobalt), new("Violet", Paints.Violet), new("Rose", Color.Hex(0xEE6AA7)),
        new("Wine", Paints.Wine), new("Sand", Paints.Sand), new("Ivory", Paints.Ivory), new("Silver", Paints.Silver),
        new("Slate", Paints.Graphite), new("Ink", Paints.Ink),
    ];

    /// <summary>
    /// The finishes are laid in one row with a column for each, so every one added here makes the
    /// buttons narrower.
    /// </summary>
    static readonly VehiclePaintTypeProfile[] Finishes =
    [
        new("Gloss", 0f, 0.8f, 0.5f, 0.7f), new("Metallic", 0.65f, 0.65f, 0.6f, 0.8f), new("Satin", 0.25f, 0.45f, 0.1f, 0.15f),
        new("Matte", 0f, 0.05f, 0f, 0f), new("Chrome", 1f, 1f, 0.2f, 1f),
    ];

    /// <summary>Gives the player's vehicle shop its panel.</summary>
    public static void AddTo(WorldBuild world)
    {
        VehicleModificationManager shop = world.Player.vehicleModification;
        // The panel must be stored in the shop before the components below are added, as
        // FittedMark and ShopFocus find the rows through the shop.
        ShopManager panel = shop.shopManager = ShopScreen.Add(world.Screens.Root, world.Hud.Root);
        shop.shopColor = Theme.Accent;
        shop.modifcationPhoneApp = shop.Entity.Add(new VehicleModifcationPhoneApp());
        shop.categoryText = ShopScreen.AddSubtitle(panel);
        shop.engineAudition = shop.Entity.Add(new EngineAudition(shop.Entity.AddChild("Audition").Add(new SoundSource { Loop = true })));
        panel.Entity.Add(new FittedMark(shop));
        panel.Entity.Add(new ShopFocus(shop, panel.Entity.Require<UiPanel>()));
        panel.Entity.Add(new PausesWhenAway(world.Screens.Manager));
        AddPaintEditor(panel.colorPanelGo, shop);
        AddTextEditor(panel.textInputPanelGo, shop);
        AddAxleEditor(panel.sliderGo, shop);
    }

    static void AddPaintEditor(Entity editor, VehicleModificationManager shop)
    {
        (shop.paintColorList, shop.paintTypeList) = (Colours, Finishes);
        (shop.paintColorItemPrefab, shop.paintTypeItemPrefab) = (Swatch, FinishButton);
        // 18 colours in 6 columns make 3 rows of 49, plus 4, so 151. A remainder would be dropped
        // and leave a last row without room.
        float chartHeight = Colours.Length / SwatchColumns * (PresetHeight + PresetGap) + 4f;
        shop.paintColorRoot = editor.Element("Colours", Place.Row(chartHeight)).AsGrid(SwatchColumns, PresetHeight, PresetGap).Transform;

        // Mixes a colour from the sliders, with any part that is given taking the place of its
        // slider. The sliders are read at the call, not when the function is made, so a track may
        // refer to a slider that is only assigned further down.
        Color Mixed(float? hue = null, float? saturation = null, float? value = null) =>
            Color.Hsv(hue ?? shop.hueSlider.Value, saturation ?? shop.saturationSlider.Value, value ?? shop.visibilitySlider.Value);
        // The hue track keeps a fixed saturation and brightness, so the hues can still be told
        // apart when the mixed colour is grey or black.
        shop.hueSlider = ColourLine(editor, "Hue", shop, at => Color.Hsv(at, 0.85f, 1f));
        shop.saturationSlider = ColourLine(editor, "Saturation", shop, at => Mixed(saturation: at));
        shop.visibilitySlider = ColourLine(editor, "Brightness", shop, at => Mixed(value: at));

        // The finish controls share one parent, which the shop keeps, so they can be handled as a
        // group. Their heights and five gaps of 4 come to 228 of the 250 set aside.
        Entity finish = shop.finishGo = editor.Element("Finish", Place.Row(250f)).AsColumn(spacing: 4f);
        finish.Text("FINISH", Place.Row(36f), Theme.Caption, color: Theme.Accent);
        shop.paintTypeRoot = finish.Element("Finishes", Place.Row(PresetHeight)).AsGrid(Finishes.Length, 36f, PresetGap).Transform;
        shop.finishSliders =
        [
            ValueLine(finish, "Metal", shop.OnMetalicMatChange, out shop.metalicValueText),
            ValueLine(finish, "Smoothness", shop.OnSmoothnessMatChange, out shop.smoothnessValueText),
            ValueLine(finish, "Coat depth", shop.OnClearCoatThicknessMatChange, out shop.clearCoatThicknessValueText),
            ValueLine(finish, "Coat shine", shop.OnClearCoatStrengthMatChange, out shop.clearCoatStrengthValueText),
        ];
        shop.paintHintText = editor.Text("", Place.Row(PresetHeight), Theme.Small, Elements.Centred, Theme.Accent);
    }

    static void AddTextEditor(Entity editor, VehicleModificationManager shop)
    {
        shop.textInput = editor.TextField("Lettering", Place.Row(52f), "Type here", LongestText);
        shop.textInput.Changed = shop.OnChangeText;
        editor.Text($"Up to {LongestText} characters", Place.Row(LineHeight), Theme.Small, color: Theme.Muted);
        // The keys write to the same field that takes typing, so there is only one text to keep.
        LetterPad.AddTo(editor, shop.textInput);
    }

    static void AddAxleEditor(Entity editor, VehicleModificationManager shop)
    {
        shop.sliderGO = editor;
        Card("Front axle", shop.OnChangeFrontSlider);
        Card("Rear axle", shop.OnChangeRearSlider);

        // Each card differs only in its name and handler. The slider runs from 0 to 1 and starts
        // at 0.
        void Card(string name, Action<float> changed)
        {
            Entity card = editor.Box($"{name} card", Place.Row(84f), Theme.Raised, Theme.Radius).Entity;
            card.Text(name.ToUpperInvariant(), Place.Row(40f, 2f, 16f), Theme.Strong with { Size = 16f });
            Slider slider = card.Slider(name, Place.BottomRow(LineHeight, 10f, 6f), 0f, 1f, 0f, changed);
            // The readout compares the slider's value after each frame instead of waiting for a
            // change event, so a value set by code shows up too.
            card.Add(new SliderReadout(slider, card.Text("", Place.Row(40f, 2f, 16f), Theme.Body, Elements.RightAligned, Theme.Accent)));
        }
    }

    static Entity Line(Entity editor, string name)
    {
        Entity line = editor.Element($"{name} line", Place.Row(LineHeight));
        line.Text(name, Place.Column(NameWidth, 2f), Theme.Small, color: Theme.Muted);
        return line;
    }

    /// <summary>
    /// Makes a named slider from 0 to 1 and gives its readout back empty, for the shop to hold. The
    /// slider's right inset follows the width of the readout, so widening one moves the other.
    /// </summary>
    static Slider ValueLine(Entity editor, string name, Action<float> changed, out Label readout)
    {
        Entity line = Line(editor, name);
        readout = line.Text("", Place.Right(2f, 0f, ReadoutWidth, LineHeight), Theme.Small, Elements.RightAligned);
        return line.Slider($"{name} slider", Place.Fill(NameWidth - 10f, 0f, ReadoutWidth - 6f, 0f), 0f, 1f, 0f, changed);
    }

    /// <summary>A slider whose track shows the colour that each place on it would give.</summary>
    static Slider ColourLine(Entity editor, string name, VehicleModificationManager shop, Func<float, Color> colourAt)
    {
        const int Bands = 48;
        Entity element = Line(editor, name).Element($"{name} slider", Place.Fill(NameWidth - 10f, 0f, -6f, 0f));
        // The handler takes no value, because a colour depends on all three sliders and not just
        // on the one that moved.
        Slider slider = element.Add(new Slider { Changed = _ => shop.OnColorChange() });
        element.Add(new Painted((brush, box) =>
        {
            // Leaves out the room at both ends, so that the colours span exactly the way the
            // knob's centre travels. In a box 200 wide with an end room of 10, the length is 180
            // and the fraction 0.5 puts the knob at 100.
            float length = box.Width - 2f * slider.EndRoom;
            for (int band = 0; band < Bands; band++)
                brush.Box(
                    SKRect.Create(slider.EndRoom + length * band / Bands, box.MidY - 5f, length / Bands + 1f, 10f), 0f,
                    colourAt((band + 0.5f) / Bands));

            float knob = slider.EndRoom + length * slider.Fraction;
            // The white disc grows from 11 to 14 under the pointer or a push. The smaller disc
            // over it shows the colour at the knob, leaving a white ring.
            brush.Disc(knob, box.MidY, 11f + 3f * MathF.Max(slider.Glow, slider.Push), Color.White);
            brush.Disc(knob, box.MidY, 8f, colourAt(slider.Fraction));
        }));
        return slider;
    }

    /// <summary>
    /// A blank swatch that fills its cell in the chart. The box stops 18 above the bottom, which
    /// leaves room for the name, 16 high with a margin of 1.
    /// </summary>
    static Entity Swatch()
    {
        Entity button = Elements.Loose("Colour", Place.Fill());
        button.Dress(new Button());
        button.Text("", Place.BottomRow(16f, 1f), Tiny, Elements.Centred, Theme.Muted);
        button.Box("Swatch", Place.Fill(4f, 4f, 4f, 18f), Color.White, Theme.Radius - 4f);
        return button;
    }

    /// <summary>
    /// The caption fills the whole button, since a finish has no swatch to make room for.
    /// </summary>
    static Entity FinishButton()
    {
        Entity button = Elements.Loose("Finish", Place.Fill());
        button.Dress(new Button());
        button.Text("", Place.Fill(), Theme.Caption with { Tracking = 0f }, Elements.Centred);
        return button;
    }
}
