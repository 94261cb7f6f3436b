namespace Quillmoor.Game.Gameplay;

/// <summary>Puts visuals on a cat and takes them off.</summary>
public abstract class AbstractCatEffects : Component
{
    public abstract void ShowEffect(BuffEffectData effectData);

    public abstract void HideEffect(BuffEffectData effectData);
}
