namespace Quillmoor.Platform.Web;

/// <summary>Fetches small texts from the web.</summary>
public interface IWebClient
{
    /// <summary>The body at an address, or null, with a log line, when it cannot be had.</summary>
    Task<string?> Get(string address);
}
