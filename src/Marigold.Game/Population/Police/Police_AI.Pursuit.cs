namespace Marigold.Game.Population;

// An officer who only ran straight and fired from a fixed range would spend most chases pressed to a wall, or shooting at one.
public sealed partial class Police_AI
{
    const float LookInterval = 0.25f;
    const float EyeHeight = 2.6f;

    /// <summary>As near as an officer comes to a player who is behind cover.</summary>
    const float PointBlank = 3f;

    const float FeelerHeight = 1.6f;
    const float FeelerRadius = 0.5f;
    const float FeelerLength = 4f;
    const float DetourStep = 30f;
    const float WidestDetour = 150f;

    static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Car, Layers.Props);

    /// <summary>Left further behind than this, the officer makes way for one who can start nearer.</summary>
    public float givesUpBeyond = float.PositiveInfinity;

    float nextLook;
    bool seesPlayer;

    /// <summary>Degrees off the straight line to the player, to the right when positive.</summary>
    float detour;

    void LookAbout()
    {
        if (Clock.Time < nextLook)
            return;

        nextLook = Clock.Time + LookInterval;
        seesPlayer = Reach <= attackDistance && gun.CanSee(Transform.Position + Vector3.Up * EyeHeight, playerTrans);
        detour = FindWayRound();
    }

    /// <summary>The least turn that is clear. A detour keeps to the side it began on, and so follows a wall to its end.</summary>
    float FindWayRound()
    {
        for (float turn = 0f; turn <= WidestDetour; turn += DetourStep)
        {
            if (detour >= 0f && IsClear(turn))
                return turn;
            if (detour <= 0f && IsClear(-turn))
                return -turn;
        }
        return -detour;
    }

    bool IsClear(float turn)
    {
        Vector3 way = Quaternion.Yaw(turn) * ToPlayer.Normalized();
        return !Physics.SphereCast(Transform.Position + Vector3.Up * FeelerHeight, FeelerRadius, way, FeelerLength, out _, Obstacles);
    }

    /// <summary>
    /// How far off the player is: from the outside of the vehicle he sits in, when he is in one. Measured from him, officers who
    /// lost sight of a driver would close in to point blank of his seat, and so crowd round inside the bodywork.
    /// </summary>
    float Reach => player.drivingVehicleGo?.Get<Boarding>() is { } vehicle && vehicle.DistanceFromBody(Transform.Position) is var off && float.IsFinite(off)
        ? off
        : ToPlayer.Length();

    void GiveUp()
    {
        LeaveDuty();
        if (!spawnInPoliceCar)
            wantedManager.footPoliceSpawnPending++;
    }
}
