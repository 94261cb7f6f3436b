namespace Quillmoor.Dev.Bots;

/// <summary>Finds the most rewarding way through what is falling, as a series of stops one move apart.</summary>
/// <param name="moveTime">The seconds between one move of the hand and the next.</param>
/// <param name="speed">The cat's, in units a second.</param>
internal sealed class RoutePlanner(float moveTime, float speed)
{
    private const int Stops = 21;
    private const float LookAhead = 1.2f;
    private const float CatchReach = 0.7f;
    private const float DangerReach = 1;

    // A slight cost of walking and of standing at the edge, so that with nothing to do the cat waits in the middle.
    private const float Effort = 0.004f;

    private readonly float _halfWidth = Playfield.CatLimit.Evaluate(Screen.Aspect);

    public float NextStop(float catX, List<Sighting> items)
    {
        // What the rest of the route is worth from each stop, worked out backwards from the last move.
        var worth = new float[Stops];
        for (var move = (int)(LookAhead / moveTime); move >= 1; move--)
        {
            var (start, later) = (move * moveTime, worth);
            var due = Due(items, start);
            worth = [.. Enumerable.Range(0, Stops).Select(stop => Best(XOf(stop), start, due, later).Worth)];
        }

        return XOf(Best(catX, 0, Due(items, 0), worth).Stop);
    }

    private float XOf(int stop) => float.Lerp(-_halfWidth, _halfWidth, stop / (Stops - 1f));

    // A good item counts once, in the move in which it arrives; a harmful one for as long as it passes.
    private List<Sighting> Due(List<Sighting> items, float start) =>
        items.FindAll(
            item => item.Arrives < start + moveTime && item.Passes > start && (item.Worth < 0 || item.Arrives >= start));

    private (int Stop, float Worth) Best(float from, float start, List<Sighting> due, float[] later)
    {
        var best = (Stop: Stops / 2, Worth: float.MinValue);
        for (var stop = 0; stop < Stops; stop++)
        {
            var way = XOf(stop) - from;
            if (MathF.Abs(way) <= speed * moveTime)
            {
                var worth = later[stop] + Gain(from, way, start, due) - (Effort * (MathF.Abs(way) + MathF.Abs(XOf(stop))));
                best = worth > best.Worth ? (stop, worth) : best;
            }
        }

        return best;
    }

    private float Gain(float from, float way, float start, List<Sighting> due)
    {
        var gain = 0f;
        foreach (var item in due)
        {
            var (first, last) = (CatAt(item.Arrives), CatAt(item.Passes));
            var miss = MathF.Abs(item.X - Math.Clamp(item.X, MathF.Min(first, last), MathF.Max(first, last)));
            gain += miss < (item.Worth < 0 ? DangerReach : CatchReach) ? item.Worth * (1 - (0.1f * miss)) : 0;
        }

        return gain;

        float CatAt(float time) => from + (MathF.Sign(way) * Math.Clamp((time - start) * speed, 0, MathF.Abs(way)));
    }
}
