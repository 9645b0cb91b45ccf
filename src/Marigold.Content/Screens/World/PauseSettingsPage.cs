/*
 * Fills the settings page with cards of sliders, choices and switches, and wires them to the menu
 * manager and the performance component. Add builds the left card, the screen card and the right
 * card in turn, and the small helpers at the end lay out one kind of line each. Controls and
 * labels that must be read or rewritten later are stored in those components' fields or in the
 * language strings. Choice buttons keep no state of their own: they ask the manager or the sky
 * whether they are the chosen one whenever they are painted.
 */
using Marigold.Content.Kit;
using Marigold.Content.Skies;

namespace Marigold.Content.Screens;

/// <summary>The pause menu's settings, in a card at each side, so that their effect on the game shows in between.</summary>
static partial class PauseSettingsPage
{
    const float CardWidth = 400f;
    const float ChoiceHeight = 46f;
    const float LineHeight = 42f;

    static readonly TextStyle Lettering = Theme.Body with { Size = 16f };

    /// <summary>
    /// Hours run on a 24-hour clock with decimal minutes, so 22.5 is 22:30 and 17.55 is 17:33. The
    /// order also gives each preset the index that its button passes on.
    /// </summary>
    static readonly (Phrase Name, Icon Icon, float Hour, float Reflection)[] Presets =
    [
        (Phrases.Day, Icons.Sun, 11f, 1f),
        (Phrases.Night, Icons.Moon, 22.5f, 0.8f),
        (Phrases.Sunset, Icons.Sunset, 17.55f, 1f),
    ];

    public static Entity Add(Entity page, WorldScreens screens)
    {
        Entity left = page.Panel("Picture card", Place.Column(CardWidth)).AsColumn(spacing: 8f, padding: 20f);
        AddGrading(left, screens.Look, screens.Manager.langStrs);
        AddSky(left, screens.Look);

        AddScreenCard(page, screens.Look);

        Entity right = page.Panel("Performance card", Place.Right(0f, 0f, CardWidth, PauseScreen.PageHeight))
            .AsColumn(spacing: 8f, padding: 20f);
        AddPerformance(right, screens.Look, screens.Performance);
        AddPaint(right, screens.Look);
        return page;
    }

    /// <summary>
    /// Each slider yields three handles: the caption goes to the language strings, the slider and
    /// its number to the manager.
    /// </summary>
    static void AddGrading(Entity card, GameMenuManager look, GameLanguageStrings strings)
    {
        card.CardHeading(Phrases.Graphics);
        (strings.brightnessTxt, look.postFx_Exposure_Slider, look.postFx_Exposure_Value_Text) =
            AddSlider(card, Phrases.Brightness, 0.5f, 2f, 1f, look.OnPostFx_Exposure_Change);
        (strings.saturationTxt, look.postFx_Saturation_Slider, look.postFx_Saturation_Value_Text) =
            AddSlider(card, Phrases.Saturation, 0f, 2f, 1f, look.OnPostFx_Saturation_Change);

        strings.renderingModeTxt = AddSubheading(card, Phrases.RenderingMode);
        // Two rows of 46 and the gap of 8 between them make 100.
        Entity modes = card.Element("Modes", Place.Row(2f * ChoiceHeight + 8f)).AsGrid(2, ChoiceHeight, spacing: 8f);
        strings.coolCinematicTxt = AddMode(Phrases.CoolCinematic, 0);
        strings.warmCinematicTxt = AddMode(Phrases.WarmCinematic, 1);
        strings.coolHDRTxt = AddMode(Phrases.CoolHdr, 2);
        strings.warmHDRTxt = AddMode(Phrases.WarmHdr, 3);

        // The index is used twice, to ask for the ramp and to recognise it, so a highlight follows
        // currentLutIndex even when something else changes it.
        Label AddMode(Phrase name, int index) =>
            AddChoice(modes, name, null, () => look.OnCameraLutChange(index), () => look.currentLutIndex == index);
    }

    /// <summary>
    /// Turns each preset into a fixed piece of weather by sampling the clear day at one moment,
    /// then adds a button for it. The last button holds nothing, which lets the sky go on changing.
    /// </summary>
    static void AddSky(Entity card, GameMenuManager look)
    {
        AddSubheading(card, Phrases.Sky);
        Entity choices = card.Element("Skies", Place.Row(2f * ChoiceHeight + 8f)).AsGrid(2, ChoiceHeight, spacing: 8f);
        SkyCycleProfile day = DayProfile.Clear;
        // The index passed to ChangeWeather is the position in Presets. It matches the position in
        // look.weathers provided that list is empty when this loop starts.
        foreach (var (index, (name, icon, hour, reflection)) in Presets.Index())
        {
            // The day's gradients are keyed by solar time, not by hour, so the hour must be
            // converted before sampling.
            float time = SkyCycle.SolarTimeAt(hour);
            Color ambient = day.ambientSkyColor.At(time) * day.ambientIntensity.At(time);
            var preset = new WeatherItem(name.English, hour, day.LightColor.At(time), day.sunIntensity.At(time), ambient, reflection);
            look.weathers.Add(preset);
            AddChoice(choices, name, icon, () => look.ChangeWeather(index), () => look.sky.Preset == preset);
        }

        // Null stands for no held preset, both in the call and in the test for the highlight.
        AddChoice(choices, Phrases.Changing, Icons.Clock, () => look.sky.Hold(null), () => look.sky.Preset is null);
    }

    static void AddPerformance(Entity card, GameMenuManager look, TestUIManger performance)
    {
        card.CardHeading(Phrases.Performance);
        // The caption's first text is a placeholder; it is kept as resQText so that the
        // performance component can write the resolution there.
        Button resolution = card.Button("Resolution", Place.Row(LineHeight), performance.ToggleResolution);
        performance.resQText = resolution.Caption;
        (resolution.Caption.Style, resolution.Caption.Align, resolution.Caption.Rect.Place) = (Lettering, 0f, Place.Fill(16f, 0f, 16f, 0f));
        AddSliderLine(card, Phrases.ViewScale, 0.5f, 1f, 1f, look.OnResolutionScaleChange);
        performance.texQText = AddValueLine(card, Phrases.Textures, performance.ToggleTextureQuality);
        performance.homeVehicleStatetext = AddValueLine(card, Phrases.HomeVehicles, performance.DisableMainHouseVehicles);
        // The toggle's new value is dropped, since ShaderQuality takes no argument.
        Toggle farDetail = card.Toggle(Phrases.FarDetail.English, Place.Row(LineHeight), _ => look.ShaderQuality());
        farDetail.Caption.Follow(Phrases.FarDetail).Style = Lettering;
    }

    /// <summary>
    /// The swatch reads the material's colour at painting time, so it shows the paint as it is and
    /// needs no notice from the sliders.
    /// </summary>
    static void AddPaint(Entity card, GameMenuManager look)
    {
        AddSubheading(card, Phrases.CarPaint).Entity.Painted("Swatch", Place.BottomRight(4f, 2f, 56f, 22f), (brush, box) =>
            brush.Box(box, Theme.Round, look.carPaintMat.Color));
        // The sliders start at FirstPaint, the colour WorldScreens gives the material, so controls
        // and car agree at first. Each passes no value on: PaintHue is called the same way
        // whichever one moved.
        look.hueSlider = AddSliderLine(card, Phrases.Hue, 0f, 1f, WorldScreens.FirstPaint.Hue, _ => look.PaintHue());
        look.saturationSlider = AddSliderLine(card, Phrases.Saturation, 0f, 1f, WorldScreens.FirstPaint.Saturation, _ => look.PaintHue());
        // The grading sliders above already use the words saturation and brightness, so the
        // entities of these two are renamed below to keep them apart.
        look.visibilitySlider = AddSliderLine(card, Phrases.Brightness, 0f, 1f, WorldScreens.FirstPaint.Value, _ => look.PaintHue());
        (look.saturationSlider.Entity.Name, look.visibilitySlider.Entity.Name) = ("Paint saturation", "Paint brightness");
    }

    static Label AddSubheading(Entity card, Phrase phrase)
    {
        Label label = card.Text(phrase, Place.Row(40f, margin: 4f), Theme.Strong with { Size = 16f, Tracking = 0f }, color: Theme.Muted);
        // Sets the words near the bottom of the row, closer to the group they head than to the one
        // above.
        label.AlignDown = 0.9f;
        return label;
    }

    /// <summary>
    /// A tall line for settings that show their number: caption and value above, slider below. The
    /// value label is returned empty, for the caller to hand to whoever writes it.
    /// </summary>
    static (Label Caption, Slider Slider, Label Value) AddSlider(
        Entity card, Phrase name, float min, float max, float value, Action<float> changed)
    {
        Entity row = card.Element("Setting", Place.Row(78f));
        Label caption = row.Text(name, Place.Fill(4f, 8f, 80f, 42f));
        Label number = row.Text("", Place.TopRight(4f, 8f, 70f, 28f), Theme.Strong, Elements.RightAligned, Theme.Accent);
        return (caption, row.Slider(name.English, Place.BottomRow(32f, 6f, -8f), min, max, value, changed), number);
    }

    /// <summary>
    /// A low line without a number. The slider reaches 8 past the right edge and is 216 wide, so it
    /// ends 208 in from it; the caption stops at 210 and wraps, so the two do not meet.
    /// </summary>
    static Slider AddSliderLine(Entity card, Phrase name, float min, float max, float value, Action<float> changed)
    {
        Entity row = card.Element("Setting", Place.Row(LineHeight));
        row.Text(name, Place.Fill(4f, 0f, 210f, 0f), Lettering).Wrap = true;
        return row.Slider(name.English, Place.Right(-8f, 0f, 216f, 32f), min, max, value, changed);
    }

    /// <summary>
    /// The whole row is the button, so a click on the caption or the value counts. The returned
    /// value label is empty until its owner writes to it.
    /// </summary>
    static Label AddValueLine(Entity card, Phrase name, Action clicked)
    {
        Entity row = card.Element(name.English, Place.Row(LineHeight)).Dress(new Button { Clicked = clicked }).Entity;
        row.Text(name, Place.Fill(16f, 0f, 176f, 0f), Lettering);
        return row.Text("", Place.Right(16f, 0f, 156f, LineHeight), Lettering with { Bold = true }, Elements.RightAligned, Theme.Accent);
    }

    /// <summary>
    /// Asks isChosen at each painting, so when one choice replaces another neither button has to be
    /// told. A null icon is passed on for choices with words alone.
    /// </summary>
    static Label AddChoice(Entity choices, Phrase name, Icon? icon, Action choose, Func<bool> isChosen)
    {
        Button button = choices.Button(name, Place.Fill(), choose, icon: icon);
        button.Caption.Style = Lettering with { Bold = true };
        button.Entity.Add(new Painted((brush, box) =>
        {
            if (isChosen())
                brush.Border(box, Theme.Radius, Theme.Accent, 2f);
        }));
        return button.Caption;
    }
}
