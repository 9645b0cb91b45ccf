/*
 * Builds the screen tints, banners and scope pictures and hands them to game components through
 * their fields. Each Dress overload serves one component and only creates and assigns; when to
 * show or recolour an element is up to whoever holds the field. Elements go onto one of two
 * canvases, Tints or Banners.
 */
using static Marigold.Content.Screens.Overlays;

namespace Marigold.Content.Screens;

/// <summary>What is laid over the whole view: the mission banner, the end of a life, slow motion and a rifle's scope.</summary>
public sealed class Announcements
{
    const float BannerRise = -150f;
    const float StingVolume = 0.45f;

    static readonly TextStyle Headline = new(54f, Bold: true, Italic: true, Tracking: 0.05f);
    static readonly TextStyle Epitaph = Headline with { Size = 84f, Tracking = 0.1f };
    static readonly Color Blood = Color.Hex(0x3A0408);

    /// <summary>Under the HUD.</summary>
    public Entity Tints { get; } = Canvases.Create("Screen tints", Canvases.Backdrop);

    public Entity Banners { get; } = Canvases.Create("Banners", Canvases.Messages);

    public void Dress(PlayerDeath death)
    {
        death.green = Off(Tints.Box("Flash", Place.Fill(), Theme.Bad.WithAlpha(0.2f)));
        death.vigg = Off(Tints.Picture(Vignette, Place.Fill(), Blood.WithAlpha(0f)));
        death.vigg1 = Off(Tints.Picture(Vignette, Place.Fill(), Theme.Ink.WithAlpha(0.45f)));

        death.deathPicture = Off(Band("Death caption", y: 190f, height: 140f));
        death.deathPicture.Entity.HudText("LIGHTS OUT", Place.Fill(), Epitaph, Elements.Centred, Theme.Bad);

        death.missionStatus = Off(Band("Mission banner", BannerRise, height: 148f));
        Entity banner = death.missionStatus.Entity;
        death.missionLevelText = Off(banner.Text("", Place.Top(0f, 12f, 760f, 22f), Theme.Strong, Elements.Centred, Theme.Accent));
        death.missionTitleText = Off(banner.HudText("", Place.Top(0f, 32f, 860f, 70f), Headline, Elements.Centred));
        death.missionDescText = Off(banner.Text("", Place.Top(0f, 104f, 760f, 28f), Theme.Body with { Size = 21f }, Elements.Centred));
        // The banner is already inactive here, so the notes wait until it is next switched on.
        // BannerSting then compares the title's colour with missionComplete and missionFailed, so
        // the title must be coloured before the banner is activated; any other colour plays
        // JobStarted.
        banner.Add(new BannerSting(death, Banners.Add(new SoundSource { Volume = StingVolume })));
        (death.missionComplete, death.missionFailed) = (Theme.Accent, Theme.Bad);
    }

    public void Dress(PlayerSpecialAbility ability)
    {
        // Unlike the death overlays, these two stay active and are unseen only because their alpha
        // starts at 0.
        ability.blue = Tints.Box("Slow-motion tint", Place.Fill(), Theme.Calm.WithAlpha(0f));
        ability.vignette = Tints.Picture(Vignette, Place.Fill(), Color.Hex(0x0B2A5C, 0f));
    }

    public void Dress(SmoothFollowClip camera)
    {
        // Set before the pictures are made, since they take it as their starting tint. Their
        // drawing uses only its alpha, not the white.
        camera.scopeCol = Color.White.WithAlpha(0f);
        camera.scopeImg = Array.ConvertAll([ScopeRim, Reticle], picture => Tints.Picture(picture, Place.Fill(), camera.scopeCol));
    }

    Image Band(string name, float y, float height) =>
        Banners.Element(name, Place.Centre(0f, y, 1180f, height)).Add(new Image { Picture = Ribbon });

    /// <summary>
    /// Works on the entity, not just the component, so it is Entity.Active that must be set to show
    /// the element again.
    /// </summary>
    static T Off<T>(T element)
        where T : Component
    {
        element.Entity.Active = false;
        return element;
    }
}
