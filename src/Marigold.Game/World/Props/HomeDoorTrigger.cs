namespace Marigold.Game.World;

public sealed record HomeDoorItem(Transform doorTrans, float angle);

/// <summary>Remembers whether the way into a home is open.</summary>
public sealed class HomeDoorTrigger : Component
{
    public HomeDoorItem[] doors = [];
    public bool isEnter;

    public void OnEnter() => isEnter = true;

    public void OnExit() => isEnter = false;
}
