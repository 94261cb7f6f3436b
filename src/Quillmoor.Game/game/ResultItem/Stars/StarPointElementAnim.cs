namespace Quillmoor.Game.Gameplay;

/// <summary>A star that bounces in unlit, in real time, and then lights up if it was earned.</summary>
public sealed class StarPointElementAnim(Image pic, Sprite activeStar, Sprite notActiveStar, string soundName)
    : StarPointElementBase
{
    public float Time { get; init; } = 0.5f;

    public float Pitch { get; init; } = 1;

    public float Delay { get; init; } = 0.5f;

    /// <summary>Thrown as the star lights up.</summary>
    public ParticleSystem? Sparks { get; init; }

    // Tweens, since a row activates its stars before they are enabled themselves.
    public override void Activate(bool status)
    {
        pic.Node.CancelTweens();
        (pic.Sprite, pic.Node.LocalScale) = (notActiveStar, Vector2.Zero);
        var bounce = pic.Node.ScaleTo(1, Time).Eased(Ease.OutBounce).Delayed(Delay).InRealTime();
        if (status)
        {
            bounce.OnStart(() => SoundManager.Instance.Play(soundName, Pitch)).OnComplete(Light);
        }
    }

    protected override void OnDisabled() => pic.Node.CancelTweens();

    private void Light()
    {
        pic.Sprite = activeStar;
        Sparks?.Play();
    }
}
