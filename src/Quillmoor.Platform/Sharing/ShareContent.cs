namespace Quillmoor.Platform.Sharing;

/// <summary>What is shared. The link may be empty.</summary>
public sealed record ShareContent(Sprite Picture, string FileName, string Title, string Text, string Link);
