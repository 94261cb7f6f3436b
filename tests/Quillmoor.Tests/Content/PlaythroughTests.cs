using Quillmoor.Dev.Bots;

namespace Quillmoor.Tests.Content;

public class PlaythroughTests
{
    // The bots go through every scene by pointer and keys alone, and fail on anything that cannot be finished.
    [Fact]
    public void Bots_finish_all_content_from_a_new_save_and_earn_every_achievement()
    {
        Assert.Equal(0, PlaythroughCommand.Run("all", new DriverOptions()));
    }
}
