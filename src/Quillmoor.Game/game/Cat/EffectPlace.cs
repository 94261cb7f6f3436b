namespace Quillmoor.Game.Gameplay;

/// <summary>Where on the cat a visual hangs.</summary>
public enum EffectPlace
{
    Head,
    Body,
    Legs,
}
