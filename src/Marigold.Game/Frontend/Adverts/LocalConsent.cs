namespace Marigold.Game.Frontend;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
}

/// <summary>Our own consent service. The adverts use no personal data, so no player ever needs to be shown a form.</summary>
public sealed class LocalConsent
{
    public ConsentStatus Status { get; private set; }
    public bool UnderAgeOfConsent { get; private set; }
    public bool CanRequestAds => Status == ConsentStatus.NotRequired;

    /// <summary>Calls back with an error, or with none.</summary>
    public void Update(bool underAgeOfConsent, Action<string?> completed)
    {
        (UnderAgeOfConsent, Status) = (underAgeOfConsent, ConsentStatus.NotRequired);
        completed(null);
    }

    public void ShowFormIfRequired(Action<string?> completed) =>
        completed(Status == ConsentStatus.Unknown ? "The consent information has not been updated." : null);

    public void Reset() => Status = ConsentStatus.Unknown;
}
