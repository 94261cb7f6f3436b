namespace Quillmoor.Content;

/// <summary>Darkens the picture on its node while a button cannot be used.</summary>
internal sealed class LockedLook(Button button) : Component
{
    private static readonly Color Dark = new(0.45f, 0.4f, 0.38f, 0.5f);

    protected override void LateUpdate() => Node.Get<Image>().Color = button.Interactable ? Color.White : Dark;
}
