namespace Marigold.Game.Core;

/// <summary>The keys that the first launch stores the player's consent and age under.</summary>
public static class Constants
{
    public const string PRIVACY_POLICY_ACCEPTED = "K_PRIVACY_POLICY_ACCEPTED";
    public const string USER_AGE_KEY = "USER_AGE";
}
