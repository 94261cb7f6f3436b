namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The shape of a side.</summary>
public enum PosNegType
{
    /// <summary>A hole: the knob points into the piece.</summary>
    POS,

    /// <summary>A tab: the knob points out of the piece.</summary>
    NEG,

    /// <summary>Flat.</summary>
    NONE,
}
