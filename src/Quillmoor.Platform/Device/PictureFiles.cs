/*
 * Reads a sprite's pixels at the given width, encodes them as PNG and has the data folder write
 * them atomically, reporting the outcome as a bool.
 */
namespace Quillmoor.Platform.Device;

/// <summary>Hands pictures to other programs, as PNG files in the data folder.</summary>
internal static class PictureFiles
{
    public static bool TrySavePicture(this DataFolder folder, string fileName, Sprite picture, int width)
    {
        using var pixels = picture.ReadPixels(width);
        try
        {
            if (pixels is not null)
            {
                folder.WriteAtomically(fileName, pixels.EncodePng());
            }

            // Pixels that could not be read give false with no file written and no warning logged.
            return pixels is not null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} could not be saved: {exception.Message}");
            return false;
        }
    }
}
