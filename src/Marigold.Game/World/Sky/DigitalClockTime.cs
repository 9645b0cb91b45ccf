/*
 * Reads the clock of the scene's SkyCycle each frame and rewrites the entity's WorldText only when
 * the reading has changed.
 */
namespace Marigold.Game.World;

/// <summary>Writes the time of day on the text of its entity.</summary>
public sealed class DigitalClockTime : Component
{
    public bool TwelveHourCycle = true;
    public WorldText? textMesh;
    public SkyCycle? skyCycle;

    (int Hours, int Minutes, string Suffix)? shown;

    protected override void OnCreated()
    {
        textMesh = Entity.Require<WorldText>();
        skyCycle = Scene.Find<SkyCycle>();
    }

    protected override void OnFrame()
    {
        var (hours, minutes, suffix) = (skyCycle!.hoursClock, skyCycle.minutesClock, "");
        if (TwelveHourCycle)
        {
            // Hour 15 becomes 3; the suffix comes from isPostMeridian, not from the hour.
            if (hours > 12 || hours == 12 && minutes != 0)
                hours -= 12;
            suffix = skyCycle.isPostMeridian ? " PM" : " AM";
        }

        // shown starts as null, so the first frame counts as a change and writes the text.
        if (shown != (hours, minutes, suffix))
            textMesh!.Text = $"{hours} : {minutes}{suffix}";
        shown = (hours, minutes, suffix);
    }
}
