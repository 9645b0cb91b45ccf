using System.Text;

namespace Marigold.Content.Screens;

/// <summary>The privacy policy. The game has no web site, so the page that the browser opens is written to the data folder.</summary>
sealed class PolicyPage : Component
{
    public static readonly IReadOnlyList<(Icon Icon, string Text)> Promises =
    [
        (Icons.Shield, "Marigold Bay collects nothing about you and sends nothing anywhere."),
        (Icons.Home, "Your settings, your progress and your age are kept in a file on this device."),
        (Icons.Flag, "The only adverts are posters for the city's own shops. Your age decides which of them you see."),
    ];

    const string FileName = "privacy-policy.html";

    /// <summary>Writes the page and gives its address.</summary>
    public string Publish()
    {
        string page = $"""
            <!doctype html>
            <meta charset="utf-8">
            <title>Marigold Bay: privacy policy</title>
            <body style="font: 18px/1.5 sans-serif; max-width: 38em; margin: 3em auto">
            <h1>Marigold Bay: privacy policy</h1>
            {string.Join('\n', Promises.Select(promise => $"<p>{promise.Text}</p>"))}
            <p>To remove all that the game has stored, delete the folder that this page is in.</p>
            """;
        Runtime.Data.Write(FileName, Encoding.UTF8.GetBytes(page));
        return new Uri(Path.GetFullPath(Runtime.Data.PathOf(FileName))).AbsoluteUri;
    }
}
