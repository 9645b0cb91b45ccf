namespace Marigold.Game.Population;

/// <summary>Holds the bones below it as they were built while a brawler lies knocked down.</summary>
public sealed class VodaviFixRot : Component
{
    public VodaviNPC? player;
    public List<Transform> obj = [];
    public List<Quaternion> rots = [];

    protected override void OnStart()
    {
        player = Entity.Root.Get<VodaviNPC>();
        Collect(Transform);
    }

    protected override void OnFrame()
    {
        if (player is not { loseControl: true, died: false })
            return;

        for (int i = 0; i < obj.Count; i++)
            obj[i].LocalRotation = rots[i];
    }

    void Collect(Transform bone)
    {
        obj.Add(bone);
        rots.Add(bone.LocalRotation);
        foreach (Transform child in bone.Children)
            Collect(child);
    }
}
