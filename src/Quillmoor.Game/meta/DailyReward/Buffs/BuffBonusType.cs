namespace Quillmoor.Game.Meta;

/// <summary>What a timed buff doubles. The names are parts of storage keys.</summary>
public enum BuffBonusType
{
    DoubleLife,
    DoubleFood,
    DoubleCoin,
}
