/*
 * Switches on, when enabled, the nodes whose conditions hold, and lists them so that disabling
 * switches off the same ones. Conditions are not tested again in between. Construct must come
 * before the first enabling.
 */
namespace Quillmoor.Game.Meta;

/// <summary>While enabled, keeps on those objects whose conditions held when it was enabled.</summary>
public sealed class PanelEnabler(params ButtonData<Node>[] conditions) : Component
{
    private readonly List<Node> _currentObject = [];
    private DiContainer _diContainer = null!;

    public void Construct(DiContainer diContainer) => _diContainer = diContainer;

    protected override void OnEnabled()
    {
        // Clears whatever state the nodes start with, since the loop below only switches on.
        Array.ForEach(conditions, entry => entry.Prefab.SetActive(false));
        foreach (var entry in conditions.Where(entry => entry.IsCompleted(_diContainer)))
        {
            entry.Prefab.SetActive(true);
            _currentObject.Add(entry.Prefab);
        }
    }

    protected override void OnDisabled()
    {
        _currentObject.ForEach(node => node.SetActive(false));
        _currentObject.Clear();
    }
}
