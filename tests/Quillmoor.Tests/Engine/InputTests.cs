/*
 * Feeds pointer and key events into the runtime's input and checks who receives them. Buttons made
 * here write their names to a shared list when clicked, and the modal sheet writes its keys there
 * too. Events take effect when a frame runs, which Drag does itself and the key tests do by
 * calling Frame.
 */
namespace Quillmoor.Tests.Engine;

public class InputTests : EngineTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_click_inside_one_frame_goes_to_the_topmost_target_only()
    {
        var shield = new Node("shield").Filling().With(new PointerArea()).Off();
        ShowOnCanvas(Button("under"), Button("over"), shield);

        Drag(Screen.Size / 2, Screen.Size / 2);
        shield.SetActive(true);
        Drag(Screen.Size / 2, Screen.Size / 2);

        // The later sibling lies on top and gets the first click; the shield swallows the second,
        // so "under" hears neither.
        Assert.Equal(["over"], _clicks);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_its_list_instead_of_clicking_and_the_mask_hides_the_rest()
    {
        var rows = new Node("rows").Holding(Enumerable.Range(0, 10).Select(i => Button($"row {i}"))).With(new StackLayout(Axis.Vertical, 0));
        ShowOnCanvas(new Node("list", rows).Sized(400, 600).With(new Mask(), new ScrollView(rows, Axis.Vertical)));
        // Runs the layout, without which the rows would have no places for PixelOf to find.
        Frame();

        // Ten rows of 200 in a list of 600 put row 8 at 1600, outside the mask, so a press on its
        // place must not click it.
        Drag(Screen.PixelOf(rows.Children[8]), Screen.PixelOf(rows.Children[8]));
        // Starts on a button and moves 40 pixels before the long pull, so it is a scroll and not a
        // click; it brings row 8 into view for the next press.
        Drag(Screen.Size / 2, (Screen.Size / 2) + new Vector2(0, 40), (Screen.Size / 2) + new Vector2(0, 900));
        Assert.Empty(_clicks);

        Drag(Screen.PixelOf(rows.Children[8]), Screen.PixelOf(rows.Children[8]));
        Assert.Equal(["row 8"], _clicks);
    }

    [Fact]
    public void A_modal_sheet_takes_the_keys_from_the_game()
    {
        Show(new Node("sheet").With(new ModalInput(), out var sheet));
        sheet.KeyPressed.Subscribe(key => _clicks.Add(key.ToString()));

        Runtime.Input.SetKey(Key.Escape, isDown: true);
        Frame();

        // The game asks Keyboard, which must deny the key that the sheet has already heard.
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Equal(["Escape"], _clicks);
    }

    [Fact]
    public void Losing_focus_lets_go_of_held_keys()
    {
        Runtime.Input.SetKey(Key.Left, isDown: true);
        Frame();
        // The key is never released here, as its release would go to another window; losing focus
        // has to stand in for it.
        Runtime.SetFocused(false);
        Frame();

        Assert.False(Keyboard.IsHeld(Key.Left));
    }

    private Node Button(string name)
    {
        var node = new Node(name).Sized(200).With(new Button(), out var button);
        button.Clicked.Subscribe(() => _clicks.Add(name));
        return node;
    }

    private void Drag(params Vector2[] way)
    {
        // The whole press, path and release happen before one frame, so a quick click must not get
        // lost between frames. The button is set down again at each point, which changes nothing
        // after the first.
        foreach (var pixel in way)
        {
            Runtime.Input.MovePointer(pixel);
            Runtime.Input.SetPointerButton(isDown: true);
        }

        Runtime.Input.SetPointerButton(isDown: false);
        Frame();
    }
}
