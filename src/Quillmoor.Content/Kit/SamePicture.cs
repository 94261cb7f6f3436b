namespace Quillmoor.Content;

/// <summary>Shows whatever another image shows, such as a mirrored copy that carries a scene on past the picture's edge.</summary>
internal sealed class SamePicture(Image source) : Component
{
    private Image _image = null!;

    protected override void OnEnabled() => _image = Node.Get<Image>();

    protected override void LateUpdate() => _image.Sprite = source.Sprite;
}
