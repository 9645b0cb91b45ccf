/*
 * Lays out the settings as cards of rows and ties each row to the menu's own state. A click calls
 * the menu's toggle method, and the pips read the level back from the menu whenever they are
 * painted, so the page holds no copy of a setting. The labels that the rows return are stored in
 * the menu and its language strings. Colouring the costly captions comes last, as it needs those
 * labels to exist.
 */
using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The menu's settings, in three cards. Each row goes to its next level when clicked.</summary>
static class SettingsPage
{
    /// <summary>
    /// The graphics card holds five rows, which take 400 of its 520. With 36 of padding that leaves
    /// 84 for the heading, so a sixth row would not fit.
    /// </summary>
    const float RowHeight = 80f;
    const float SideRoom = 18f;

    static readonly Color Demanding = Color.Hex(0xFF7A70);
    static readonly TextStyle CaptionStyle = Theme.Caption with { Size = 14f };

    public static void Add(Entity page, MenuControl menu)
    {
        LanguageStrings lang = menu.lang;
        Entity cards = page.Element("Cards", Place.Row(520f)).AsRow(spacing: 16f);

        Entity card = AddCard(cards, Phrases.Graphics);
        (lang.resolutionScaleText, menu.resolutionTxt) =
            AddRow(card, Phrases.ResolutionScale, menu.ResolutionToggle, 4, () => menu.resolutionQuality + 1);
        (_, menu.textureQualityTxt) = AddRow(card, Phrases.TextureQuality, menu.TextureQualityToggle, 3, () => menu.textureQuality + 1);
        (lang.shaderQualityButt, menu.shaderQualityStats) =
            AddRow(card, Phrases.ShaderQuality, menu.ShaderQualityToggle, 6, () => menu.shaderQuality + 1);
        (lang.shadowQualButt, menu.shadowStat) = AddRow(card, Phrases.ShadowQuality, menu.ShadowToggle, 3, () => menu.shadowQuality);
        (lang.fpsTargetButt, menu.fpsTargetStats) = AddRow(card, Phrases.FpsTarget, menu.FpsTargetToggle, 3, () => menu.fpsTargetQuality + 1);

        card = AddCard(cards, Phrases.Effects);
        (_, menu.postFxQualityStat) = AddRow(card, Phrases.PostEffects, menu.PostFxQualityToggle, 3, () => menu.postFxQuality);
        (lang.bloomButt, menu.bloomStats) = AddRow(card, Phrases.Bloom, menu.BloomFx, 1, () => menu.bloomFx ? 1 : 0);
        (lang.ambientOcclusionButt, menu.ambientOcclusionStats) =
            AddRow(card, Phrases.AmbientOcclusion, menu.AmbientOcclusionFx, 1, () => menu.ambientOcclusionFx ? 1 : 0);
        // This row is a plain toggle, without pips. It is made with the English name, and its
        // caption then follows the phrase and takes the style of the other rows.
        menu.dynamicStats = card.Toggle(Phrases.DynamicShadows.English, Place.Row(RowHeight));
        menu.dynamicStats.Caption.Follow(Phrases.DynamicShadows).Style = CaptionStyle;

        card = AddCard(cards, Phrases.Game);
        (_, menu.trafficVehicleStat) = AddRow(card, Phrases.Traffic, menu.TrafficVehicleDensityToggle, 2, () => menu.trafficVehicleDensity);
        (_, menu.trafficNpcStat) = AddRow(card, Phrases.Pedestrians, menu.TrafficNpcDensityToggle, 2, () => menu.trafficNpcDensity);
        (lang.arrowsButt, menu.steerControlTxt) =
            AddRow(card, Phrases.ArrowsForSteering, menu.SteerControlToggle, 3, () => menu.steerControl + 1);

        // These labels are assigned by the rows above, so the list can only be made once the cards
        // are filled.
        Label[] costly = [lang.shadowQualButt, lang.fpsTargetButt, lang.bloomButt, lang.ambientOcclusionButt, menu.dynamicStats.Caption];
        foreach (Label caption in costly)
            caption.Color = Demanding;

        // The offset of 536 is the height of the cards, 520, plus a gap of 16, so it must change
        // along with them.
        Entity note = page.Panel("Note", Place.Row(52f, 536f));
        note.Picture(Icons.Warning, Place.Left(20f, 0f, 22f, 22f), Demanding);
        lang.graphicsNoteText = note.Text("", Place.Fill(56f, 0f, 20f, 0f), Theme.Body with { Size = 17f });
    }

    static Entity AddCard(Entity cards, Phrase heading)
    {
        // The entity is named in English so that its name does not depend on the player's
        // language, while the heading gets the phrase itself.
        Entity card = cards.Panel($"{heading.English} card", Place.Fill()).AsColumn(padding: 18f);
        card.CardHeading(heading);
        return card;
    }

    /// <summary>
    /// Makes a row that is one large button and returns its caption and its value label, the latter
    /// still empty. The number of lit pips comes from a function, not a fixed number, so that it is
    /// read again at each painting. Where the caller adds 1, level 0 lights one pip; where it does
    /// not, level 0 lights none.
    /// </summary>
    static (Label Caption, Label Value) AddRow(Entity card, Phrase name, Action cycle, int pips, Func<int> lit)
    {
        const float PipWidth = 14f;
        const float PipPitch = 18f;
        Entity row = card.Element(name.English, Place.Row(RowHeight)).Dress(new Button { Clicked = cycle }).Entity;
        // The last pip needs no gap after it, so the width is one gap short of the full pitch:
        // four pips take 4 * 18 - 4 = 68.
        row.Painted("Level", Place.BottomRight(SideRoom, 24f, pips * PipPitch - (PipPitch - PipWidth), 8f), (brush, box) =>
        {
            for (int pip = 0; pip < pips; pip++)
                brush.Box(SKRect.Create(pip * PipPitch, 0f, PipWidth, box.Height), 3f, pip < lit() ? Theme.Accent : Color.Grey(1f, 0.18f));
        });
        Label caption = row.Text(name, Place.Row(22f, 12f, SideRoom), CaptionStyle, color: Theme.Muted);
        // The right inset grows with the pips so that the value stays clear of them. With four
        // pips it is 108, while the pips reach 86 in from the edge.
        return (caption, row.Text("", Place.Fill(SideRoom, 36f, 2f * SideRoom + pips * PipPitch, 12f), Theme.Heading with { Size = 21f }));
    }
}
