namespace Quillmoor.Game.Gameplay;

/// <summary>What is seen where an item was caught. It destroys its node when it is over.</summary>
public abstract class ItemEffectBase : Component
{
    /// <param name="time">The caught item's buff time, in seconds.</param>
    public abstract void Play(float time);
}
