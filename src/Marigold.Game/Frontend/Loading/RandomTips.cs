/*
 * Puts a randomly picked hint in a label on start, swaps it after three seconds and then every
 * five, and blends the label's alpha toward its target each frame.
 */
namespace Marigold.Game.Frontend;

/// <summary>The line of advice on the loading screen.</summary>
public sealed class RandomTips : Component
{
    const float FirstChange = 3f;
    const float ChangeInterval = 5f;
    const string Indent = "     ";

    public Label tipsText;
    public Image bg;
    public string targetString = "Loading";

    /// <summary>1 for dark text on white, 0 for white on black.</summary>
    public int random;

    public LoadingLanguageString langStr;

    public void RandomTip() => tipsText.Text = targetString = Indent + Dice.Pick(langStr.TranslatedHints());

    public void ChangeColor()
    {
        random = random == 0 ? 1 : 0;
        bg.Color = Color.Grey(random);
        // The label's present alpha is passed on so that a change of colour does not disturb the
        // fade that OnFrame is running.
        tipsText.Color = Color.Grey(1 - random, tipsText.Alpha);
    }

    protected override void OnStart()
    {
        RandomTip();
        Every(ChangeInterval, RandomTip, FirstChange);
    }

    protected override void OnFrame() => tipsText.Alpha = tipsText.Alpha.Blend(targetString.Length > 0 ? 1f : 0f, Clock.Delta);
}
