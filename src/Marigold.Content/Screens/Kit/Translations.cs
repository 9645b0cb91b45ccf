/*
 * Offers the plain text, button and text field builders with a Phrase in place of a string. Each
 * piece is built with the English text, and Follow then adds a TranslatedLabel beside the label
 * that shows it.
 */
namespace Marigold.Content.Screens;

/// <summary>Pieces of a screen whose text follows the player's language.</summary>
public static class Translations
{
    public static Label Text(
        this Entity parent, Phrase phrase, Place place, TextStyle? style = null, float align = 0f, Color? color = null) =>
        parent.Text(phrase.English, place, style, align, color).Follow(phrase);

    /// <summary>The entity keeps the English name.</summary>
    public static Button Button(
        this Entity parent, Phrase phrase, Place place, Action? clicked = null, ButtonLook look = ButtonLook.Plain, Picture? icon = null)
    {
        Button button = parent.Button(phrase.English, place, clicked, look, icon);
        // The button has just one label, with or without an icon, so Caption finds the right one.
        button.Caption.Follow(phrase);
        return button;
    }

    public static TextField TextField(this Entity parent, string name, Place place, Phrase hint, int maxLength, bool counts)
    {
        TextField field = parent.TextField(name, place, hint.English, maxLength, counts);
        // The field holds two labels, its text and its hint, so the hint is taken from
        // TextFieldLook and not searched for by type.
        field.Entity.Require<TextFieldLook>().Hint.Follow(hint);
        return field;
    }

    public static Label Follow(this Label label, Phrase phrase)
    {
        label.Entity.Add(new TranslatedLabel(label, phrase));
        return label;
    }

    /// <summary>The small marigold heading at the top of a card.</summary>
    public static Label CardHeading(this Entity card, Phrase phrase) =>
        card.Text(phrase, Place.Row(26f, margin: 4f), Theme.Caption with { Size = 15f }, color: Theme.Accent);
}
