using Quillmoor.Dev.Gallery;

namespace Quillmoor.Tests.Content;

public class GalleryTests
{
    // The gallery plays through every scene, and German needs the most room.
    [Fact]
    public void Every_screen_can_be_reached_and_its_texts_and_controls_fit()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor-");

        var problems = GalleryCommand.Run(folder.FullName, only: "", language: "de", new Vector2(360, 640));

        folder.Delete(recursive: true);
        Assert.Empty(problems);
    }
}
