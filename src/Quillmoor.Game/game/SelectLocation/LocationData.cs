namespace Quillmoor.Game.Gameplay;

/// <summary>An area as the location selector shows it, with what must be loaded before entering it.</summary>
/// <param name="CurrentArea">The area it stands for.</param>
/// <param name="ActiveIcon">Its picture.</param>
/// <param name="PinIcon">Its pin.</param>
/// <param name="Title">A localisation key.</param>
/// <param name="Description">A localisation key.</param>
/// <param name="AssetContainer">What to load.</param>
public sealed record LocationData(
    int CurrentArea,
    Sprite ActiveIcon,
    Sprite PinIcon,
    string Title,
    string Description,
    AssetContainer AssetContainer);
