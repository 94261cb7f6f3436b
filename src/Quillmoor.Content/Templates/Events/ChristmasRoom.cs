namespace Quillmoor.Content.Templates;

/// <summary>The room whose tree fills with the decorations that have been bought.</summary>
internal static class ChristmasRoom
{
    private static readonly Vector2 DrawingCentre = new(1920, 960);

    private static readonly ParticleSettings Sparkles = new(Sprite.Named("effects/sparkle"))
    {
        Burst = 16,
        Lifetime = (0.5f, 0.9f),
        Speed = (220, 520),
        Size = (36, 72),
        Spin = (-180, 180),
        Drag = 3,
        Colors = [Palette.Gold, Color.White],
        PlaysWhenEnabled = false,
    };

    // The zoom keeps the whole tree between the title and the shelf; the drawing has enough to spare for any screen.
    public static Node Build() =>
        Kit.Picture("christmas/room", 5200, 3000).At(0, 24).Zoomed(0.87f)
            .Holding(Kit.Picture("cats/poses/sleeping", 300).At(-400, -268))
            .Holding(Decorations.Placed.Select(entry => Hung(entry.Item, entry.Centre - DrawingCentre, entry.Side)))
            .With(new PointerArea());

    private static Node Hung(DecorationItem item, Vector2 place, float side)
    {
        var picture = new Node("Picture").Sized(side).With(new Image(item.DecorationObject));
        var sparkles = new ParticleSystem(Sparkles);
        return new Node("Hung", new Node("Sparkles").With(sparkles), picture).At(place.X, -place.Y)
            .With(new CanvasGroup(), new DecorationItemView(item, Celebrate));

        void Celebrate()
        {
            picture.Scaled(0.2f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            sparkles.Play();
            SoundManager.Instance.Play("Star");
        }
    }
}
