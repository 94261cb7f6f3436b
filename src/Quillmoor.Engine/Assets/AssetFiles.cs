namespace Quillmoor.Engine.Assets;

/// <summary>The files in the assets folder beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string fileName) => Path.Combine(AppContext.BaseDirectory, "assets", fileName);

    /// <summary>Reads a file with a parser that is given its path; any failure becomes an <see cref="AssetException"/>.</summary>
    public static T Read<T>(string fileName, Func<string, T> parse)
    {
        try
        {
            var path = PathOf(fileName);
            return File.Exists(path) ? parse(path) : throw new FileNotFoundException();
        }
        catch (Exception exception)
        {
            throw new AssetException(fileName, exception);
        }
    }
}
