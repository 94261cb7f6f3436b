namespace Quillmoor.Game.Foundation;

/// <summary>The pool's test bench: Space fires a copy of one template and Return a copy of the other.</summary>
public sealed class TestManager(Template first, Template second) : Component
{
    private const int PoolSize = 3;

    protected override void OnStarted()
    {
        PoolManager.Instance!.CreatePool(first, PoolSize);
        PoolManager.Instance.CreatePool(second, PoolSize);
    }

    protected override void Update()
    {
        FireOn(Key.Space, first);
        FireOn(Key.Return, second);
    }

    private static void FireOn(Key key, Template template)
    {
        if (Keyboard.WentDown(key))
        {
            PoolManager.Instance!.ReuseObject(template, Vector2.Zero, 0);
        }
    }
}
