/*
 * Asks the shared consent service for an update at the start, and goes on to the form step only if
 * no error came back.
 */
namespace Marigold.Game.Frontend;

/// <summary>Brings the player's consent up to date when the menu starts.</summary>
public sealed class GdprManager : Component
{
    LocalConsent Consent => Runtime.Shared<LocalConsent>();

    public void ResetGdprConsent() => Consent.Reset();

    protected override void OnStart()
    {
        // Logged before the update, so this is the status left from earlier.
        Log.Info($"GDPR Consent Status: {Consent.Status} ");
        Consent.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        // This must follow the update, because the service answers with an error while the status
        // is Unknown.
        Consent.ShowFormIfRequired(formError =>
        {
            if (formError is not null)
                Log.Error(formError);
            else if (Consent.CanRequestAds)
                Log.Info("GDPR Consent has been gathered");
        });
    }
}
