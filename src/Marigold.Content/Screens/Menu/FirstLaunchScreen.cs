namespace Marigold.Content.Screens;

/// <summary>The privacy policy and the question of age, which cover the menu until they are answered.</summary>
static class FirstLaunchScreen
{
    const float Width = 620f;
    const float Inset = 36f;
    const int LongestAge = 12;

    public static Entity Build(PolicyPage policy)
    {
        Entity canvas = Canvases.Create("First launch", Canvases.Pause);
        FirstPlaySetup setup = canvas.Add(new FirstPlaySetup { bgImage = canvas.Picture(Postcards.Park.Picture, Place.Fill()) });
        setup.privacyPolicyScreen = AddPolicy(canvas, setup, policy);
        setup.retryPolicyScreen = AddRefusal(canvas, setup);
        return canvas;
    }

    static Entity AddPolicy(Entity canvas, FirstPlaySetup setup, PolicyPage policy)
    {
        Entity card = AddCard(canvas, "Policy", height: 590f);
        card.Picture(Logo.Wordmark, Place.Top(0f, 28f, 330f, 116f));
        card.Text("Before you set off", Place.Row(36f, 160f, Inset), Theme.Heading);

        Entity promises = card.Element("Promises", Place.Row(180f, 204f, Inset)).AsColumn(spacing: 4f);
        foreach (var (icon, text) in PolicyPage.Promises)
        {
            Entity row = promises.Element("Promise", Place.Fill());
            row.Picture(icon, Place.Left(0f, 0f, 26f, 26f), Theme.Accent);
            row.Text(text, Place.Fill(44f, 0f, 0f, 0f), Theme.Body with { Size = 17f }).Wrap = true;
        }

        card.Box("Rule", Place.Row(1f, 398f, Inset), Theme.Edge);
        card.Text("How old are you?", Place.TopLeft(Inset, 420f, 260f, 52f), Theme.Heading with { Size = 21f });
        TextField age = card.TextField("Age", Place.TopRight(Inset, 420f, 268f, 52f), "Your age", LongestAge, counts: true);
        age.Changed = setup.OnAgeInput;
        age.Submitted = _ => setup.AcceptPrivacyPolicy();
        card.Add(new ReadyToType(age));

        Entity buttons = card.Element("Buttons", Place.BottomRow(54f, Inset, Inset)).AsRow(spacing: 12f);
        buttons.Button(Phrases.PrivacyPolicy.English, Place.Fill(), () =>
        {
            setup.privacyPolicyUrl = policy.Publish();
            setup.PrivacyPolicy();
        });
        buttons.Button(Phrases.Accept.English, Place.Fill(), setup.AcceptPrivacyPolicy, ButtonLook.Primary);
        return card.Parent!;
    }

    static Entity AddRefusal(Entity canvas, FirstPlaySetup setup)
    {
        Entity card = AddCard(canvas, "Refusal", height: 300f);
        card.Picture(Icons.Warning, Place.Top(0f, Inset, 56f, 56f), Theme.Bad);
        setup.retryPolicyText = card.Text("", Place.Row(90f, 104f, Inset), Theme.Heading with { Size = 22f }, Elements.Centred);
        setup.retryPolicyText.Wrap = true;

        Button retry = card.Button("TRY AGAIN", Place.Bottom(0f, Inset, 268f, 54f), () => setup.RetryPolicyScreen(false), ButtonLook.Primary);
        retry.Shortcuts = [Key.Enter, Key.Escape, Key.PadEast];
        return card.Parent!;
    }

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
        protected override void OnEnabled() => age.BeginEdit();
    }
}
