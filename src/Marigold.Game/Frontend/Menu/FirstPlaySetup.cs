/*
 * Checks on start whether acceptance is already stored, and shows or hides the policy screen to
 * match. OnAgeInput has to supply the text before AcceptPrivacyPolicy judges it: a bad age leads
 * to the retry screen with a message, a good one is stored, passed to the adverts and followed by
 * the acceptance flag.
 */
using System.Globalization;

namespace Marigold.Game.Frontend;

/// <summary>Covers the menu until the player has accepted the privacy policy and given an age that is high enough.</summary>
public sealed class FirstPlaySetup : Component
{
    public Entity privacyPolicyScreen;
    public Entity retryPolicyScreen;
    public Label retryPolicyText;
    public Image bgImage;
    public int minAge = 12;
    public string? inputAgeStr;
    public string privacyPolicyUrl = "";

    /// <summary>
    /// Parsed anew at each read. Text that is no whole number, or too large for an int, gives null;
    /// "-5" does parse, and is then refused as too low.
    /// </summary>
    int? Age => int.TryParse(inputAgeStr, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int age) ? age : null;

    public void OnAgeInput(string str) => inputAgeStr = str.Replace(" ", "");

    public void AcceptPrivacyPolicy()
    {
        // Tested before Age, which is null for missing text too and would bring up the wrong
        // message.
        if (string.IsNullOrEmpty(inputAgeStr))
            Refuse(Phrases.AgeMissing);
        else if (Age is null)
            Refuse(Phrases.AgeUnreadable);
        else if (Age < minAge)
            Refuse(Phrases.AgeTooLow);
        else
            AcceptedPrivacyPolicy();
    }

    public void RetryPolicyScreen(bool state) => (retryPolicyScreen.Active, privacyPolicyScreen.Active) = (state, !state);

    public void AcceptedPrivacyPolicy()
    {
        ShowPolicy(false);
        // Called directly, without a readable age, this stores the minimum age.
        SetAge(Age ?? minAge);
        Preferences.SetInt(Constants.PRIVACY_POLICY_ACCEPTED, 1);
    }

    public void SetAge(int age)
    {
        Preferences.SetInt(Constants.USER_AGE_KEY, age);
        PersistentAdsManager.Instance(Runtime)?.InitAdverts(age);
    }

    public void PrivacyPolicy() => Runtime.Platform.OpenAddress(privacyPolicyUrl);

    protected override void OnStart() => ShowPolicy(Preferences.GetInt(Constants.PRIVACY_POLICY_ACCEPTED) != 1);

    void ShowPolicy(bool shown) => (bgImage.Enabled, privacyPolicyScreen.Active, retryPolicyScreen.Active) = (shown, shown, false);

    void Refuse(Phrase message)
    {
        retryPolicyText.Text = message.For(Preferences).ToUpperInvariant();
        RetryPolicyScreen(true);
    }
}
