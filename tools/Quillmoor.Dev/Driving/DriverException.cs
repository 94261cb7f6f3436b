namespace Quillmoor.Dev.Driving;

/// <summary>The game did not do what the driver was told to expect, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
