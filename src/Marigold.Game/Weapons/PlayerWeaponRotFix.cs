/*
 * Records the local rotation of each transform from this one down at the start, and writes them
 * back in every frame in which the player is alive but lacks normal control.
 */
namespace Marigold.Game.Weapons;

/// <summary>Holds the weapon's mount as it was built while the player is riding or thrown about.</summary>
public sealed class PlayerWeaponRotFix : Component
{
    public PlayerControl player;
    public Transform[] obj = [];
    public Quaternion[] rots = [];

    protected override void OnStart()
    {
        player = Entity.Root.Require<PlayerControl>();
        obj = [.. Tree(Transform)];
        rots = Array.ConvertAll(obj, part => part.LocalRotation);

        static IEnumerable<Transform> Tree(Transform top) => top.Children.ToArray().SelectMany(Tree).Prepend(top);
    }

    protected override void OnFrame()
    {
        if (player.died || player is { controlable: true, loseControl: false })
            return;

        for (int i = 0; i < obj.Length; i++)
        {
            // Parts destroyed since the start are skipped, and the first-person camera keeps
            // whatever rotation it has.
            if (obj[i].Exists() && obj[i].Entity.Name != ObjectNames.FirstPersonCamera)
                obj[i].LocalRotation = rots[i];
        }
    }
}
