using Marigold.Content.Kit;
using System.Text;

namespace Marigold.Content.Screens;

/// <summary>The privacy policy. The game has no web site, so the page that the browser opens is written to the data folder.</summary>
sealed class PolicyPage : Component
{
    public static readonly IReadOnlyList<(Icon Icon, Phrase Text)> Promises =
    [
        (Icons.Shield, Phrases.NothingIsCollected),
        (Icons.Home, Phrases.KeptOnThisDevice),
        (Icons.Flag, Phrases.OnlyOwnAdverts),
    ];

    const string FileName = "privacy-policy.html";

    /// <summary>Writes the page in the player's language and gives its address.</summary>
    public string Publish()
    {
        string title = $"Marigold Bay: {Phrases.PrivacyPolicy.For(Preferences)}";
        string page = $"""
            <!doctype html>
            <meta charset="utf-8">
            <title>{title}</title>
            <body style="font: 18px/1.5 sans-serif; max-width: 38em; margin: 3em auto">
            <h1>{title}</h1>
            {string.Join('\n', Promises.Select(promise => $"<p>{promise.Text.For(Preferences)}</p>"))}
            <p>{Phrases.HowToErase.For(Preferences)}</p>
            """;
        Runtime.Data.Write(FileName, Encoding.UTF8.GetBytes(page));
        return new Uri(Path.GetFullPath(Runtime.Data.PathOf(FileName))).AbsoluteUri;
    }
}
