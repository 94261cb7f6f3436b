/*
 * Plays a running game with weighted random input. Play alternates stretches of moves with a
 * return to the menu, where GrowthWatch compares this visit with the first. Moves go through Make,
 * which records them, lets time pass, and checks the balances and quit requests. The choices are
 * drawn from the one Random passed in, so adding, dropping or reordering a draw changes what a
 * seed plays.
 */
using SkiaSharp;

namespace Quillmoor.Dev.Monkeys;

/// <summary>Clicks, drags, types, resizes and restarts at random, coming back to the menu now and then to prove that it can.</summary>
internal sealed class Monkey(Driver game, Random random)
{
    private const float SecondsBetweenVisits = 150;
    private const int MostMovesToMenu = 1500;

    private static readonly Vector2[] Sizes = [new(540, 960), new(360, 840), new(700, 700), new(1280, 720), new(1260, 540)];

    private readonly Queue<string> _lastMoves = new();
    private readonly SortedSet<string> _scenesSeen = [];
    private readonly GrowthWatch _growth = new();
    private int _moves;
    /// <summary>
    /// Game seconds, added to by Wait and Drag; the loops in Play end by it.
    /// </summary>
    private float _played;

    public IEnumerable<string> LastMoves => _lastMoves;

    public string Summary => $"{_moves} moves in {string.Join(", ", _scenesSeen)}; {_growth}";

    /// <summary>
    /// The one open window is the menu's own; a popup or a modal input means that the way back is
    /// not finished.
    /// </summary>
    private bool IsAtMenu => game.Scene == SceneNames.Menu && game.OpenWindows.Count() == 1 && game.All<ModalInput>().Count == 0;

    public void Play(float seconds)
    {
        game.Frame(2);
        while (_played < seconds)
        {
            // No step is written here because Make moves _played on. For 400 seconds the first
            // stretch ends at about 150; if the return takes 10, the next runs to about 310, and
            // the last stops at 400.
            for (var until = MathF.Min(seconds, _played + SecondsBetweenVisits); _played < until;)
            {
                Make(AnyMove);
            }

            ReturnToMenu();
            _growth.Measure(game);
        }
    }

    private void ReturnToMenu()
    {
        for (var moves = 0; !IsAtMenu; moves++)
        {
            if (moves == MostMovesToMenu)
            {
                throw new DriverException($"No input leads back to the menu from {game.Scene}: {string.Join(", ", game.OpenWindows)}.");
            }

            // Only Escape and clicks on controls are used, one to two on average, so getting stuck
            // means that ordinary input finds no way out.
            Make(() => random.Next(3) == 0 ? PressKey(Key.Escape) : ClickControl(times: 1));
        }
    }

    private void Make(Func<string> move)
    {
        // The move is made before the scene is read, so the entry names the scene that the move
        // led to.
        _lastMoves.Enqueue($"{move()} in {game.Scene}");
        // The fifteenth move makes fifteen entries and drops the oldest, so the last 14 are kept
        // for the failure message.
        if (++_moves > 14)
        {
            _lastMoves.Dequeue();
        }

        Wait(random.Next(4) == 0 ? 0 : random.NextSingle() * 0.9f);
        _scenesSeen.Add(game.Scene);
        // Balances are read only once the game data is ready, which it may not be just after a
        // restart.
        if (game.Resolve<GameDataManager>().IsInited
            && Enum.GetValues<Currency>().Where(currency => GameStorage.GetCurrency(currency, 0) < 0).ToList() is [var negative, ..])
        {
            throw new DriverException($"The balance of {negative} is negative.");
        }

        // A random click may well ask to quit; the run then goes on in a restarted game.
        if (game.Runtime.QuitRequested)
        {
            Restart();
        }
    }

    /// <summary>
    /// Each bound takes in what is left below it, out of 200: &lt; 80 is 40% of moves, &lt; 100 the
    /// next 10%, and a restart only the value 199.
    /// </summary>
    private string AnyMove() => random.Next(200) switch
    {
        < 80 => ClickControl(times: 1),
        < 100 => ClickControl(times: 2),
        < 122 => Click(AnyPixel(), times: random.Next(1, 3), "anywhere"),
        < 150 => Drag(),
        < 174 => PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0]),
        < 178 => TurnWheel(),
        < 188 => Idle(),
        < 191 => Resize(),
        < 195 => LoseFocus(),
        < 197 => Draw(),
        < 199 => JumpClock(),
        _ => Restart(),
    };

    private void Wait(float seconds)
    {
        // The added frame makes even a wait of 0 move the game and _played on, without which the
        // loops in Play might not end.
        game.Run(seconds + game.FrameTime);
        _played += seconds + game.FrameTime;
    }

    private Vector2 AnyPixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// With no button in reach, the click lands anywhere, so a move is still made.
    /// </summary>
    private string ClickControl(int times) =>
        game.All<Button>().Where(button => game.IsInReach(button.Node)).ToArray() is { Length: > 0 } controls
            && controls[random.Next(controls.Length)].Node is var control
            ? Click(Screen.PixelOf(control), times, control.Name)
            : Click(AnyPixel(), times, "anywhere");

    private string Click(Vector2 pixel, int times, string what)
    {
        for (var i = 0; i < times; i++)
        {
            game.Hold(pixel);
            game.Release();
            game.Frame(random.Next(6));
        }

        return $"{times} x click {what}";
    }

    private string Drag()
    {
        var frames = random.Next(1, 30);
        // The end may lie a tenth of the screen outside it: at a width of 540, x runs from -54 to
        // 594.
        game.Drag(AnyPixel(), (AnyPixel() * 1.2f) - (Screen.Size * 0.1f), frames);
        _played += 2 * frames * game.FrameTime;
        return "drag";
    }

    private string PressKey(Key key)
    {
        game.Press(key);
        return $"press {key}";
    }

    private string TurnWheel()
    {
        game.Runtime.Input.MovePointer(AnyPixel());
        game.Runtime.Input.TurnWheel(random.Next(-5, 6));
        return "wheel";
    }

    private string Idle()
    {
        Wait(random.Next(2, 9));
        return "idle";
    }

    private string Resize()
    {
        game.Runtime.Resize(Sizes[random.Next(Sizes.Length)]);
        return "resize";
    }

    private string LoseFocus()
    {
        game.Runtime.SetFocused(false);
        Wait(random.NextSingle());
        game.Runtime.SetFocused(true);
        return "lose focus";
    }

    private string Draw()
    {
        // A null surface takes the drawing calls and makes no pixels, so the drawing code is run
        // without the cost of a picture.
        using var surface = SKSurface.CreateNull((int)Screen.Size.X, (int)Screen.Size.Y);
        game.Runtime.Draw(surface.Canvas);
        return "draw";
    }

    private string JumpClock()
    {
        // From 30 hours back to 79 ahead, so the game also meets a clock that has gone backwards.
        game.MoveClock(TimeSpan.FromHours(random.Next(-30, 80)));
        return "clock jump";
    }

    private string Restart()
    {
        game.Restart();
        return "restart";
    }
}
