/*
 * Switches a vehicle's lamps, fades its indicators and keeps its projected shadow level. The
 * toggles set the indicator flags through Indicate, which passes them on to the lamps at once,
 * while RunLamps has to be called repeatedly to move the blink and refresh the glare. All
 * indicators share blinkTimer, so both sides blink in step.
 */
namespace Marigold.Game.Vehicles;

public abstract partial class RoadVehicle
{
    public Renderer? projectedShadow;
    public Transform? projectedShadowTrans;
    public bool hasProjectedShadow;
    public Vector3 defaultShadowlocalPos;

    public LensFlaresControl[] headlightFlare = [];
    public LensFlaresControl[] brakeFlare = [];
    public LensFlaresControl[] indicator_Left_Flare = [];
    public LensFlaresControl[] indicator_Right_Flare = [];

    /// <summary>Holds the further lights that come on with the headlamps for players who chose dynamic lights.</summary>
    public Entity? headlightBeam;

    /// <summary>Forces the headlights on, to show them in the workshop.</summary>
    public bool demoHeadlightState;

    public bool indicatorLeftOn;
    public bool indicatorRightOn;
    public bool indicatorHazardOn;
    public float blinkTimer;
    public bool isBlinkFadeIn;
    public float blinkerSpeed = 2f;

    public abstract void ProjectedShadowState(bool state);

    public abstract void ProjectedHeadlightState(bool state);

    public void IndicatorLeftToggle() => Indicate(left: !indicatorLeftOn, right: false);

    public void IndicatorRightToggle() => Indicate(left: false, right: !indicatorRightOn);

    public void IndicatorHazardToggle() => Indicate(left: !indicatorHazardOn, right: !indicatorHazardOn);

    protected static void SwitchLamps(LensFlaresControl[] lamps, bool on)
    {
        foreach (LensFlaresControl lamp in lamps)
            lamp.State(on);
    }

    protected void Glare(LensFlaresControl[] lamps, float brightness = 1f)
    {
        // Glare depends on the viewer, so without a main camera the lamps keep their last
        // brightness.
        if (Runtime.Graphics.MainCamera is not { } camera)
            return;

        foreach (LensFlaresControl lamp in lamps)
            lamp.LensFlare(camera, brightness);
    }

    protected void RunLamps()
    {
        // Switching comes before Glare, which skips lamps that are off.
        SwitchLamps(brakeFlare, BrakesAgainstTravel || isBraking);
        Blink();
        Glare(indicator_Right_Flare, blinkTimer);
        Glare(indicator_Left_Flare, blinkTimer);
        Glare(headlightFlare);
        Glare(brakeFlare);
    }

    /// <summary>The shadow lies on the road only while the wheels do, and never rolls with the body.</summary>
    protected void ProjectedShadow(bool grounded)
    {
        if (projectedShadowTrans is not { } shadow)
            return;

        ProjectedShadowState(grounded);
        var level = Quaternion.Facing(Transform.Forward);
        // Differences up to 0.1 are left alone, so the shadow is not turned for nothing.
        if (grounded && shadow.Rotation.AngleTo(level) > 0.1f)
            shadow.Rotation = level;
    }

    void NoteShadow()
    {
        hasProjectedShadow = projectedShadow is not null;
        projectedShadowTrans = projectedShadow?.Transform;
        defaultShadowlocalPos = projectedShadowTrans?.LocalPosition ?? default;
    }

    /// <summary>
    /// Hazard is derived from both sides being on. Toggling left during hazard therefore asks for
    /// left off and right off, and everything goes dark.
    /// </summary>
    void Indicate(bool left, bool right)
    {
        (indicatorLeftOn, indicatorRightOn, indicatorHazardOn) = (left, right, left && right);
        ShowIndicators();
    }

    void ShowIndicators()
    {
        SwitchLamps(indicator_Left_Flare, indicatorLeftOn);
        SwitchLamps(indicator_Right_Flare, indicatorRightOn);
    }

    void Blink()
    {
        // At a blinkerSpeed of 2 each fade takes about half a second. The timer may slightly
        // overshoot 0 or 1 before the next line turns it round.
        blinkTimer += (isBlinkFadeIn ? blinkerSpeed : -blinkerSpeed) * Clock.Delta;
        isBlinkFadeIn = isBlinkFadeIn ? blinkTimer < 1f : blinkTimer <= 0f;
    }
}
