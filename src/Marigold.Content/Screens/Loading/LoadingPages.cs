/*
 * Builds the entity tree of the loading screen and hands its parts to a LoadingScreen component.
 * Build deals the postcards out to a centre, a left and a right page, where AddPicture makes each
 * one from a view and a figure. AddOverlay then lays the logo, tip, percentage and progress bar
 * over them and fills in the screen's remaining references. The black curtain is added last, so
 * that it covers the rest while it fades.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The loading screen: three pages of pictures side by side, under the name of the game, a tip and the percentage.</summary>
static class LoadingPages
{
    const float PageHeight = LoadingScreen.PageWidth * 9f / 16f;

    /// <summary>The views reach past their page, so that no corner shows as they turn.</summary>
    const float Overhang = -48f;

    public static Entity Build()
    {
        Entity canvas = Canvases.Create("Loading", Canvases.Panels);
        canvas.Add(new UiPanel());
        canvas.Box("Backdrop", Place.Fill(), Theme.Ink);
        LoadingLanguageString strings = canvas.Add(new LoadingLanguageString());

        Entity stage = canvas.Element("Stage", Place.Centre(0f, 0f, LoadingScreen.PageWidth, PageHeight));
        stage.Add(new CoverWindow());
        Entity pages = stage.Element("Pages", Place.Fill());
        LoadingScreen screen = pages.Add(new LoadingScreen { levelToLoad = SceneNames.World, langStr = strings, loadingSpeed = 1.5f });
        // One index picks both the list and the offset, so the two arrays must keep the same
        // order. View 4 gives 4 % 3 = 1: it joins leftImages and stands one page width to the
        // left.
        List<AnimateScreen>[] lists = [screen.centerImages, screen.leftImages, screen.rightImages];
        float[] offsets = [0f, -LoadingScreen.PageWidth, LoadingScreen.PageWidth];
        for (int i = 0; i < Postcards.Views.Count; i++)
        {
            AnimateScreen picture = AddPicture(pages, screen, i, offsets[i % lists.Length]);
            // Only the page whose view equals Postcards.Centre starts out active.
            picture.Entity.Active = Postcards.Views[i] == Postcards.Centre;
            lists[i % lists.Length].Add(picture);
        }

        AddOverlay(canvas, screen, strings);
        canvas.Box("Curtain", Place.Fill(), Color.Black).Entity.Add(new FadeFromBlack());
        return canvas;
    }

    static AnimateScreen AddPicture(Entity pages, LoadingScreen screen, int index, float x)
    {
        Entity page = pages.Element(Postcards.Views[index].Name, Place.Centre(x, 0f, LoadingScreen.PageWidth, PageHeight));
        page.Add(new UiMask());
        Entity view = page.Element("View", Place.Fill(Overhang));
        // Each call adds one entry to bgs and one to customBgs, so the same index means the same
        // page in both. The custom picture lies over the plain one and stays disabled while it has
        // nothing to show.
        screen.bgs.Add(view.Picture(Postcards.Views[index].Picture, Place.Fill()));
        screen.customBgs.Add(view.Picture(null, Place.Fill()));
        screen.customBgs[^1].Enabled = false;

        // Neighbouring pages mirror each other. Index 1 gives -1: the figure stands at x -270 and
        // its moveFg is +7, back towards the middle, while rotateBg turns the other way.
        float side = index % 2 == 0 ? 1f : -1f;
        // Figures is read with the view's index, so it needs at least as many entries as Views.
        Postcards.Figures[index].Prepare();
        Image figure = page.Picture(Postcards.Figures[index].Picture, Place.Bottom(side * 270f, -4f, 520f, 520f));
        return page.Add(new AnimateScreen
        {
            bg = view.Transform,
            fg = figure.Transform,
            rotateBg = new Vector3(0f, 0f, side * 0.4f),
            moveFg = new Vector3(-side * 7f, 0f, 0f),
        });
    }

    static void AddOverlay(Entity canvas, LoadingScreen screen, LoadingLanguageString strings)
    {
        canvas.Picture(Fade.Linear(Vector2.UnitY, Vector2.Zero), Place.BottomRow(240f), Theme.Ink.WithAlpha(0.92f));
        canvas.Picture(Fade.Radial(1f, 0f), Place.TopLeft(-420f, -230f, 1040f, 540f), Theme.Ink.WithAlpha(0.6f));
        canvas.Picture(Logo.Wordmark, Place.TopLeft(36f, 28f, 230f, 80f));

        Button tip = canvas.Element("Tip", Place.BottomLeft(40f, 40f, 640f, 46f)).Dress(new Button(), radius: Theme.Round);
        tip.Face.Color = Color.Black;
        tip.Entity.Picture(Icons.Info, Place.Left(14f, 0f, 22f, 22f), Theme.Accent);
        Label tipText = tip.Entity.Text("", Place.Fill(24f, 0f, 20f, 0f), Theme.Body with { Size = 17f }, color: Color.White.WithAlpha(0f));
        // The click is attached last because RandomTips needs the button's face and label, which
        // exist only once the button is built.
        tip.Clicked = tip.Entity.Add(new RandomTips { tipsText = tipText, bg = tip.Face, langStr = strings }).ChangeColor;

        screen.loadingStats = canvas.Text("", Place.BottomRight(104f, 40f, 400f, 46f), Theme.Heading, Elements.RightAligned);
        screen.loadingCircle = canvas.Picture(Logo.Flower, Place.BottomRight(40f, 39f, 48f, 48f)).Transform;
        // The value is a percentage, read at each draw: 25 fills a quarter of the width.
        canvas.Painted("Progress", Place.BottomRow(5f), (brush, box) =>
            brush.Box(box with { Right = box.Width * screen.loadProgress / 100f }, 0f, Theme.Accent));
    }

    /// <summary>Scales its element up until no edge of the window shows round it.</summary>
    sealed class CoverWindow : UiElement
    {
        /// <summary>
        /// Scales once at the start as well, so that the stage does not wait for the end of a frame
        /// to fit.
        /// </summary>
        protected override void OnStart() => OnAfterFrame();

        protected override void OnAfterFrame()
        {
            Vector2 window = Runtime.ScreenSize / Entity.GetAbove<UiCanvas>()!.Scale;
            // The larger ratio wins, so one side fits and the other overruns: a window 1.2 pages
            // wide and 0.9 high gives 1.2.
            Transform.LocalScale = new Vector3(MathF.Max(window.X / LoadingScreen.PageWidth, window.Y / PageHeight));
        }
    }

    sealed class FadeFromBlack : Component
    {
        const float Speed = 3f;

        /// <summary>
        /// At 3 per second a full black is gone in a third of a second, and MoveToward stops at 0.
        /// </summary>
        protected override void OnFrame() => Entity.Require<Image>().Alpha = Entity.Require<Image>().Alpha.MoveToward(0f, Speed * Clock.Delta);
    }
}
