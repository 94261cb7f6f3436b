namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps a label at the percentage to which an image is filled.</summary>
public sealed class TextFillClass(Label percentLabel, Image percentImage) : Component
{
    private int? _shown;

    protected override void LateUpdate()
    {
        var percent = (int)MathF.Round(percentImage.FillAmount * 100);
        if (percent != _shown)
        {
            (_shown, percentLabel.Text) = (percent, Percent.Text(percent));
        }
    }
}
