namespace Marigold.Game.Frontend;

/// <summary>Lets a control open an address in the player's browser.</summary>
public sealed class OpenUrl : Component
{
    public void OpenTheUrl(string url) => Runtime.Platform.OpenAddress(url);
}
