namespace Quillmoor.Game.Foundation;

/// <summary>Ties the slider on its node to a stored volume setting.</summary>
public abstract class VolumeControl : Component
{
    protected abstract float Stored { get; set; }

    public void UpdateValue(float value) => GameStorage.Batch(() => Stored = value);

    protected override void OnEnabled()
    {
        // Set before listening, so that showing the stored value writes nothing back.
        var slider = Node.Get<Slider>();
        slider.Value = Stored;
        Listen(slider.ValueChanged, UpdateValue);
    }
}
