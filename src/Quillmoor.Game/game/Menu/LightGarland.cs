/*
 * Runs an endless routine that starts one tween for each colour step and waits out its length
 * before the next. The place in the list is a field, so a restarted routine carries on from there.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Blends the image on its node from colour to colour, round and round.</summary>
public sealed class LightGarland(IReadOnlyList<Color> colors, float firstDelay = 1, float lightTime = 1) : Component
{
    private int _currentColor;

    protected override void OnEnabled() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        var light = Node.Get<Image>();
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            // Wraps at the end: 3 colours go 0, 1, 2, 0. The list needs at least one colour, as a
            // remainder by zero throws.
            var nextColor = (_currentColor + 1) % colors.Count;
            // The tween's callback captures this pair, so moving the index on below does not
            // disturb a running blend.
            var (from, to) = (colors[_currentColor], colors[nextColor]);
            Node.TweenValue(0, 1, lightTime, share => light.Color = Color.Lerp(from, to, share));
            _currentColor = nextColor;
            yield return Wait.Seconds(lightTime);
        }
    }
}
