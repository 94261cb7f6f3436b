namespace Quillmoor.Game.Meta;

/// <summary>Builds, each time it is enabled, the templates whose conditions hold, and destroys them when disabled.</summary>
public sealed class PanelGenerator(Node parent, params ButtonData<Template>[] conditions) : Component
{
    private readonly List<Node> _currentObject = [];
    private DiContainer _diContainer = null!;

    public void Construct(DiContainer diContainer) => _diContainer = diContainer;

    protected override void OnEnabled() => _currentObject.AddRange(
        conditions.Where(entry => entry.IsCompleted(_diContainer))
            .Select(entry => SceneManager.Instantiate(entry.Prefab, parent)));

    protected override void OnDisabled()
    {
        _currentObject.ForEach(node => node.Destroy());
        _currentObject.Clear();
    }
}
