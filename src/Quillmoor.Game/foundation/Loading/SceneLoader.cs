namespace Quillmoor.Game.Foundation;

/// <summary>A button that loads a scene, with nothing shown in between.</summary>
public sealed class SceneLoader(string name = "Game") : AbstractButton
{
    public string Name { get; } = name;

    public void Click() => SceneManager.Load(Name);

    protected override void OnClick() => Click();
}
