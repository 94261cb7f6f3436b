/*
 * Groups the card pictures into two sets of twelve and their union, from which MemoryPacks deals a
 * level's cards and looks up its icon.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Catalog;

/// <summary>The pictures on the memory cards.</summary>
internal static class MemoryFaces
{
    public static readonly SpriteContainer Travel = Set(
        "airplane", "camper-van", "compass", "globe", "hot-air-balloon", "lighthouse",
        "ocean-liner", "passport", "steam-train", "sun-hat", "tent", "treasure-map");

    public static readonly SpriteContainer Landmarks = Set(
        "big-ben", "colosseum", "eiffel-tower", "great-wall", "leaning-tower", "liberty",
        "moai", "mount-fuji", "onion-domes", "pyramids", "taj-mahal", "windmill");

    /// <summary>
    /// Stands after both sets because static fields are filled in textual order; placed above them,
    /// it would read null.
    /// </summary>
    public static readonly SpriteContainer All = new([.. Travel.CardsVariant, .. Landmarks.CardsVariant]);

    private const string Folder = "memory/faces/";

    /// <summary>
    /// Gives null for an unknown name, which MemoryPacks reports as a faulty icon.
    /// </summary>
    public static Sprite? Find(string name) => All.CardsVariant.FirstOrDefault(face => face.Name == Folder + name);

    private static SpriteContainer Set(params string[] names) =>
        new(Array.ConvertAll(names, name => Sprite.Named(Folder + name)));
}
