namespace Quillmoor.Game.Gameplay;

/// <summary>Which of the two cats the levels use.</summary>
public sealed class CatData
{
    /// <summary>True for the skeletal cat, false for the animator cat.</summary>
    public bool NewCat { get; set; } = true;
}
