namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Burns the pictures of a card away in sparks, or brings them in the same way.</summary>
/// <param name="shader">Takes the two amounts, and the size of its picture as a share of the card's.</param>
/// <param name="collider">The card's tap target, if it has one.</param>
public sealed class CardDissolve(Shader shader, PointerArea? collider = null) : Component
{
    private const string DissolveAmount = "_DissolveAmount";
    private const string VerticalDissolve = "_VericalDissolve";

    private List<Image> _spriteRenderers = [];

    public float DissolveTime { get; init; } = 0.75f;

    public float MaxDissolve { get; init; } = 1;

    public float MaxVerticalDissolve { get; init; } = 1.1f;

    public string? DissolveSound { get; init; }

    public bool AppearsWhenEnabled { get; init; }

    public void CallVanish()
    {
        if (DissolveSound is not null)
        {
            SoundManager.Instance.Play(DissolveSound);
        }

        Dissolve(from: 0, to: 1);
    }

    public void CallAppear() => Dissolve(from: 1, to: 0);

    public void ShowCollider(bool isShown) => collider?.IsEnabled = isShown;

    protected override void OnCreated() => _spriteRenderers = Node.FindAll<Image>(includeInactive: true);

    protected override void OnEnabled()
    {
        if (AppearsWhenEnabled)
        {
            CallAppear();
        }
    }

    // The shader is worn only while it has work to do: a table of plain pictures is far cheaper to draw.
    private void Dissolve(float from, float to)
    {
        _spriteRenderers.ForEach(image => (image.IsEnabled, image.Material) = (true, MaterialFor(image)));
        Show(from);
        Node.CancelTweens();
        Node.TweenValue(from, to, DissolveTime, Show)
            .OnComplete(() => _spriteRenderers.ForEach(image => (image.IsEnabled, image.Material) = (to == 0, null)));
    }

    private Material MaterialFor(Image image)
    {
        var material = new Material(shader);
        material.SetFloat("_Width", image.Node.Size.X / Node.Size.X);
        material.SetFloat("_Height", image.Node.Size.Y / Node.Size.Y);
        return material;
    }

    private void Show(float share)
    {
        CallDissolveProgress(share * MaxDissolve);
        CallVerticalDissolveProgress(share * MaxVerticalDissolve);
    }

    private void CallDissolveProgress(float amount) => Set(DissolveAmount, amount);

    private void CallVerticalDissolveProgress(float amount) => Set(VerticalDissolve, amount);

    private void Set(string parameter, float amount)
    {
        foreach (var image in _spriteRenderers)
        {
            image.Material?.SetFloat(parameter, amount);
        }
    }
}
