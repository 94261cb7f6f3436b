namespace Quillmoor.Game.Gameplay;

/// <summary>What the skeletal cat's legs are doing.</summary>
public enum WalkState
{
    Idle,
    Walk,
}
