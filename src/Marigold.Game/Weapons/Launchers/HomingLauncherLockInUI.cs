/*
 * The caller passes its candidate to UpdateLockOn, which times how long that same target stays
 * inside the frame and sets isLocked after lockTime seconds. OffCentre makes the test for the
 * frame, and also gives a distance by which a caller can compare points. Losing the target clears
 * everything.
 */
namespace Marigold.Game.Weapons;

/// <summary>Locks onto a target that stays inside the frame on screen for long enough, and marks it.</summary>
public sealed class HomingLauncherLockInUI : Component
{
    static readonly Color Locking = new(1f, 0.92156863f, 0.015686275f);
    static readonly Color Locked = new(1f, 0f, 0f);

    public Camera mainCamera;
    public Image boundsRect;
    public Image targetRect;
    public float lockTime = 1f;
    public float lockTimer;
    public Transform? currentTarget;
    public bool isLocked;

    public bool IsLockedOn() => isLocked;

    public Transform? GetCurrentTarget() => currentTarget;

    /// <summary>How many pixels from the middle of the screen a point appears; null outside the frame.</summary>
    public float? OffCentre(Vector3 point)
    {
        Vector3 onScreen = mainCamera.WorldToScreen(point);
        Vector2 offset = onScreen.AsVector2() - Runtime.ScreenSize / 2f;
        Vector2 half = new Vector2(boundsRect.Rect.ScreenBox.Width, boundsRect.Rect.ScreenBox.Height) / 2f;
        // Only the frame's size counts, as it is taken to be centred on the screen: 200 pixels
        // wide accepts offsets from -100 up to, but not including, 100. A point behind the camera
        // has no positive depth and is refused.
        bool inside = onScreen.Z > 0f && offset.X >= -half.X && offset.X < half.X && offset.Y > -half.Y && offset.Y <= half.Y;
        return inside ? offset.Length() : null;
    }

    public void UpdateLockOn(Transform? target)
    {
        if (target is null || OffCentre(target.Position) is null)
        {
            ClearTarget();
            return;
        }

        // Time gathered on one target doesn't carry over to the next.
        if (target != currentTarget)
            (currentTarget, isLocked, lockTimer) = (target, false, 0f);
        lockTimer += Clock.Delta;
        // Once set, the lock holds until the target changes or is cleared.
        isLocked |= lockTimer >= lockTime;
        (targetRect.Enabled, targetRect.Color) = (true, isLocked ? Locked : Locking);
        targetRect.Rect.CentreOn(mainCamera.WorldToScreen(target.Position).AsVector2());
    }

    public void ClearTarget() => (currentTarget, isLocked, lockTimer, targetRect.Enabled) = (null, false, 0f, false);
}
