/*
 * Runs the monkey command with seed 1 for 12 minutes and fails with the message of whatever it
 * throws.
 */
using Quillmoor.Dev.Monkeys;

namespace Quillmoor.Tests.Content;

public class MonkeyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Random_play_from_every_stage_logs_no_error_and_always_leads_back_to_the_menu()
    {
        var failure = Record.Exception(() => MonkeyCommand.Run(seed: 1, minutes: 12, output.WriteLine));

        Assert.Null(failure?.Message);
    }
}
