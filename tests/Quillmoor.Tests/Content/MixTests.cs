using Quillmoor.Dev.Bots;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Content;

public class MixTests
{
    [Fact]
    public void A_level_at_the_default_volumes_is_as_loud_as_casual_games_and_never_clips()
    {
        using var game = Driver.InLevel(hasWaves: true);
        var mixed = game.Listen();
        new CatchBot(game, CatchBot.Casual).Play();
        game.Run(5);

        Assert.Contains(game.Heard, key => key is "MusicWin" or "MusicLose");
        Assert.InRange(Loudness.Integrated(mixed), -18, -14);
        Assert.True(Loudness.PeakDb(mixed) < -1.5, "leaves room for the peaks between samples");
    }
}
