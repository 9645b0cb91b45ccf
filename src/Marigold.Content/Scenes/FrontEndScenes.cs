/*
 * Builds the menu and the loading page out of parts made elsewhere. In the menu, one root entity
 * carries the shared components, and both of its screens receive the same MenuControl and
 * PolicyPage. The adverts and the music are entities of their own beside that root.
 */
using Marigold.Content.Screens;
using Marigold.Content.Sounds;

namespace Marigold.Content.Scenes;

/// <summary>The two scenes that come before the world.</summary>
public static class FrontEndScenes
{
    const float MusicVolume = 0.55f;

    public static void BuildMenu(SceneBuild scene)
    {
        // Asked for first, so that the decoding runs in the background while the rest of the menu
        // is built.
        Postcards.Park.Prepare();
        scene.Add(AdvertScreen.Build());
        scene.Add(Music());

        Entity root = scene.Add("Menu");
        root.Add(new GdprManager());
        InterfaceVoice.AddTo(root);
        PolicyPage policy = root.Add(new PolicyPage());

        // Starts clear and lets the pointer through, or it would cover the menu until the first
        // fade.
        UiGroup black = root.AddChild(Canvases.Create("Fade", Canvases.PopUps)).Group("Black", Place.Fill());
        (black.Alpha, black.BlocksPointer) = (0f, false);
        black.Entity.Add(new Image { Color = Color.Black });

        MenuControl menu = root.Add(new MenuControl
        {
            lang = root.Add(new LanguageStrings()),
            fadeToScene = root.Add(new FadeToScene { blackPanel = black }),

            // The first start moves it on by one, so a desktop begins with low shadows instead of none.
            shadowQuality = 0,
        });
        root.AddChild(MenuScreen.Build(menu, policy));
        root.AddChild(FirstLaunchScreen.Build(menu, policy));
    }

    public static void BuildLoading(SceneBuild scene) => InterfaceVoice.AddTo(scene.Add(LoadingPages.Build()));

    static Entity Music()
    {
        var music = new Entity("Menu music");
        SoundSource source =
            music.Add(new SoundSource { Clip = MenuSounds.Promenade, PlayWhenEnabled = true, Spatial = 0f, Volume = MusicVolume });
        music.Add(new MenuMusic { _musicSource = source, customMusic = [MenuSounds.Promenade, MenuSounds.Lanterns] });
        return music;
    }
}
