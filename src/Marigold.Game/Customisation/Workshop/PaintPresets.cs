namespace Marigold.Game.Customisation;

/// <summary>A colour on the workshop's chart.</summary>
public sealed record VehiclePaintColorProfile(string name, Color color);

/// <summary>A finish on the workshop's chart.</summary>
public sealed record VehiclePaintTypeProfile(string name, float metalic, float smoothness, float clearcoatThickness, float clearcoatStrength);
