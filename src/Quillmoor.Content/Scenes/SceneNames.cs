/*
 * Holds the scene names as compile-time constants, which HousePromotion needs in order to match
 * the active scene against several in one pattern.
 */
namespace Quillmoor.Content.Scenes;

/// <summary>The names that scenes are loaded by.</summary>
internal static class SceneNames
{
    public const string Boot = "Boot";
    public const string Menu = "Menu";
    public const string Map = "Map";
    public const string Game = "Game";
    public const string Memory = "Memory";
    public const string Merge = "Merge";
    public const string Puzzle = "Puzzle";
    public const string PoolTest = "PoolTest";
}
