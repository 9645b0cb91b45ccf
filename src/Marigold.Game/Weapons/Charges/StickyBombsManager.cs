namespace Marigold.Game.Weapons;

/// <summary>Knows every sticky bomb that has been placed, and sets them all off.</summary>
public sealed class StickyBombsManager : Component
{
    public List<StickyBombWeapon> stickyBombsList = [];

    /// <summary>The first manager of this game that is still there.</summary>
    public static StickyBombsManager? Instance(Runtime runtime) => runtime.Shared<Seat>().Holder is { IsGone: false } holder ? holder : null;

    public static StickyBombsManager? In(Scene scene) => scene.FindByTag(Tags.GlobalManager)?.Get<StickyBombsManager>();

    public void Detonate()
    {
        foreach (StickyBombWeapon bomb in stickyBombsList.Where(bomb => bomb.Exists()).ToArray())
            bomb.StartDetonation();
        stickyBombsList.Clear();
    }

    protected override void OnCreated()
    {
        if (Instance(Runtime) is null)
            Runtime.Shared<Seat>().Holder = this;
        else
            Entity.Destroy();
    }

    sealed class Seat
    {
        public StickyBombsManager? Holder { get; set; }
    }
}
