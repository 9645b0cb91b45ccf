namespace Marigold.Engine.Animation;

/// <summary>Names the transforms of one human skeleton.</summary>
public sealed class HumanRig : Component
{
    /// <summary>One transform for each <see cref="HumanBone"/>, in that order.</summary>
    public required Transform[] bones;

    /// <summary>The centre of each fist: +z along the barrel of what it holds, +y on the thumb's side.</summary>
    public required Transform leftGrip;
    public required Transform rightGrip;

    public Transform this[HumanBone bone] => bones[(int)bone];
}
