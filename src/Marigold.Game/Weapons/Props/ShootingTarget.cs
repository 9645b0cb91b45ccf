/*
 * A hit only raises isHit; OnFrame then starts the routine that drops the board, waits and raises
 * it again. The routine clears isHit and down together at its end, so the target can then be hit
 * anew.
 */
namespace Marigold.Game.Weapons;

/// <summary>A target on the range. It rings and falls flat when hit, and stands up again by itself.</summary>
public sealed class ShootingTarget : Component, IDamagable
{
    const float Flat = 88f;
    const float FallSpeed = 520f;
    const float RiseSpeed = 160f;

    public bool isHit;
    public float secondsDown = 3f;

    /// <summary>The board, hinged at its foot.</summary>
    public Transform board;

    public Collider face;
    public SoundSource bell;

    bool down;

    /// <summary>
    /// Hits of zero or less count for nothing and leave an earlier hit standing.
    /// </summary>
    public void Damage(int value, Transform? attacker) => isHit |= value > 0;

    protected override void OnFrame()
    {
        if (isHit && !down)
            Run(FallAndRise());
    }

    IEnumerable<Wait> FallAndRise()
    {
        (down, face.Enabled) = (true, false);
        bell.Play();
        yield return Wait.For(Swing(0f, Flat, FallSpeed));
        yield return Wait.Seconds(secondsDown);
        yield return Wait.For(Swing(Flat, 0f, RiseSpeed));
        (down, isHit, face.Enabled) = (false, false, true);
    }

    IEnumerable<Wait> Swing(float angle, float to, float speed)
    {
        // The exact comparison needs MoveToward to land on the target, not step past it; 88
        // degrees at 520 takes about 0.17 seconds.
        while (angle != to)
        {
            angle = angle.MoveToward(to, speed * Clock.Delta);
            board.LocalRotation = Quaternion.Euler(-angle, 0f, 0f);
            yield return Wait.NextFrame;
        }
    }
}
