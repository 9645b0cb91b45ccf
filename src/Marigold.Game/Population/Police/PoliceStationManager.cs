namespace Marigold.Game.Population;

/// <summary>The officers of one station, who all answer an attack on any of them.</summary>
public sealed class PoliceStationManager : Component
{
    public readonly List<PoliceSitting_AI> policeSitting = [];

    public void AddSittionPolice(PoliceSitting_AI police) => policeSitting.Add(police);

    public void AttackBroadcast() => policeSitting.ForEach(static officer => officer.isAttacking = true);
}
