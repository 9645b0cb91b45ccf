/*
 * Holds one line of text in a label, together with a caret kept as a UTF-16 index into it. A press
 * or a click's work makes this the field in Runtime.Ui.Editing, which is one slot for the whole
 * interface, so starting here takes the keys from another field. ReadKeys then applies a frame of
 * input, and its typing, pasting and deleting go through Replace. Replace ends in the Text setter,
 * which is where Changed is raised.
 */
using System.Globalization;

namespace Marigold.Engine.Ui;

/// <summary>One line of text that the player types.</summary>
public sealed class TextField(Label label) : Widget
{
    public Action<string>? Changed { get; set; }

    /// <summary>The player pressed Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Lets a gamepad, which cannot type, count a number up and down.</summary>
    public bool Counts { get; init; }

    /// <summary>Setting another text tells the listeners.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            // The same text returns early, so it tells no one and leaves the caret where it was.
            // Another text moves the caret to the end before listeners run.
            if (label.Text == value)
                return;
            (label.Text, Caret) = (value, value.Length);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The index of the character after the caret.</summary>
    public int Caret { get; private set; }

    public bool IsEditing => IsLive && Runtime.Ui.Editing == this;

    internal override bool CanNudge => Counts;

    /// <summary>
    /// Steps by whole text elements, so an accented letter made of two chars is crossed or deleted
    /// at once. With "ab" and the caret at 2 the starts are 0 and 1, giving 1; at 0 there are none,
    /// giving 0.
    /// </summary>
    int BeforeCaret => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();
    int AfterCaret => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void BeginEdit() => (Runtime.Ui.Editing, Caret) = (this, Text.Length);

    public void EndEdit()
    {
        // Only the field that holds the slot may clear it, or disabling one field would stop the
        // editing of another.
        if (Runtime.Ui.Editing == this)
            Runtime.Ui.Editing = null;
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        BeginEdit();
        float x = label.Rect.ToLocal(pointer.Position).X;
        // Must follow BeginEdit, which puts the caret at the end. The text's length is added as a
        // candidate so that a press past the last character lands after it.
        Caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => MathF.Abs(label.Fitted.OffsetOf(index) - x));
    }

    /// <summary>Counts the number in it up or down, and never below zero.</summary>
    public void Count(int step) => Text = Math.Max((int.TryParse(Text, out int number) ? number : 0) + step, 0).ToString();

    internal override void Nudge(int direction) => Count(direction);

    internal void ReadKeys(InputState input)
    {
        if (input.TypedText.Length > 0)
            Replace(Caret, Caret, input.TypedText);
        else if (input.KeyHeld(Key.Control) && input.KeyTyped(Key.V))
            Replace(Caret, Caret, Runtime.Platform.Clipboard);

        if (input.KeyTyped(Key.Backspace))
            Replace(BeforeCaret, Caret, "");
        if (input.KeyTyped(Key.Delete))
            Replace(Caret, AfterCaret, "");
        if (input.KeyTyped(Key.Left) || input.KeyTyped(Key.Right))
            Caret = input.KeyTyped(Key.Left) ? BeforeCaret : AfterCaret;
        if (input.KeyPressed(Key.Home) || input.KeyPressed(Key.End))
            Caret = input.KeyPressed(Key.Home) ? 0 : Text.Length;

        // Editing ends before Submitted is raised, so a listener that calls BeginEdit again keeps
        // the field open.
        bool leaves = input.KeyPressed(Key.Escape) || input.KeyPressed(Key.Tab) || input.KeyPressed(Key.Up) || input.KeyPressed(Key.Down);
        if (leaves || input.KeyPressed(Key.Enter) || input.LastDevice == InputDevice.Gamepad || !IsUsable)
            EndEdit();
        if (input.KeyPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    protected override void OnWorked() => BeginEdit();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    void Replace(int from, int to, string typed)
    {
        string result = Text[..from];
        foreach (System.Text.Rune rune in typed.EnumerateRunes())
        {
            // Drops control characters, such as pasted line breaks, and whatever would exceed
            // MaxLength with the tail counted. With a limit of 5, pasting "xyz" in the middle of
            // "abcd" gives "abxcd".
            if (!System.Text.Rune.IsControl(rune) && result.Length + rune.Utf16SequenceLength + Text.Length - to <= MaxLength)
                result += rune.ToString();
        }

        Text = result + Text[to..];
        // The setter has just moved the caret to the end, so it is put back after the inserted
        // part. The bound covers a listener that shortened the text meanwhile.
        Caret = Math.Min(result.Length, Text.Length);
    }
}
