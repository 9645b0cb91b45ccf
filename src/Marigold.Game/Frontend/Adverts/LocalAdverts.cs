namespace Marigold.Game.Frontend;

/// <summary>Our own advert service, which touches no network. A poster holds the game until any key or click closes it.</summary>
public sealed class LocalAdverts : Component
{
    public List<Poster> posters = [];

    /// <summary>What covers the screen while a poster is up, and the place in it for the poster.</summary>
    public Entity screen;

    public Entity frame;

    bool initialised;
    int served;
    (Entity Poster, Action Closed, float TimeScale, int Frame)? showing;

    public ContentRating MaxRating { get; set; } = ContentRating.G;
    public bool IsShowing => showing is not null;

    public void Initialise(Action completed)
    {
        initialised = true;
        completed();
    }

    /// <summary>Answers with the next poster that suits the rating, or with what went wrong.</summary>
    public void LoadInterstitial(string unitId, Action<Interstitial?, string?> answer)
    {
        List<Poster> suitable = posters.FindAll(poster => poster.Rating <= MaxRating);
        if (!initialised)
            answer(null, "the adverts have not been initialised");
        else if (string.IsNullOrWhiteSpace(unitId))
            answer(null, "no ad unit is set");
        else if (suitable.Count == 0)
            answer(null, "no advert suits the content rating");
        else
            answer(new Interstitial(this, suitable[served++ % suitable.Count]), null);
    }

    internal bool TryOpen(Poster poster, Action closed)
    {
        if (IsShowing)
            return false;

        showing = (frame.AddChild(poster.Build()), closed, Clock.Scale, Clock.Frame);
        screen.Active = true;
        Clock.Scale = 0f;
        return true;
    }

    protected override void OnAfterFrame()
    {
        if (showing is not { } open)
            return;

        // Rules that ease the time scale must not set the game going behind the poster.
        Clock.Scale = 0f;
        if (!Input.AnythingPressed || Clock.Frame == open.Frame)
            return;

        showing = null;
        open.Poster.Destroy();
        screen.Active = false;
        Clock.Scale = open.TimeScale;
        open.Closed();
    }
}
