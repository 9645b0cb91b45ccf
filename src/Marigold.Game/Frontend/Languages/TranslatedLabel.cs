/*
 * Looks the phrase up on enabling and again after each frame, so a changed language or phrase
 * needs no notification.
 */
namespace Marigold.Game.Frontend;

/// <summary>Keeps a label in the player's language.</summary>
public sealed class TranslatedLabel(Label label, Phrase phrase) : Component
{
    public Phrase phrase = phrase;

    protected override void OnEnabled() => Translate();

    protected override void OnAfterFrame() => Translate();

    void Translate() => label.Text = phrase.For(Preferences);
}
