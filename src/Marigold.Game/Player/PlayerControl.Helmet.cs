/*
 * Times the helmet's removal and blends the gesture layer that goes with it. CountTimeInHelmet
 * starts TakeOffHelmet, which hands the helmet over and then drops it as a rigid body; while
 * takeOffHelmet is set, BlendGestures slides it into place in the hand.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    /// <summary>Seconds on foot, undisturbed, before the helmet comes off.</summary>
    const float HelmetPatience = 7f;

    /// <summary>Makes a helmet, with a sphere collider that is switched off.</summary>
    public Template helmetMesh;

    public Transform helmetPos;
    public Transform helmetHandPos;
    public Entity? currentHelmet;
    public bool wearingHelmet;
    public bool takeOffHelmet;
    public float helmetWeight;
    public float helmetTimer;

    void BlendGestures()
    {
        if (takeOffHelmet)
        {
            boxingAdrenalin = 0f;
            // Until the routine reparents the helmet, its local pose is not relative to the hand
            // and must not be pulled to zero.
            if (currentHelmet?.Transform is { } helmet && helmet.Parent == helmetHandPos)
            {
                helmet.LocalPosition = helmet.LocalPosition.MoveToward(Vector3.Zero, 3f * Clock.Delta);
                helmet.LocalRotation = helmet.LocalRotation.MoveToward(Quaternion.Identity, 1000f * Clock.Delta);
            }
        }

        float rate = isTalking && !takeOffHelmet ? 5f : 3f;
        // Talking raises the same layer, so the weight falls only when both have ended.
        helmetWeight = helmetWeight.Blend(takeOffHelmet || isTalking ? 1f : 0f, rate * Clock.Delta);
        _animator.SetWeight(PlayerLayers.Gesture, helmetWeight);
    }

    void CountTimeInHelmet()
    {
        if (!wearingHelmet)
            return;
        // Aiming, fighting or losing control starts the count again from zero.
        helmetTimer = isAiming || loseControl || combatMode ? 0f : helmetTimer + Clock.Delta;
        if (helmetTimer > HelmetPatience && currentHelmet.Exists())
            Run(TakeOffHelmet(currentHelmet));
    }

    /// <summary>
    /// Clears wearingHelmet first, which stops CountTimeInHelmet from starting a second removal.
    /// </summary>
    IEnumerable<Wait> TakeOffHelmet(Entity helmet)
    {
        (wearingHelmet, takeOffHelmet, boxingAdrenalin) = (false, true, 0f);
        _animator.CrossFadeSeconds(AnimStates.HelmetOff, 0.2f);
        yield return Wait.Seconds(0.8f);
        helmet.Transform.SetParent(helmetHandPos);
        yield return Wait.Seconds(1.2f);

        // Detached before it gets a body, so it falls freely instead of following the hand.
        helmet.Transform.SetParent(null);
        helmet.Add(new RigidBody { Mass = 3f, AngularDrag = 1f }).Velocity = Vector3.Down;
        helmet.Require<SphereCollider>().Enabled = true;
        takeOffHelmet = false;
        yield return Wait.Seconds(3f);
        helmet.SetLayerBelow(Layers.Default);
    }
}
