namespace Quillmoor.Game.Gameplay;

/// <summary>The record of an end of play that earns stars, which its result window shows and nothing else.</summary>
public interface IPlayResult : IParameters
{
    int Stars { get; }
}
