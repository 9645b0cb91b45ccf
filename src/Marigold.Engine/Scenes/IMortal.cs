using System.Diagnostics.CodeAnalysis;

namespace Marigold.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsGone { get; }
}

public static class Mortals
{
    /// <summary>False for nothing at all, and for something that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsGone: false };
}
