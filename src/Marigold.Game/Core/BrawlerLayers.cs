namespace Marigold.Game.Core;

/// <summary>The layers of a street brawler's animator.</summary>
public static class BrawlerLayers
{
    public const int Base = 0;
    public const int Death = 1;
    public const int Talking = 2;
}
