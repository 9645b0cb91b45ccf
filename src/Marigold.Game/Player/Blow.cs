namespace Marigold.Game.Player;

/// <summary>One of the player's attacks: the number that brawlers know it by, its animation and the limb that lands it.</summary>
sealed record Blow(int Id, string State, HumanBone Limb)
{
    public static readonly Blow Cross = new(5, AnimStates.CrossPunch, HumanBone.RightHand) { Leading = HumanBone.LeftHand };

    static readonly Blow RightHander = new(2, AnimStates.PunchHeadRight, HumanBone.RightHand);

    static readonly Blow[] All =
    [
        new(1, AnimStates.PunchHead, HumanBone.LeftHand),
        RightHander,
        new(3, AnimStates.Kicking, HumanBone.RightFoot),
        new(4, AnimStates.KickingLow, HumanBone.LeftFoot),
        Cross,
        new(6, AnimStates.Uppercut, HumanBone.LeftHand),
    ];

    /// <summary>The limb that has to arrive. The cross is thrown with the left, and felt as coming from the right.</summary>
    public HumanBone Leading { get; private init; } = Limb;

    public bool IsKick => Limb is HumanBone.LeftFoot or HumanBone.RightFoot;

    /// <summary>A weapon's swing counts as a blow of the hand that holds it.</summary>
    public static Blow Of(string state) => Array.Find(All, blow => blow.State == state) ?? RightHander;

    public static Blow WithId(int id) => Array.Find(All, blow => blow.Id == id) ?? RightHander;
}
