/*
 * Keeps the count of stars and turns it into a police response. AddStar restarts the cooldown,
 * raises the count and calls ArmPolice; OnFrame then cools down and dispatches for as long as
 * stars remain. Changes to the count go through SetStars, so that the star images agree with it.
 * It also holds the player's attackers and companions, and pairs them anew as either list shrinks
 * or an attacker joins.
 */
namespace Marigold.Game.Population;

/// <summary>The player's wanted level: up with each crime, down with time.</summary>
public sealed partial class WantedManager : Component
{
    public const int MostStars = 5;

    public Image[] starsImg = [];
    public int stars;
    /// <summary>
    /// Seconds for each star, not for the whole chase: five stars take 100 to fade without another
    /// crime.
    /// </summary>
    public float cooldown = 20f;
    public float cooldownTimer;
    public bool neverWantedCheat;
    public DeathFlashUI deathFlash;
    public Transform playerTrans;

    public readonly List<Pedestrian_AI> npcPlayerAttacking = [];
    public readonly List<ImportedGltfNpcController> customNpcList = [];

    public void AddStar()
    {
        if (neverWantedCheat)
        {
            RemoveAllStars();
            return;
        }

        cooldownTimer = 0f;
        // At the top the count stays at five, yet ArmPolice still queues five more officers.
        SetStars(Math.Min(stars + 1, MostStars));
        ArmPolice();
    }

    /// <summary>
    /// Going star by star adds up the officers: three stars from none queue 1 + 2 + 3 = 6. Zero or
    /// less does nothing.
    /// </summary>
    public void AddStarCustom(int value)
    {
        for (int i = 0; i < value; i++)
            AddStar();
    }

    public void RemoveAllStars() => SetStars(0);

    public void SetNeverWantedCheat(bool state)
    {
        neverWantedCheat = state;
        RemoveAllStars();
        if (state)
            SweepPolice();
    }

    public void TriggerDeathFlash() => deathFlash.TriggerFlash();

    public void AddAttackerNpc(Pedestrian_AI npc)
    {
        npcPlayerAttacking.Add(npc);
        RefreshPlayerAttackAssistant();
    }

    public void RemoveAttackerNpc(Pedestrian_AI npc)
    {
        npcPlayerAttacking.Remove(npc);
        RefreshPlayerAttackAssistant();
    }

    public void AddCustomNpc(ImportedGltfNpcController npc) => customNpcList.Add(npc);

    public void RemoveCustomNpc(ImportedGltfNpcController npc)
    {
        customNpcList.Remove(npc);
        RefreshPlayerAttackAssistant();
    }

    protected override void OnCreated() => playerTrans = Scene.RequireByTag<PlayerControl>(Tags.Player).Transform;

    protected override void OnStart()
    {
        RemoveAllStars();
        FillPool();
    }

    protected override void OnFrame()
    {
        if (stars > 0)
        {
            CoolDown();
            Dispatch();
        }
        else
        {
            // Officers still owed are dropped, so the next chase starts with its own number.
            footPoliceSpawnPending = 0;
        }

        RecallIdlePolice();
        deathFlash.DoUpdate();
    }

    void CoolDown()
    {
        cooldownTimer += Clock.Delta;
        if (cooldownTimer < cooldown)
            return;

        cooldownTimer = 0f;
        SetStars(stars - 1);
    }

    void SetStars(int count)
    {
        stars = count;
        for (int i = 0; i < starsImg.Length; i++)
            starsImg[i].Entity.Active = i < count;
    }

    /// <summary>Sets one companion on each attacker, for as long as companions last.</summary>
    void RefreshPlayerAttackAssistant()
    {
        // Zip ends with the shorter list and pedestrians come first, so two companions facing two
        // pedestrians and an officer leave the officer alone. Spare companions keep the target
        // they had.
        var attackers = npcPlayerAttacking.Concat<Component>(footPolice_Active_List).Where(Mortals.Exists);
        foreach (var (companion, attacker) in customNpcList.Where(Mortals.Exists).Zip(attackers))
            (companion.attackerTrans, companion.walkMode) = (attacker.Transform, NpcWalkMode.Attack);
    }
}
