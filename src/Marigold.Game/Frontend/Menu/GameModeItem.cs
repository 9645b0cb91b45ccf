namespace Marigold.Game.Frontend;

/// <summary>An entry of the menu's list of game modes.</summary>
public sealed record GameModeMainMenuObj(string Text, Picture icon, int index);

/// <summary>The tile that offers one game mode.</summary>
public sealed class GameModeItem : Component
{
    public Image img;
    public Button btn;
    public Label text;

    public void Setup(Picture ico, string title, Action btnAction) => (img.Picture, text.Text, btn.Clicked) = (ico, title, btnAction);
}
