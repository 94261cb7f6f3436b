namespace Quillmoor.Game.Foundation;

/// <summary>A designer's tween that runs once when its component is enabled or disabled.</summary>
public interface ITweenMove<out T>
{
    float Delay { get; }

    Ease Easing { get; }

    T From { get; }

    /// <summary>Runs in real time, so also while the game is paused.</summary>
    bool IgnoreTimescale { get; }

    Action? OnComplete { get; }

    float Time { get; }

    T To { get; }

    bool OnEnable { get; }

    bool OnDisable { get; }

    void Tween();
}
