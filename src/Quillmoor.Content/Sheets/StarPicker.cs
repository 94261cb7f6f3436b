namespace Quillmoor.Content.Sheets;

/// <summary>Lights a row of stars up to the one clicked. There is nothing to send until one has been.</summary>
internal sealed class StarPicker(int stars) : Component
{
    public int Stars { get; private set; } = stars;

    public (Node[] Stars, Button Send) Controls { get; set; }

    protected override void OnEnabled()
    {
        foreach (var (index, star) in Controls.Stars.Index())
        {
            Listen(star.Get<Button>().Clicked, () => Pick(index + 1));
        }

        Pick(Stars);
    }

    private void Pick(int count)
    {
        Stars = count;
        Controls.Send.Interactable = count > 0;
        foreach (var (index, star) in Controls.Stars.Index())
        {
            star.FindAll<Image>()[0].Sprite = Sprite.Named(index < count ? "icons/star" : "icons/star-empty");
        }
    }
}
