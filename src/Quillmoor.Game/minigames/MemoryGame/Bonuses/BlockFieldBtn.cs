namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Blocks, or frees, every card on the table.</summary>
public sealed class BlockFieldBtn(bool value) : AbstractButton
{
    private MemoryLevelManager _memoryLevelManager = null!;

    public void Construct(MemoryLevelManager memoryLevelManager) => _memoryLevelManager = memoryLevelManager;

    protected override void OnClick() => _memoryLevelManager.BlockField(value);
}
