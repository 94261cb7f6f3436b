/*
 * Makes the nodes for the memory game's two services: the manager, which is given the way to build
 * a card along with its size and spacing, and the creator, which is given every level's data.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Templates;

/// <summary>The parts of the memory game that outlive its scene.</summary>
internal static class MemoryServices
{
    public static Node Manager() =>
        new Node("MemoryCards").With(new MemoryLevelManager(MemoryCard.Build, MemoryCard.Size, spacing: new Vector2(10))
        {
            ShuffleTime = 0.7f,
            ShuffleDelay = 0.07f,
            ShuffleEase = Ease.OutQuint,
            ShuffleSound = "Shuffle",
            BasePosition = new Vector2(0, -1750),
        });

    public static Node Creator() =>
        new Node("MemoryCreator").With(new MemoryLevelCreator(Array.ConvertAll(MemoryPacks.Levels, level => level.LevelData)));
}
