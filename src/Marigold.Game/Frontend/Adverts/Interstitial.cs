namespace Marigold.Game.Frontend;

/// <summary>The audiences that an advert may suit, youngest first.</summary>
public enum ContentRating
{
    G,
    PG,
    T,
    MA,
}

/// <summary>A poster for one of the city's shops.</summary>
public sealed record Poster(string Shop, ContentRating Rating, Template Build);

/// <summary>A loaded full-screen advert. It can be shown once.</summary>
public sealed class Interstitial(LocalAdverts adverts, Poster poster)
{
    public event Action? Closed;
    public event Action<string>? FailedToOpen;

    public Poster Poster => poster;
    public bool CanShow { get; private set; } = true;
    public string ResponseInfo => $"{poster.Shop}, rated {poster.Rating}";

    public void Show()
    {
        CanShow = false;
        if (!adverts.TryOpen(poster, () => Closed?.Invoke()))
            FailedToOpen?.Invoke("another advert is already open");
    }

    public void Destroy() => CanShow = false;
}
