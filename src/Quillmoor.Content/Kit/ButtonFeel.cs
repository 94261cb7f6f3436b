namespace Quillmoor.Content;

/// <summary>Lifts a button's face under the pointer, sinks it on a press, and greys it while it cannot be used.</summary>
internal sealed class ButtonFeel(Node face, Sprite? disabledFace) : Component
{
    private const float Stiffness = 22;

    private Button _button = null!;
    private Sprite? _enabledFace;

    protected override void OnCreated() => _button = Node.Get<Button>();

    protected override void OnEnabled() => face.LocalScale = Vector2.One;

    protected override void LateUpdate()
    {
        var scale = !_button.Interactable ? 1 : _button.IsPressed ? 0.93f : _button.IsHovered ? 1.05f : 1;
        face.LocalScale = Vector2.Lerp(face.LocalScale, new Vector2(scale), MathF.Min(1, Stiffness * Time.RealDelta));
        if (disabledFace is null || _button.Interactable == _enabledFace is null)
        {
            return;
        }

        var image = face.Get<Image>();
        (image.Sprite, _enabledFace) = _button.Interactable ? (_enabledFace, null) : (disabledFace, image.Sprite);
    }
}
