namespace Quillmoor.Game.Meta;

/// <summary>A legal text: the address of its page, and the keys of its title and body.</summary>
public sealed record Policy(string URL, string Title, string Description) : IParameters;
