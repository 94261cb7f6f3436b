using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Windows;

/// <summary>The test build's buttons for restarting, skipping to the next level and jumping to the last.</summary>
internal sealed class MergeCreatorButtons : Component
{
    private MergeLevelCreator _creator = null!;

    public static Node Build()
    {
        var buttons = new MergeCreatorButtons();
        return Kit.Row(12,
                Kit.IconButton("replay", Tone.Amber, 100).OnClick(() => buttons._creator.PlayGame()),
                Kit.IconButton("next", Tone.Amber, 100).OnClick(() => buttons._creator.NextGame()),
                Kit.IconButton("trophy", Tone.Amber, 100).OnClick(() => buttons._creator.PlayGame(MergeLevels.All.Length - 1)))
            .Named("Creator").With(buttons);
    }

    public void Construct(MergeLevelCreator creator) => _creator = creator;
}
