namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps each floating text above the ones before it.</summary>
public static class GameLayer
{
    /// <summary>The drawing order of the next one.</summary>
    public static int CurrentLayer { get; set; }
}
