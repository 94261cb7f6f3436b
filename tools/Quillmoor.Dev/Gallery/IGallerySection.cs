namespace Quillmoor.Dev.Gallery;

/// <summary>Plays to the screens of one part of the game, and photographs them. Sections are found by this interface.</summary>
internal interface IGallerySection
{
    /// <summary>What the names of its pictures start with.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
