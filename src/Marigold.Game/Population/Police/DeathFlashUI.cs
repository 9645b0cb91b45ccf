/*
 * Fades one image in, holds it and fades it out again. TriggerFlash starts the run, or restarts
 * one in progress, and each DoUpdate call then adds the frame's time, sets the alpha and moves to
 * the next phase until the fade-out ends.
 */
namespace Marigold.Game.Population;

/// <summary>
/// The order matters, because DoUpdate reaches the next phase with phase + 1.
/// </summary>
public enum FlashPhase
{
    FadeIn,
    Hold,
    FadeOut,
}

/// <summary>The flash over the screen when the player kills someone. The wanted-level manager advances it.</summary>
public sealed class DeathFlashUI : Component
{
    public Image? flashImage;
    public float fadeInDuration = 0.2f;
    public float holdDuration = 0.2f;
    public float fadeOutDuration = 0.8f;
    public float maxAlpha = 1f;
    public float flashTimer;
    public bool isFlashing;
    public FlashPhase phase;

    public void TriggerFlash()
    {
        (isFlashing, phase, flashTimer) = (true, FlashPhase.FadeIn, 0f);
        SetAlpha(0f);
    }

    public void SetAlpha(float alpha) => flashImage?.Alpha = alpha.Clamp01();

    public void DoUpdate()
    {
        if (!isFlashing)
            return;

        flashTimer += Clock.Delta;
        float duration = phase == FlashPhase.FadeIn ? fadeInDuration : phase == FlashPhase.Hold ? holdDuration : fadeOutDuration;
        // A zero duration gives 1 here without a division, so that phase ends in a single call.
        float progress = flashTimer >= duration ? 1f : flashTimer / duration;
        SetAlpha(maxAlpha * (phase == FlashPhase.FadeIn ? progress : phase == FlashPhase.Hold ? 1f : 1f - progress));
        if (progress < 1f)
            return;

        if (phase == FlashPhase.FadeOut)
            isFlashing = false;
        else
            (phase, flashTimer) = (phase + 1, 0f);
    }
}
