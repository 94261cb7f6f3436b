using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game.Foundation;

/// <summary>Ids for designer records.</summary>
public static class UUIDProvider
{
    /// <summary>A random 8-4-4-4-12 id whose first four bytes spell the start of the record's kind.</summary>
    public static string GenerateUUID(string subsetName)
    {
        var bytes = RandomNumberGenerator.GetBytes(16);
        Encoding.ASCII.GetBytes(subsetName[..Math.Min(4, subsetName.Length)]).CopyTo(bytes, 0);
        return new Guid(bytes, bigEndian: true).ToString();
    }
}
