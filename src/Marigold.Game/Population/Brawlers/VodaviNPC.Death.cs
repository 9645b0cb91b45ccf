/*
 * Takes a brawler from lost health to removal. CheckDeath counts down by frame time, so it needs
 * calling every frame: it lets the body go limp, waits for it to rest, then starts DeathRoutine,
 * which freezes and later destroys it. BlendDeath raises dieWeight meanwhile, and CheckDeath reads
 * that weight to release a body still held by the animator.
 */
namespace Marigold.Game.Population;

public sealed partial class VodaviNPC
{
    const float FullDieWeight = 100f;
    const float CorpseSeconds = 10f;

    /// <summary>Seconds of complete rest before the body is frozen.</summary>
    public float waitForDeath = 3f;

    public bool dieRoutine;
    public float dieWeight;
    public float deathFaceWeight;

    /// <summary>Carries the shapes of the dying face.</summary>
    public MeshRenderer skinMesh;

    void CheckDeath()
    {
        if (health >= 1 || dieRoutine)
            return;

        boxCollider.Enabled = false;
        usePhysicalFall = false;
        died = true;
        ragdoll.ragdolled = true;
        ragdoll.Enabled = false;
        ragdollStability.Enabled = false;
        _animPhysicalFall.Entity.Active = false;

        // One killed while getting up was not let go above, since the ragdoll ignores requests until its blend is over.
        if (dieWeight > FullDieWeight - 1f && _anim.Enabled)
        {
            ragdoll.setKinematic(false);
            _anim.Enabled = false;
        }

        // Rest adds up: movement pauses the countdown but does not restart it.
        if (spine?.Velocity == Vector3.Zero && !_anim.Enabled)
            waitForDeath -= Clock.Delta;
        if (waitForDeath <= 0f)
            Run(DeathRoutine());
    }

    void BlendDeath()
    {
        if (died || deathAnim)
        {
            // The step further down takes back 5 a second, so the net rise is 45, and the weight
            // settles just under 100. That is why CheckDeath compares with 99.
            dieWeight = dieWeight.MoveToward(FullDieWeight, (Clock.Scale < 1f ? 500f : 50f) * Clock.Delta);
            skinMesh.SetBlendWeight(PainShape, dieWeight);
            skinMesh.SetBlendWeight(MouthOpenShape, dieWeight);
        }

        if (died)
        {
            StopWandering();
            navAgent.Enabled = false;
        }

        dieWeight = dieWeight.MoveToward(deathAnim ? 1f : 0f, 5f * Clock.Delta);
        _anim.SetWeight(BrawlerLayers.Death, dieWeight);
    }

    IEnumerable<Wait> DeathRoutine()
    {
        // Set before the wait so that CheckDeath cannot start a second routine.
        dieRoutine = true;
        ragdoll.setKinematic(true);
        DisableLayerCollisions();
        Log.Info("npc freezed");
        yield return Wait.Seconds(CorpseSeconds);
        // DropCap has detached the cap, so destroying the brawler would leave it behind.
        cap?.Destroy();
        Entity.Destroy();
    }
}
