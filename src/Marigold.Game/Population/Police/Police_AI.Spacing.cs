namespace Marigold.Game.Population;

// Officers sent from one corner run up the same line and stop at the same range: left to that, they would stand in one clump.
public sealed partial class Police_AI
{
    /// <summary>How far apart two officers stand, middle to middle: a body's width between them, and room for an arm held out.</summary>
    const float Elbowroom = 3.2f;

    /// <summary>How fast an officer steps aside to make room, as a share of its running speed.</summary>
    const float SidestepShare = 0.35f;

    /// <summary>Away from the colleagues who stand too close: the nearer they are, the harder. Zero when all have room.</summary>
    Vector3 MakeRoom()
    {
        Vector3 away = Vector3.Zero;
        Push(wantedManager.footPolice_Active_List);
        Push(wantedManager.policeCarFootPolice_List);
        return away.Length() > 1f ? away.Normalized() : away;

        void Push(List<Police_AI> colleagues)
        {
            foreach (var other in colleagues)
            {
                if (other == this || other.isDead || !other.Entity.Active)
                    continue;

                Vector3 offset = (Transform.Position - other.Transform.Position).Flat();
                float apart = offset.Length();
                if (apart >= Elbowroom)
                    continue;

                // Two put down on the very same spot each step off whichever way.
                Vector3 way = apart > 0.01f ? offset / apart : Quaternion.Yaw(Dice.Range(0f, 360f)) * Vector3.Forward;
                away += way * (1f - apart / Elbowroom);
            }
        }
    }
}
