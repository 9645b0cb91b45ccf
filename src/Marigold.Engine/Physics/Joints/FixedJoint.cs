using Jitter2.Dynamics.Constraints;

namespace Marigold.Engine.Physics;

/// <summary>Welds two bodies together until it breaks.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void AddConstraints()
    {
        var weld = Add<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0;
    }
}
