namespace Marigold.Engine.Physics;

/// <summary>The world axes that a body may not move along or turn about.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
