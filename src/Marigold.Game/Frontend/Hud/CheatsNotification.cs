/*
 * Stands for ten seconds, then lowers the group's alpha by the frame time in each frame and
 * destroys its entity at zero.
 */
namespace Marigold.Game.Frontend;

/// <summary>A pop-up card, which fades away by itself.</summary>
public sealed class CheatsNotification : Component
{
    const float StandingTime = 10f;

    public Label header;
    public Label description;
    public UiGroup rawImage;
    public bool fadeIt;

    public void ChangeTexts(string header, string description) => (this.header.Text, this.description.Text) = (header, description);

    public void ToggleFade() => fadeIt = !fadeIt;

    protected override void OnStart() => After(StandingTime, ToggleFade);

    protected override void OnFrame()
    {
        if (fadeIt)
            rawImage.Alpha = rawImage.Alpha.MoveToward(0f, Clock.Delta);
        // This does not look at fadeIt, so an alpha set to 0 elsewhere removes the card too.
        if (rawImage.Alpha == 0f)
            Entity.Destroy();
    }
}
