namespace Quillmoor.Game.Gameplay;

/// <summary>Which of the two cats a level makes. A remote flag may change it at launch.</summary>
public sealed class CatData
{
    /// <summary>The skeletal cat, rather than the animator cat.</summary>
    public bool NewCat { get; set; } = true;
}
