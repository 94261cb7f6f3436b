namespace Quillmoor.Game.Foundation;

/// <summary>The tracks of one world, by their keys. Areas take the menu and play tracks in turn.</summary>
public sealed record MusicSettings(string WinMusic, string LoseMusic, string[] MenuMusic, string[] GamePlayMusic);
