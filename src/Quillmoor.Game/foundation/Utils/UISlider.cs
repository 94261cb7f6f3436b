namespace Quillmoor.Game.Foundation;

/// <summary>Fills the image on its node as far as a slider's handle stands from the left.</summary>
public sealed class UISlider(Slider slider) : Component
{
    protected override void Update()
    {
        var share = slider.Value / slider.MaxValue;
        Node.Get<Image>().FillAmount = slider.IsReversed ? 1 - share : share;
    }
}
