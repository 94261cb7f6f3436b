namespace Quillmoor.Dev.Driving;

// What is on screen. A path is node names joined by '/', each somewhere below the one before: "SettingsPopup/Ok".
public sealed partial class Driver
{
    public string Scene => SceneManager.ActiveName;

    /// <summary>The ids of the windows on screen, from the bottom up.</summary>
    public IEnumerable<string> OpenWindows =>
        Resolve<WindowsSettings>().Parent.Children.Where(window => window.IsActiveInHierarchy).Select(window => window.Name);

    private string Situation => $"Scene {Scene}; windows: {string.Join(", ", OpenWindows)}.";

    /// <summary>The active nodes at a path, in tree order.</summary>
    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[SceneManager.Root],
        (found, name) => found.SelectMany(node => node.Descendants().Skip(1)).Where(node => node.Name == name).Distinct());

    /// <summary>The last active node at a path, which of several windows is the one on top.</summary>
    public Node Find(string path) => FindAll(path).LastOrDefault() ?? throw new DriverException($"Nothing named {path} is shown. {Situation}");

    /// <summary>The components of a type on active nodes.</summary>
    public List<T> All<T>()
        where T : class =>
        SceneManager.Root.FindAll<T>();

    public bool IsShown(string path) => FindAll(path).Any();

    public bool IsShown(WindowData window) => Resolve<WindowController>().IsActive(window);

    /// <summary>The texts of the labels at and below a path.</summary>
    public List<string> Texts(string path) => Find(path).FindAll<Label>().ConvertAll(label => label.Text);

    /// <summary>Runs until a window is shown and has had time to slide into place.</summary>
    public void WaitFor(WindowData window, float seconds = 20)
    {
        RunUntil(() => IsShown(window), seconds, $"the window {window.ID}");
        Run(0.6f);
    }

    /// <summary>The pointer would reach this control: it is on screen, and nothing covers it.</summary>
    public bool IsInReach(Node control) =>
        Screen.PixelOf(control) is var pixel && pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)
        && Pointer.TargetAt(pixel)?.Node == control;
}
