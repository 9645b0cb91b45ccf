/*
 * Lays a canvas with a postcard behind two screens, the policy with its question of age and the
 * refusal, and hands both to FirstPlaySetup. Both screens start inactive, and the setup decides
 * which is shown; the buttons and the age field only call its methods. MenuScreen.Build has to run
 * first, because the flag on the policy's language button is copied from the one in the menu.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The privacy policy and the question of age, which cover the menu until they are answered.</summary>
static class FirstLaunchScreen
{
    const float Width = 620f;
    const float Inset = 36f;
    const int LongestAge = 12;

    public static Entity Build(MenuControl menu, PolicyPage policy)
    {
        Entity canvas = Canvases.Create("First launch", Canvases.Pause);
        FirstPlaySetup setup = canvas.Add(new FirstPlaySetup { bgImage = canvas.Picture(Postcards.Park.Picture, Place.Fill()) });
        setup.privacyPolicyScreen = AddPolicy(canvas, setup, policy);
        Image flag = MenuScreen.AddLanguageButton(setup.privacyPolicyScreen, menu);
        // The menu's flag image is read once, here, so it must already be in menu.lang.button.
        flag.Entity.Add(new SameFlag(menu.lang.button, flag));
        setup.retryPolicyScreen = AddRefusal(canvas, setup);
        return canvas;
    }

    /// <summary>
    /// Measured from the top of the 590 card, the promises take 204 to 384, the rule stands at 398,
    /// the question takes 420 to 472 and the buttons 500 to 554. Anything made taller has to push
    /// the rest down.
    /// </summary>
    static Entity AddPolicy(Entity canvas, FirstPlaySetup setup, PolicyPage policy)
    {
        Entity card = AddCard(canvas, "Policy", height: 590f);
        card.Picture(Logo.Wordmark, Place.Top(0f, 28f, 330f, 116f));
        card.Text(Phrases.BeforeYouSetOff, Place.Row(36f, 160f, Inset), Theme.Heading);

        Entity promises = card.Element("Promises", Place.Row(180f, 204f, Inset)).AsColumn(spacing: 4f);
        foreach (var (icon, text) in PolicyPage.Promises)
        {
            Entity row = promises.Element("Promise", Place.Fill());
            row.Picture(icon, Place.Left(0f, 0f, 26f, 26f), Theme.Accent);
            row.Text(text, Place.Fill(44f, 0f, 0f, 0f), Theme.Body with { Size = 17f }).Wrap = true;
        }

        card.Box("Rule", Place.Row(1f, 398f, Inset), Theme.Edge);
        AddAge(card.Element("Question", Place.Row(52f, 420f, Inset)), setup);

        Entity buttons = card.Element("Buttons", Place.BottomRow(54f, Inset, Inset)).AsRow(spacing: 12f);
        buttons.Button(Phrases.PrivacyPolicy, Place.Fill(), () =>
        {
            // Publishing waits for the click, and its address must be stored before PrivacyPolicy
            // is called.
            setup.privacyPolicyUrl = policy.Publish();
            setup.PrivacyPolicy();
        });
        buttons.Button(Phrases.Accept, Place.Fill(), setup.AcceptPrivacyPolicy, ButtonLook.Primary);
        return card.Parent!;
    }

    static void AddAge(Entity row, FirstPlaySetup setup)
    {
        row.Text(Phrases.HowOld, Place.Column(260f), Theme.Heading with { Size = 21f });
        Entity answer = row.Element("Answer", Place.Right(0f, 0f, 268f, 52f));
        // The insets of 60 leave the field 148 of the answer's 268, with a gap of 8 to each 52
        // wide step button.
        TextField age = answer.TextField("Age", Place.Fill(60f, 0f, 60f, 0f), Phrases.YourAge, LongestAge, counts: true);
        age.Changed = setup.OnAgeInput;
        // Submitting the field does the same as the Accept button; the setup has had the age from
        // OnAgeInput as it changed.
        age.Submitted = _ => setup.AcceptPrivacyPolicy();
        row.Add(new ReadyToType(age));

        // For a finger with no keyboard. They also show a gamepad which way to push.
        AddStep("Younger", Icons.Left, Place.Left(0f, 0f, 52f, 52f), -1);
        AddStep("Older", Icons.Right, Place.Right(0f, 0f, 52f, 52f), 1);

        // Kept out of the focus, so that the field can go on taking the keys while the age is
        // stepped.
        void AddStep(string name, Icon icon, Place place, int step) =>
            answer.IconButton(name, icon, place, () => age.Count(step), ButtonLook.Plain).Focusable = false;
    }

    /// <summary>
    /// The message starts empty because its label is given to the setup, which has the reason for
    /// the refusal.
    /// </summary>
    static Entity AddRefusal(Entity canvas, FirstPlaySetup setup)
    {
        Entity card = AddCard(canvas, "Refusal", height: 300f);
        card.Picture(Icons.Warning, Place.Top(0f, Inset, 56f, 56f), Theme.Bad);
        setup.retryPolicyText = card.Text("", Place.Row(90f, 104f, Inset), Theme.Heading with { Size = 22f }, Elements.Centred);
        setup.retryPolicyText.Wrap = true;

        Button retry = card.Button(
            Phrases.TryAgain, Place.Bottom(0f, Inset, 268f, 54f), () => setup.RetryPolicyScreen(false), ButtonLook.Primary);
        // With a single button on the screen, the keys for going on and for going back can all
        // lead to it.
        retry.Shortcuts = [Key.Enter, Key.Escape, Key.PadEast];
        return card.Parent!;
    }

    /// <summary>
    /// Gives the card, so that callers can fill it; its parent is the full screen, and that is what
    /// they return for the setup to switch.
    /// </summary>
    static Entity AddCard(Entity canvas, string name, float height)
    {
        Entity screen = canvas.Box(name, Place.Fill(), Theme.Ink.WithAlpha(0.3f)).Entity;
        screen.Active = false;
        UiRect.Of(screen).Solid = true;
        screen.AsModal().HidesLowerCanvases = true;
        Entity card = screen.Panel("Card", Place.Centre(0f, 0f, Width, height));
        card.Add(new Entrance(new Vector2(0f, 24f)));
        return card;
    }

    /// <summary>The age can be typed without a click first.</summary>
    sealed class ReadyToType(TextField age) : Component
    {
        /// <summary>
        /// The language of the frame before. It starts at the type's default, so the first frame
        /// can count as a change.
        /// </summary>
        Language language;

        /// <summary>
        /// The policy screen starts inactive, so this runs when the setup shows it, and again if it
        /// is shown after a refusal.
        /// </summary>
        protected override void OnEnabled() => age.BeginEdit();

        // Choosing a language takes the keys away from the field.
        protected override void OnFrame()
        {
            // Takes the keys back only if nothing else has the focus, and only for someone at a
            // keyboard.
            if (language != Phrase.Chosen(Preferences) && Input.LastDevice == InputDevice.KeyboardAndMouse && Runtime.Ui.Focused is null)
                age.BeginEdit();
            // Noted even when the field was left alone, so that a change made with a gamepad does
            // not pull the focus over later.
            language = Phrase.Chosen(Preferences);
        }
    }

    /// <summary>
    /// Runs after the frame's own updates, so a flag changed during the frame shows on both buttons
    /// at once.
    /// </summary>
    sealed class SameFlag(Image original, Image copy) : Component
    {
        protected override void OnAfterFrame() => copy.Picture = original.Picture;
    }
}
