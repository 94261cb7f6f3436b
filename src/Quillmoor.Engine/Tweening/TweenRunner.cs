/*
 * Keeps tweens in a list that Run walks once per call, dropping finished ones only after the walk.
 */
namespace Quillmoor.Engine.Tweening;

/// <summary>Advances every running tween, in the order they were started.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool IsTweening(Node node) => _tweens.Exists(tween => tween.Node == node && tween.IsRunning);

    public void Cancel(Node node)
    {
        // Cancelling only sets a flag, so a tween's callback can do it during Run without shifting
        // the indexes.
        foreach (var tween in _tweens)
        {
            if (tween.Node == node)
            {
                tween.Cancel();
            }
        }
    }

    public void Run()
    {
        // The count is taken first, so tweens added by callbacks wait for the next Run.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                {
                    _tweens[i].Advance();
                }
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, and the rest still advance.
                _tweens[i].Cancel();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
