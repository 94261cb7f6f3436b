namespace Quillmoor.Engine.UI;

/// <summary>Fades a tree as one, and can make it deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the tree's controls do nothing, but still shield what is beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the tree.</summary>
    public bool BlocksPointer { get; set; } = true;
}
