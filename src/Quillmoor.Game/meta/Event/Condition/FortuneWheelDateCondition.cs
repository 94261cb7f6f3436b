namespace Quillmoor.Game.Meta;

/// <summary>The free spin is due.</summary>
public sealed class FortuneWheelDateCondition : ICondition
{
    private readonly FortuneWheelData _data = new();

    public bool IsCompleted(DiContainer container) => _data.IsDue;
}
