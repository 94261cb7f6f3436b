namespace Quillmoor.Engine.Tweening;

/// <summary>Starts and cancels a node's tweens. Each takes its start value when its delay ends.</summary>
public static class NodeTweens
{
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        new(node, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Calls <paramref name="action"/> after a delay, unless the node's tweens are cancelled first.</summary>
    public static Tween After(this Node node, float seconds, Action action) =>
        new Tween(node, seconds, static _ => { }).OnComplete(action);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Towards(position, seconds, static n => n.Position, static (n, value) => n.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        node.Towards(position, seconds, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Towards(scale, seconds, static n => n.LocalScale, static (n, value) => n.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Rotates about the view axis through every degree on the way, so 720 is two whole turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Towards(new Vector2(degrees), seconds, static n => new Vector2(n.Rotation), static (n, value) => n.Rotation = value.X);

    /// <summary>Turns about the vertical axis, as a card does.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        node.Towards(new Vector2(degrees), seconds, static n => new Vector2(n.Yaw), static (n, value) => n.Yaw = value.X);

    public static void CancelTweens(this Node node) => Runtime.Current.Tweens.Cancel(node);

    public static bool IsTweening(this Node node) => Runtime.Current.Tweens.IsTweening(node);

    private static Tween Towards(this Node node, Vector2 to, float seconds, Func<Node, Vector2> get, Action<Node, Vector2> set)
    {
        var from = Vector2.Zero;
        return new Tween(node, seconds, t => set(node, Vector2.Lerp(from, to, t))).OnStart(() => from = get(node));
    }
}
