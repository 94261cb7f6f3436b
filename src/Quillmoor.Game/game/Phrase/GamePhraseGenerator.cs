namespace Quillmoor.Game.Gameplay;

/// <summary>Shows phrases under its node, reusing the views of each kind.</summary>
public sealed class GamePhraseGenerator : Component
{
    private readonly Dictionary<string, List<GamePhraseView>> _elements = [];

    /// <summary>Shows a phrase for so many seconds of game time, in a template whose root is a phrase view.</summary>
    public void Generate(string id, Template gamePhraseView, string value, Color color, float duration)
    {
        if (!_elements.TryGetValue(id, out var views))
        {
            _elements[id] = views = [];
        }

        if (views.Find(made => !made.Node.IsActive) is not { } view)
        {
            view = SceneManager.Instantiate(gamePhraseView, Node).Get<GamePhraseView>();
            views.Add(view);
        }
        else
        {
            // A reused view comes back to the origin, from which it makes room for those still shown.
            view.Node.LocalPosition = Vector2.Zero;
        }

        view.Node.LocalScale = Vector2.One;
        view.Node.SetActive(true);
        view.SetPhrase(value, color);
        Node.After(duration, () => view.Node.SetActive(false));
    }
}
