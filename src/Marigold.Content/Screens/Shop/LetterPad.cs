/*
 * Adds a grid of letter keys and a row of wide keys under a text field. Each key carries a
 * function from the old text to the new one, and a shared click handler applies it to the field if
 * the result fits.
 */
using System.Globalization;

namespace Marigold.Content.Screens;

/// <summary>Keys on the screen, for writing in a text field with a gamepad or a finger.</summary>
static class LetterPad
{
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-.!?&#";
    const int Columns = 7;
    const float KeyHeight = 42f;
    const float Gap = 5f;

    public static void AddTo(Entity editor, TextField field)
    {
        // The division drops any remainder, so the number of letters must stay a multiple of the
        // columns: 42 letters give 6 rows and a height of 282.
        Entity keys = editor.Element("Letters", Place.Row(Letters.Length / Columns * (KeyHeight + Gap))).AsGrid(Columns, KeyHeight, Gap);
        foreach (char letter in Letters)
            AddKey(keys, field, $"{letter}", text => text + letter);

        Entity wideKeys = editor.Element("Wide keys", Place.Row(KeyHeight)).AsGrid(3, KeyHeight, Gap);
        AddKey(wideKeys, field, "Clear", _ => "");
        AddKey(wideKeys, field, "Space", text => text + ' ');
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together. An empty text gives index 0 and stays empty.
        AddKey(wideKeys, field, "Delete", text => text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()]);
    }

    static void AddKey(Entity keys, TextField field, string caption, Func<string, string> edit)
    {
        Entity key = keys.Element($"Key {caption}", Place.Fill());
        key.Dress(new Button()).Clicked = () =>
        {
            // An edit that would pass the limit is dropped whole, so a full field ignores letters
            // but can still be shortened.
            string text = edit(field.Text);
            if (text.Length <= field.MaxLength)
                field.Text = text;
        };
        key.Text(caption, Place.Fill(), Theme.Strong, Elements.Centred);
    }
}
