/*
 * Keeps one live node per effect key in a dictionary, so that ShowEffect can ignore a key already
 * worn and HideEffect can find the node to destroy.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Hangs visuals on a cat's head, body and legs.</summary>
public sealed class CatEffects(Node head, Node body, Node legs) : AbstractCatEffects
{
    private const float EndVisualTime = 5;

    private readonly Dictionary<string, Node> _effects = [];

    public override void ShowEffect(BuffEffectData effectData)
    {
        if (!_effects.ContainsKey(effectData.Key))
        {
            // Any place other than legs or body falls to the head.
            var anchor = effectData.Place switch { EffectPlace.Legs => legs, EffectPlace.Body => body, _ => head };
            _effects[effectData.Key] = SceneManager.Instantiate(effectData.Prefab, anchor);
        }
    }

    public override void HideEffect(BuffEffectData effectData)
    {
        if (!_effects.Remove(effectData.Key, out var shown))
        {
            return;
        }

        if (effectData.EndPrefab is { } endPrefab)
        {
            // Hung on the anchor and not on the old visual, which is destroyed below and would
            // take it along.
            var end = SceneManager.Instantiate(endPrefab, shown.Parent);
            end.LocalPosition = shown.LocalPosition;
            end.After(EndVisualTime, end.Destroy);
        }

        shown.Destroy();
    }
}
