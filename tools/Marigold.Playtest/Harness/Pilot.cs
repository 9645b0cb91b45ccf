namespace Marigold.Playtest.Harness;

public sealed class Pilot;
