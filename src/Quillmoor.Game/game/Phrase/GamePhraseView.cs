namespace Quillmoor.Game.Gameplay;

/// <summary>A short text on a coloured ground.</summary>
public sealed class GamePhraseView(Image background, Label label) : Component
{
    public void SetPhrase(string value, Color color) => (background.Color, label.Text) = (color, value);
}
