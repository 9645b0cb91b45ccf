/*
 * Covers what a new player meets before the menu, the question of age and its refusal, and the
 * adverts that depend on the answer. Tests of the question begin with FromLaunch, while those of
 * adverts begin in the menu and shorten the repeat time. The age reaches the adverts as a maximum
 * rating, which must also hold after a restart.
 */
namespace Marigold.Tests.Game;

public class FirstLaunchTests
{
    /// <summary>
    /// Asks the current runtime at each call, so a test can use it again after Restart without
    /// holding on to a manager from before.
    /// </summary>
    static PersistentAdsManager Adverts(TestGame game) => PersistentAdsManager.Instance(game.Runtime)!;

    /// <summary>
    /// The limit lies between 11, refused here, and 12, accepted in the next test. 99999999999 is
    /// all digits but exceeds the int maximum of 2147483647, and is answered like a stray letter.
    /// </summary>
    [Theory]
    [InlineData("", "PLEASE ENTER YOUR AGE")]
    [InlineData("11", "YOU DO NOT MEET THE AGE REQUIREMENT")]
    [InlineData("-5", "YOU DO NOT MEET THE AGE REQUIREMENT")]
    [InlineData("12a", "UNSUPPORTED CHARACTER")]
    [InlineData("99999999999", "UNSUPPORTED CHARACTER")]
    public void A_bad_age_is_refused_and_nothing_is_stored(string typed, string message)
    {
        using var game = TestGame.FromLaunch();

        game.Type(typed);
        game.Click("ACCEPT");

        Assert.True(game.Sees(message) && !game.CanReach("PLAY"));
        Assert.False(game.Runtime.Preferences.Has(Constants.USER_AGE_KEY) || game.Runtime.Preferences.Has(Constants.PRIVACY_POLICY_ACCEPTED));
    }

    [Theory]
    [InlineData(" 1 2 ", ContentRating.T)]
    [InlineData("18", ContentRating.MA)]
    public void An_age_given_at_once_sets_the_rating_for_good_and_is_not_asked_again(string typed, ContentRating rating)
    {
        using var game = TestGame.FromLaunch();

        game.Type(typed);
        game.Press(Key.Enter);
        game.Run(4f);
        Assert.Equal(rating, Adverts(game).adverts.MaxRating);

        game.Restart();
        game.Run(3f);
        Assert.True(game.CanReach("PLAY"));
        Assert.Equal(rating, Adverts(game).adverts.MaxRating);
    }

    [Fact]
    public void A_gamepad_alone_gets_from_a_first_launch_to_the_loading_screen()
    {
        using var game = TestGame.FromLaunch();

        game.Press(Key.PadNorth);
        // Nothing is typed, so holding the direction has to raise the age far enough to be
        // accepted.
        game.Hold(Key.PadRight, seconds: 2.5f);
        foreach (Key key in new[] { Key.PadDown, Key.PadSouth, Key.PadSouth, Key.PadSouth })
            game.Press(key);

        game.RunUntil(() => game.Runtime.Scenes.ActiveName == SceneNames.Loading, seconds: 1f);
    }

    [Fact]
    public void The_first_screen_and_its_refusal_can_be_read_in_every_language()
    {
        using var game = TestGame.FromLaunch();
        // Relies on the game starting in the first language of the enum and on each click below
        // moving to the next one in the same order.
        foreach (Language language in Enum.GetValues<Language>())
        {
            game.Type("3");
            Assert.True(game.Sees(Phrases.HowOld[language]));
            MenuTests.AssertTextsFit(game);
            game.Press(Key.Enter);
            Assert.True(game.Sees(Phrases.AgeTooLow[language].ToUpperInvariant()));
            MenuTests.AssertTextsFit(game);
            game.Click("TRY AGAIN");
            // Removes the 3 before the next pass, which would otherwise make it 33, an age that is
            // not refused.
            game.Press(Key.Backspace);
            game.Click("Language");
        }
    }

    [Fact]
    public void The_policy_button_opens_a_page_that_exists()
    {
        using var game = TestGame.FromLaunch();

        game.Click("PRIVACY POLICY");

        // Single demands exactly one opened address, and reading it as a local file throws if the
        // page is missing.
        Assert.Contains("sends nothing", File.ReadAllText(new Uri(Assert.Single(game.Platform.OpenedAddresses)).LocalPath));
    }

    [Fact]
    public void A_timed_poster_suits_the_age_holds_the_game_and_closes_on_any_key()
    {
        using var game = TestGame.InMenu(stored => stored.SetInt(Constants.USER_AGE_KEY, 17));
        PersistentAdsManager manager = Adverts(game);
        manager.AdRepeatTime = 2f;

        // Goes on for as many showings as there are posters, so that the rating is checked beyond
        // the first choice.
        for (int shown = 0; shown < manager.adverts.posters.Count; shown++)
        {
            game.RunUntil(() => manager.adverts.IsShowing, seconds: 5f);
            Assert.True(game.Runtime.Clock.IsPaused && manager.interstitialAd!.Poster.Rating <= ContentRating.T);
            game.Press(Key.K);
            Assert.False(game.Runtime.Clock.IsPaused || manager.adverts.IsShowing);
        }
    }

    [Fact]
    public void Without_an_ad_unit_the_load_fails_and_nothing_is_shown()
    {
        using var game = TestGame.InMenu();
        PersistentAdsManager manager = Adverts(game);
        (manager.interstitialAdUnitId, manager.AdRepeatTime, game.ExpectsErrors) = ("", 2f, true);

        game.Run(5f);

        // The whole list is compared, so a repeated message within the five seconds would fail
        // too.
        Assert.Equal(["interstitial ad failed to load an ad with error : no ad unit is set", "Interstitial ad is not ready yet."],
            game.TakeErrors());
        Assert.False(manager.adverts.IsShowing);
    }
}
