namespace Marigold.Game.Population;

// Officers sent from one corner run up the same line and stop at the same range: left to that, they would stand in one clump.
public sealed partial class Police_AI
{
    /// <summary>How far apart two officers stand, middle to middle: a body's width between them, and room for an arm held out.</summary>
    const float Elbowroom = 3.2f;

    /// <summary>Nearer the player than this, or the outside of the vehicle he sits in, an officer steps back: not into its bodywork.</summary>
    const float Standoff = Elbowroom / 2f;

    /// <summary>How fast an officer steps aside to make room, as a share of its running speed: a brisk walk.</summary>
    const float SidestepShare = 0.35f;

    /// <summary>
    /// How crowded an officer must be, as the strength of <see cref="MakeRoom"/>, to stop aiming and step aside, and how little
    /// before it stands again. Between the two it keeps to what it was doing, so a colleague brushing by does not set it twitching.
    /// </summary>
    const float CrowdedBeyond = 0.2f, SettledWithin = 0.06f;

    /// <summary>
    /// Seconds that an officer who has stepped aside takes to turn back and raise its gun, the brisker the sooner. Two who stepped
    /// apart from each other have room on the same instant, and would otherwise take aim, and so fire, as one.
    /// </summary>
    const float SoonestAim = 0.3f, LatestAim = 0.9f;

    /// <summary>Whether the officer has lowered its gun to walk aside, out of a colleague's way.</summary>
    bool steppingAside;

    /// <summary>How its last step aside went, as far as anything in its way let it.</summary>
    Vector3 wentAside;

    float aimsFrom;

    /// <summary>How quick this officer is, from 0 to 1: on its feet, and in raising its gun.</summary>
    float briskness;

    /// <summary>Whether the officer, in range of the player, should walk aside out of the crowd instead of aiming.</summary>
    bool StepsAside(Vector3 room)
    {
        bool crowded = room.Length() > (steppingAside ? SettledWithin : CrowdedBeyond);
        if (steppingAside && !crowded)
            (aimsFrom, wentAside) = (Clock.Time + RaisingGun, Vector3.Zero);
        return steppingAside = crowded;
    }

    /// <summary>How long it takes to raise its gun, the brisker the sooner.</summary>
    float RaisingGun => float.Lerp(LatestAim, SoonestAim, briskness);

    /// <summary>Back on duty, it has nothing to step out of and its gun is ready.</summary>
    void ForgetSteppingAside() => (steppingAside, wentAside, aimsFrom) = (false, Vector3.Zero, 0f);

    /// <summary>
    /// Away from the crowd, unless its last step was turned along a car or a wall: then the way it really goes, so that it walks
    /// along what is in its way instead of pressing into it with its feet sliding sideways.
    /// </summary>
    Vector3 WayAside(Vector3 room) => Vector3.Dot(wentAside, room) > 0f ? wentAside : room;

    /// <summary>
    /// Walks the way it faces, no faster than the walk has blended in, so the feet keep pace with the ground from the first step.
    /// </summary>
    void StepAside()
    {
        controller.Move((Transform.Forward * (moveSpeed * MathF.Min(forwardAmount, SidestepShare)) + Vector3.Up * gravityValue) * Clock.Delta);
        wentAside = controller.Velocity.Flat();
    }

    /// <summary>Away from the colleagues who stand too close: the nearer they are, the harder. Zero when all have room.</summary>
    Vector3 MakeRoom()
    {
        Vector3 away = Vector3.Zero;
        Push(wantedManager.footPolice_Active_List);
        Push(wantedManager.policeCarFootPolice_List);
        return Spacing.Capped(away);

        void Push(List<Police_AI> colleagues)
        {
            foreach (var other in colleagues)
            {
                if (other == this || other.isDead || !other.Entity.Active)
                    continue;

                away += Spacing.Away(Transform.Position, other.Transform.Position, Elbowroom, Dice);
            }
        }
    }
}
