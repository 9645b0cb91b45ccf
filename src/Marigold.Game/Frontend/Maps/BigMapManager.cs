namespace Marigold.Game.Frontend;

/// <summary>Takes the clicks on a world map and does nothing with them. The game's own map has <see cref="gpsTouchInput"/>.</summary>
public sealed class BigMapManager : Component, IClickHandler
{
    public MiniMapController miniMapController;
    public float currentTimeCLick;
    public float lastTimeCLick;

    public void OnClick(PointerEvent pointer) { }
}
