namespace Marigold.Content.Screens;

/// <summary>The object that outlives the menu, with the screen that its posters go up on.</summary>
public static class AdvertScreen
{
    /// <summary>With an empty one, no advert loads and none is shown.</summary>
    public const string UnitId = "marigold-bay/shop-posters";

    public static Entity Build()
    {
        var root = new Entity("Adverts");
        Entity canvas = root.AddChild(Canvases.Create("Advert", Canvases.Curtain));
        canvas.AsModal().HidesLowerCanvases = true;
        canvas.Box("Cover", Place.Fill(), Theme.Ink.WithAlpha(0.9f)).Rect.Solid = true;
        Entity frame = canvas.Element("Frame", Place.Centre(0f, -26f, ShopPosters.Width, ShopPosters.Height));
        frame.Add(new UiMask(Theme.PanelRadius));
        frame.Add(new Entrance(new Vector2(0f, 30f)));
        canvas.Text(Phrases.AnyKey, Place.Centre(0f, 290f, 900f, 36f), Theme.Strong, Elements.Centred);
        canvas.Active = false;

        LocalAdverts adverts = root.Add(new LocalAdverts { posters = [.. ShopPosters.All], screen = canvas, frame = frame });
        root.Add(new PersistentAdsManager { adverts = adverts, interstitialAdUnitId = UnitId });
        return root;
    }
}
