/*
 * Keeps hold of one spawned object at a time: the buff's start creates it, and its end or early
 * stop retires it through SetDefaultValue.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Puts an object into the scene, at an offset from where the cat stands.</summary>
public sealed class GeneratorEffect(GameItemType gameItemType, CatGenerator catGenerator, Template prefab, Vector2 shift)
    : ItemEffectSwitcherBase(gameItemType)
{
    private Node? _currentElement;

    protected override void SetNewValue(float time)
    {
        SetDefaultValue();
        _currentElement = SceneManager.Instantiate(prefab, position: catGenerator.Movement.Node.Position + shift);
    }

    protected override void SetDefaultValue()
    {
        // Stopped particles get their longest lifetime to die out before the node is destroyed; an
        // object without particles goes at once.
        if (_currentElement?.Find<ParticleSystem>() is { } particles)
        {
            particles.Stop();
            _currentElement.After(particles.Settings.Lifetime.Max, _currentElement.Destroy);
        }
        else
        {
            _currentElement?.Destroy();
        }

        _currentElement = null;
    }
}
