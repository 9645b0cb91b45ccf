namespace Marigold.Content.City;

/// <summary>What is built outside the blocks and their lots.</summary>
static class Landmarks
{
    public static readonly Action<Worksite>[] All =
        [HillRoad.Build, Beach.Build, Port.Quays, Port.Cranes, Port.Ship, Port.Stacks, Marina.Build, Lighthouse.Build];
}
