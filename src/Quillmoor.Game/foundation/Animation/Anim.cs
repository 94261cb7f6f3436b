namespace Quillmoor.Game.Foundation;

/// <summary>Flips the image on its node through sprites in game time, resting between runs.</summary>
public sealed class Anim(IReadOnlyList<Sprite> spr, float frequency = 0.5f, float delay = 0.5f) : Component
{
    protected override void OnStarted() => StartRoutine(Flip());

    private IEnumerable<Wait> Flip()
    {
        var image = Node.Get<Image>();
        while (true)
        {
            yield return Wait.Seconds(delay);
            for (var i = 0; i < spr.Count; i++)
            {
                image.Sprite = spr[i];
                yield return Wait.Seconds(frequency);
            }
        }
    }
}
