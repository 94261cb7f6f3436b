namespace Quillmoor.Content.Templates;

/// <summary>Keeps the map under the pointer as it is dragged up and down, at any shape of the screen.</summary>
internal sealed class DragGain(DragCamera camera) : AspectFitter
{
    public override void UpdateView() => camera.Speed = 2 * camera.Size;
}
