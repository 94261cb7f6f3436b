/*
 * Checks the timing of popup slides and screen fades by running the engine for set times and
 * reading node and canvas state in between. The popup tests wrap a content node in a popup node:
 * MovePanel animates the content but switches the popup on and off.
 */
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Game.Foundation;

public class WindowComponentTests : EngineTest
{
    [Fact]
    public void A_popup_slides_in_and_shrinks_out_while_the_game_is_paused()
    {
        var content = new Node("Content");
        var popup = Show(new Node("Popup", content).With(new MovePanel(content), out var panel));
        Time.Scale = 0;

        panel.Show(null);
        // Show places the content at its start, 1500 below, before any frame runs, so the popup is
        // not seen at its resting place first.
        Assert.Equal((true, new Vector2(0, -1500)), (popup.IsActive, content.LocalPosition));
        Run(0.6f);
        Assert.Equal(Vector2.Zero, content.LocalPosition);

        panel.Hide();
        Run(0.1f);
        Assert.True(popup.IsActive);
        Run(0.2f);
        Assert.Equal((false, Vector2.Zero), (popup.IsActive, content.LocalScale));
    }

    [Fact]
    public void A_show_during_the_shrink_starts_the_slide_again_and_the_shrink_switches_nothing_off()
    {
        var content = new Node("Content");
        var popup = Show(new Node("Popup", content).With(new MovePanel(content), out var panel));
        panel.Show(null);
        Run(0.6f);

        panel.Hide();
        Run(0.1f);
        panel.Show(null);
        // Scale and position are reset at once. The 0.6 s run that follows outlasts a shrink, so
        // an old shrink still alive would have switched the popup off by then.
        Assert.Equal((Vector2.One, new Vector2(0, -1500)), (content.LocalScale, content.LocalPosition));
        Run(0.6f);
        Assert.Equal((true, Vector2.Zero), (popup.IsActive, content.LocalPosition));

        // Hiding a popup that is already off must not start a tween.
        popup.SetActive(false);
        panel.Hide();
        Assert.False(popup.IsActive || content.IsTweening());
    }

    [Fact]
    public void A_second_fade_starts_again_from_the_top_and_only_more_than_half_blocks_the_pointer()
    {
        var group = new CanvasGroup();
        var fade = new FadeManager(group, new Curve(at => at), 1);
        Show(new Node("Fade").With(group, fade));

        fade.Fade();
        Run(0.5f);
        fade.Fade();
        Assert.Equal((0, false), (group.Alpha, group.BlocksPointer));
        // The curve returns its input and the fade lasts 1 s, so 0.75 s gives an alpha of 0.75.
        // Without the restart the earlier 0.5 s would have carried it to the end.
        Run(0.75f);
        Assert.Equal(0.75f, group.Alpha, tolerance: 0.02f);
        Assert.True(group.BlocksPointer && group.Interactable);

        // Exactly half does not count as more than half, so the pointer passes.
        fade.OnProgress(0.5f);
        Assert.False(group.BlocksPointer || group.Interactable);
    }
}
