/*
 * Builds the menu's single canvas, with the front page and the pages for game modes, settings and
 * about as full-size groups over one backdrop. The groups, labels and flags are stored in
 * MenuControl and its lang, and the buttons call MenuControl to change page. The about page has no
 * group there, only the aboutMenu flag, so PageDressing fades it from that flag. Build must come
 * before FirstLaunchScreen.Build, which reads the language button set here.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The main menu's canvas: the backdrop, the front page, and the frame that the other pages share.</summary>
static class MenuScreen
{
    public const float PageWidth = 1200f;

    const float Indent = 84f;

    public static Entity Build(MenuControl menu, PolicyPage policy)
    {
        Entity canvas = Canvases.Create("Main menu", Canvases.Panels);
        canvas.AsModal();
        Entity backdrop = canvas.Box("Backdrop", Place.Fill(), Theme.Ink).Entity;
        // Added between the backdrop and the pages, so that it darkens the slideshow and the
        // petals but no page.
        Image veil = canvas.Box("Veil", Place.Fill(), Theme.Ink);

        menu.mainCanvas = canvas.Group("Front page", Place.Fill());
        // AddFrontPage runs first, as its label is what the slideshow is built with, and it needs
        // mainCanvas from the line before.
        backdrop.Add(new Slideshow(AddFrontPage(menu.mainCanvas.Entity, menu)));
        backdrop.Add(new Petals());

        menu.gameModeCanvas = AddPage(canvas, menu, Phrases.GameModes, page => ModesPage.Add(page, menu)).Group;
        (menu.settingsCanvas, menu.lang.sett2Text) = AddPage(canvas, menu, Phrases.Settings, page => SettingsPage.Add(page, menu));
        UiGroup about = AddPage(canvas, menu, Phrases.About, page => AddAbout(page, policy)).Group;
        canvas.Add(new PageDressing(menu, about, veil));
        menu.lang.flags = [.. Flags.All];
        // Added after the pages, whose groups fill the canvas, so that it lies over them and can
        // be pressed on any page.
        menu.lang.button = AddLanguageButton(canvas, menu);
        return canvas;
    }

    /// <summary>Gives the label that names the view behind.</summary>
    static Label AddFrontPage(Entity page, MenuControl menu)
    {
        page.Picture(Fade.Linear(new Vector2(-0.15f, 0f), Vector2.UnitX), Place.Column(860f), Theme.Ink.WithAlpha(0.88f));
        page.Picture(Fade.Linear(Vector2.UnitY, Vector2.Zero), Place.BottomRow(150f), Theme.Ink.WithAlpha(0.6f));

        Entity column = page.Element("Column", Place.Left(Indent, -6f, 560f, 570f));
        column.Picture(Logo.Wordmark, Place.TopLeft(-12f, 0f, 540f, 188f)).Entity.Add(new Entrance(new Vector2(-60f, 0f)));
        column.Text(Phrases.Tagline, Place.Row(34f, 196f, margin: 2f), new TextStyle(23f, Italic: true)).Shadow = true;

        // The buttons need 72 + 3 × 54 and three gaps of 12, which makes 270 of the 290 here. A
        // fifth button would not fit.
        Entity buttons = column.Element("Buttons", Place.TopLeft(0f, 280f, 340f, 290f)).AsColumn(spacing: 12f);
        // Play and Settings start with English text and give their captions to menu.lang; the
        // buttons that take the phrase itself need no such field.
        menu.lang.playButt = buttons.Button(Phrases.Play.English, Place.Row(72f), menu.GameModeMenu, ButtonLook.Primary, Icons.Play).Caption;
        menu.lang.playButt.Style = Theme.Heading with { Size = 27f, Tracking = 0.05f };
        menu.lang.settButt = buttons.Button(Phrases.Settings.English, Place.Row(54f), menu.SettingsMenu, ButtonLook.Floating, Icons.Gear)
            .Caption;
        buttons.Button(Phrases.About, Place.Row(54f), menu.AboutMenu, ButtonLook.Floating, Icons.Info);
        buttons.Button(Phrases.ExitGame, Place.Row(54f), page.Add(new ChangeToScene()).Quit, ButtonLook.Floating, Icons.Power);

        menu.versionText = page.Text("", Place.BottomLeft(Indent, Theme.Margin, 200f, 24f), Theme.Small, color: Theme.Muted);
        page.Picture(Icons.Pin, Place.BottomRight(40f, Theme.Margin + 2f, 20f, 20f), Theme.Accent);
        // Starts empty, for the slideshow to fill.
        return page.HudText("", Place.BottomRight(68f, Theme.Margin, 300f, 24f), Theme.Strong with { Size = 16f }, Elements.RightAligned);
    }

    static (UiGroup Group, Label Title) AddPage(Entity canvas, MenuControl menu, Phrase title, Action<Entity> fill)
    {
        UiGroup group = canvas.Group($"{title.English} page", Place.Fill());
        // Being transparent is not enough: without refusing input as well, an unseen page would
        // lie over the front page and catch its clicks.
        group.Alpha = 0f;
        group.TakeInput(false);

        Entity page = group.Entity.Element("Page", Place.Centre(0f, 0f, PageWidth, 672f));
        // The contents start 80 down, clear of the back button and the title, which end at 56, and
        // have 592 of the page's 672 left.
        fill(page.Element("Contents", Place.Fill(0f, 80f, 0f, 0f)));
        page.IconButton(Phrases.Back.English, Icons.Back, Place.TopLeft(0f, 4f, 52f, 52f), menu.MainMenu);
        return (group, page.Text(title, Place.TopLeft(72f, 4f, 800f, 52f), Theme.Title));
    }

    /// <summary>
    /// The welcome text keeps 340 clear on both sides, for the logo that ends at 310 and the button
    /// that ends at 314, and so has 520 of the page's 1200.
    /// </summary>
    static void AddAbout(Entity page, PolicyPage policy)
    {
        const float CardHeight = 160f;
        Entity card = page.Panel("Welcome", Place.Row(CardHeight));
        card.Picture(Logo.Wordmark, Place.Left(20f, 0f, 290f, 104f));
        card.Text(Phrases.Welcome, Place.Fill(340f, 20f, 340f, 20f), Theme.Body with { Size = 19f }).Wrap = true;

        OpenUrl browser = card.Add(new OpenUrl());
        card.Button(Phrases.PrivacyPolicy, Place.Right(24f, 0f, 290f, 54f), () => browser.OpenTheUrl(policy.Publish()), icon: Icons.Shield);
        ControlsList.Add(page, Place.Row(ControlsList.Height, CardHeight + 16f));
    }

    /// <summary>Gives the image that is to show the flag.</summary>
    public static Image AddLanguageButton(Entity canvas, MenuControl menu)
    {
        Button button = canvas.Element("Language", Place.TopRight(40f, 28f, 220f, 52f)).Dress(new Button(), ButtonLook.Floating, Theme.Round);
        button.Clicked = () =>
        {
            // The language changes first, so that CheckLanguage works with the new one.
            menu.lang.ToggleLang();
            menu.CheckLanguage();
        };
        button.Entity.Text(Phrases.LanguageName, Place.Fill(68f, 0f, 42f, 0f), Theme.Strong with { Size = 17f, Tracking = 0f });
        button.Entity.Picture(Icons.Right, Place.Right(18f, 0f, 16f, 16f), Theme.Accent);
        // Has no picture yet. The menu's image is handed to menu.lang, and the first launch
        // screen's copy is filled by SameFlag.
        return button.Entity.Picture(null, Place.Left(20f, 0f, 36f, 24f));
    }

    /// <summary>Fades the about page in step with the others, and dims the backdrop behind every page but the front one.</summary>
    sealed class PageDressing(MenuControl menu, UiGroup about, Image veil) : Component
    {
        const float Dimming = 0.55f;

        /// <summary>
        /// The veil is made in solid ink, so it is cleared before it can hide the slideshow.
        /// </summary>
        protected override void OnStart() => veil.Alpha = 0f;

        protected override void OnAfterFrame()
        {
            // Moves by the same FadeSpeed as MenuControl's own pages, scaled by the frame's time,
            // and stops at the target.
            about.Alpha = about.Alpha.MoveToward(menu.aboutMenu ? 1f : 0f, MenuControl.FadeSpeed * Clock.Delta);
            // Follows the flag and not the fade, so a page that is on its way out takes no more
            // clicks.
            about.TakeInput(menu.aboutMenu);
            // Tied to the front page's fade: at an alpha of 1 the veil is clear, at 0.5 it is
            // 0.275, and at 0 it reaches the full 0.55.
            veil.Alpha = (1f - menu.mainCanvas.Alpha) * Dimming;
        }
    }
}
