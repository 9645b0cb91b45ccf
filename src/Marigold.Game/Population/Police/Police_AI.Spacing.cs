namespace Marigold.Game.Population;

// Officers sent from one corner run up the same line and stop at the same range: left to that, they would stand in one clump.
public sealed partial class Police_AI
{
    /// <summary>How far apart two officers stand, middle to middle: a body's width between them, and room for an arm held out.</summary>
    const float Elbowroom = 3.2f;

    /// <summary>Nearer the player than this, or the outside of the vehicle he sits in, an officer steps back: not into its bodywork.</summary>
    const float Standoff = Elbowroom / 2f;

    /// <summary>How fast an officer steps aside to make room, as a share of its running speed.</summary>
    const float SidestepShare = 0.35f;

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
