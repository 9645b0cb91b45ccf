/*
 * Shows the mission banner as timed routines. The form with a colour index adds a short wait and
 * the level line around Banner, which fills in the texts, shows the shared elements, waits and
 * hides them; the brief form is Banner alone. The method that returns nothing starts its routine
 * itself, while the others do nothing until a caller runs them.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerDeath
{
    // The colours of a banner's title.
    public const int Started = 0;
    public const int Completed = 1;
    public const int Failed = 2;

    public Image missionStatus;
    public Label missionTitleText;
    public Label missionDescText;
    public Label missionLevelText;
    public Color missionStart = Color.White;
    public Color missionComplete = new(1f, 0.92156863f, 0.015686275f);
    public Color missionFailed = new(1f, 0f, 0f);

    /// <summary>Shows the banner for <paramref name="delay"/> seconds.</summary>
    public void ShowMissionStatus(string title, int titleClrIndex, string desc, string levelStr, float delay) =>
        Run(ShowMissionStatusEnum(title, titleClrIndex, desc, levelStr, delay));

    public IEnumerable<Wait> ShowMissionStatusEnum(string title, int titleClrIndex, string desc, string levelStr, float delay)
    {
        yield return Wait.Seconds(0.25f);
        // An unknown index, such as 3, keeps the colour that the last banner left on the title.
        Color colour = titleClrIndex switch
        {
            Started => missionStart,
            Completed => missionComplete,
            Failed => missionFailed,
            _ => missionTitleText.Color,
        };
        missionLevelText.Text = levelStr;
        Show(true, missionLevelText);
        // Waits for the whole banner, so the level line goes with it. A delay of 3 ends about 3.25
        // seconds after the start.
        yield return Wait.For(Banner(title, colour, desc, delay));
        Show(false, missionLevelText);
    }

    /// <summary>A brief banner in any colour, for the caller to run.</summary>
    public IEnumerable<Wait> ShowMissionStatus(string title, Color titleClr, string desc) => Banner(title, titleClr, desc, seconds: 0.5f);

    IEnumerable<Wait> Banner(string title, Color colour, string description, float seconds)
    {
        (missionTitleText.Text, missionTitleText.Color, missionDescText.Text) = (title, colour, description);
        Show(true, vigg1, missionStatus, missionTitleText, missionDescText);
        yield return Wait.Seconds(seconds);
        Show(false, vigg1, missionStatus, missionTitleText, missionDescText);
    }
}
