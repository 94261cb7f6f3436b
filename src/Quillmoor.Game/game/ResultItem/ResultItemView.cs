namespace Quillmoor.Game.Gameplay;

/// <summary>A row of a result: a picture and a text.</summary>
public sealed class ResultItemView(Image image, Label text) : Component
{
    /// <summary>An amount, followed by its bonus when there is one.</summary>
    public static string WithBonus(int amount, int bonus) =>
        bonus == 0 ? amount.ToScore() : $"{amount.ToScore()} <color=yellow>+{bonus.ToScore()}</color>";

    public void UpdateView(Sprite picture, string value) => (image.Sprite, text.Text) = (picture, value);
}
