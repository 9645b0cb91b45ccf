/*
 * Builds the elements through which the world speaks to the player and hands them to the two
 * components that fill them. The manager receives the objective and timer labels and the job
 * offer's panel, text and button; the cheats component receives the column for pop-up cards and
 * the method that builds one. Labels start disabled and the offer starts inactive, so nothing
 * shows until those owners act. Two small components then keep the cards in order frame by frame.
 */
using Marigold.Content.Kit;
using Marigold.Content.Sounds;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The objective and timer lines, the offer of a job and the pop-up cards.</summary>
static class MessageScreens
{
    const float CardWidth = 330f;
    const float CardHeight = 66f;
    const int MostCardsShown = 3;

    public static void Add(Entity canvas, GameUIManager manager, CellPhoneCheats cheats)
    {
        manager.objectiveText = AddLine(canvas, "Objective", Place.Bottom(0f, 30f, 580f, 58f), Theme.Heading with { Size = 21f, Tracking = 0f });
        manager.timerText = AddLine(canvas, "Timer", Place.Top(0f, Theme.Margin, 420f, 76f), Theme.Heading with { Size = 28f });
        manager.timerText.AlignDown = 0f;
        AddOffer(canvas, manager);

        // When more cards stand than fit, the newest stay in view.
        Entity cards = canvas.Element("Pop-ups", Place.TopLeft(0f, 228f, CardWidth + Theme.Margin, MostCardsShown * (CardHeight + 6f)));
        // Clips the column to the room for three cards: 3 * (66 + 6) = 216 units.
        cards.Add(new UiMask());
        Entity column = cards.Element("Cards", Place.Fill(Theme.Margin, 0f, 0f, 0f)).AsColumn(spacing: 6f);
        cards.Add(new FollowEnd(cards.Add(new ScrollView(column.Require<Stack>()))));
        cards.Add(new UiGroup { BlocksPointer = false });
        (cheats.notificationParent, cheats.notificationPrefab) = (column.Transform, PopUpCard);
    }

    /// <summary>
    /// The plate behind the text is painted from the label's own state, so whoever holds the
    /// returned label need only set its text and enable it. A disabled or empty label paints no
    /// plate.
    /// </summary>
    static Label AddLine(Entity canvas, string name, Place place, TextStyle style)
    {
        Entity line = canvas.Element(name, place);
        var label = new Label { Style = style, Align = Elements.Centred, Wrap = true, Shadow = true, Enabled = false };
        line.Add(new Painted((brush, box) =>
        {
            if (!label.Enabled || label.Text.Length == 0)
                return;

            Vector2 size = label.Fitted.Size;
            // The plate follows the fitted text, not the line's whole box. AlignDown is the share
            // of the free height left above it: in a box 76 high with text 30 high, 0 puts it at
            // the top and 0.5 would put it 23 down.
            SKRect text = SKRect.Create(box.MidX - size.X / 2f, (box.Height - size.Y) * label.AlignDown, size.X, size.Y);
            brush.Box(SKRect.Inflate(text, 18f, 6f), Theme.PanelRadius, Theme.Glass);
        }));
        return line.Add(label);
    }

    static void AddOffer(Entity canvas, GameUIManager manager)
    {
        Entity panel = canvas.Panel("Offer", Place.Bottom(0f, 110f, 540f, 190f));
        panel.Add(new UiPanel());
        panel.Add(new Entrance(new Vector2(0f, 30f)));
        // Sounds on enabling, so activating the panel is enough to announce an offer.
        panel.Add(new SoundSource { Clip = MenuSounds.Notice, PlayWhenEnabled = true, Spatial = 0f, Volume = 0.4f });
        panel.Box("Badge", Place.TopLeft(22f, 22f, 52f, 52f), Theme.Accent, Theme.Round).Entity.Picture(Icons.Flag, Place.Fill(13f), Theme.Ink);
        // The text starts at 92, past the badge that ends at 22 + 52 = 74, and stops 78 above the
        // bottom, clear of the button whose top is at 20 + 46 = 66.
        manager.noteText = panel.Paragraph("", Place.Fill(92f, 20f, 22f, 78f), Theme.Body with { Size = 20f });

        Button accept = panel.Button(Phrases.Accept, Place.BottomRight(22f, 20f, 240f, 46f), look: ButtonLook.Primary);
        accept.Shortcuts = Shortcuts.AcceptOffer;
        accept.Caption.Rect.Place = Place.Fill(Theme.Gap, 0f, 60f, 0f);
        accept.ShowKey(Place.Right(Theme.Gap, 0f, 60f, 22f));
        (manager.notePanel, manager.acceptButton) = (panel, accept);
        panel.Active = false;
    }

    /// <summary>
    /// Handed over as a method in place of a stored entity, so each call yields a fresh card with
    /// its own labels, sound and entrance.
    /// </summary>
    static Entity PopUpCard()
    {
        Entity card = Elements.Loose("Pop-up", Place.Row(CardHeight)).AsPanel();
        card.Add(new Entrance(new Vector2(-CardWidth, 0f)));
        card.Add(new SoundSource { Clip = MenuSounds.Notice, PlayWhenEnabled = true, Spatial = 0f, Volume = 0.4f });
        card.Picture(Icons.Bell, Place.Left(16f, 0f, 26f, 26f), Theme.Accent);

        Entity lines = card.Element("Lines", Place.Fill(56f, 8f, 12f, 8f)).AsColumn(spacing: 0f, justify: 0.5f);
        Label header = lines.Text("", Place.Row(22f), Theme.Strong with { Size = 16f }, color: Theme.Accent);
        Label description = lines.Text("", Place.Fill(), Theme.Body with { Size = 17f });
        description.Wrap = true;
        card.Add(new HideEmptyLines(header, description));
        // The group sits on the card itself, so what is done to it covers icon and text together.
        card.Add(new CheatsNotification { header = header, description = description, rawImage = card.Add(new UiGroup()) });
        return card;
    }

    /// <summary>
    /// Covers a share of the remaining distance each frame, about a sixth at 60 frames a second, so
    /// the list slows as it nears its end instead of jumping when a card is added.
    /// </summary>
    sealed class FollowEnd(ScrollView list) : Component
    {
        protected override void OnFrame() => list.Offset = list.Offset.Blend(list.Travel, 10f * Clock.RealDelta);
    }

    /// <summary>A card with one text gives it all the room.</summary>
    sealed class HideEmptyLines(Label header, Label description) : Component
    {
        /// <summary>
        /// Sits on the card and not on a line, so it keeps running after it has switched a line off
        /// and can bring it back once that line has text.
        /// </summary>
        protected override void OnAfterFrame() =>
            (header.Entity.Active, description.Entity.Active) = (header.Text.Length > 0, description.Text.Length > 0);
    }
}
