/*
 * Builds a memory card as nested nodes, Card, Lifting, Burning and Turning, so that lifting,
 * dissolving and flipping each have a node of their own. CardView receives the finished parts and
 * is what the lift works with.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Templates;

/// <summary>One memory card. The table's world units are of the size of canvas units.</summary>
internal static class MemoryCard
{
    public static readonly Vector2 Size = new(200, 250);

    public static readonly Shader Dissolve = new("dissolve");

    public static Node Build()
    {
        // Faces away from the back and starts off. Once the card has turned by half, this half
        // turn makes the front read the right way round and not mirrored.
        var front = new Node("Front") { Yaw = 180 }.Off()
            .Holding(Side("card-front").Keep(out var paper), Kit.Picture(168, out var face).Named("Face"));
        var bonus = new Node("Bonus",
            Side("card-bonus").Keep(out var bonusPaper),
            Kit.Picture(100, out var icon).At(0, 25),
            Kit.Value(TextStyles.Outlined(58), 120, 70, out var amount).At(0, -62));
        var back = new Node("Back", Side("card-back").Keep(out var plain), bonus);
        var glow = Kit.Picture("memory/card-glow", 240, 290);

        // One tap area serves both the flip and the dissolve, and it goes on the outermost node
        // with the card's other parts.
        var tapTarget = new PointerArea();
        var turning = Whole("Turning", back, front, glow).With(new CardFlip(front, back, tapTarget, "Flip"), out var flip);
        var burning = Whole("Burning", turning)
            .With(new CardDissolve(Dissolve, tapTarget) { DissolveSound = "CardDissolve" }, out var dissolve);
        var layers = new CardRenderer([plain, bonusPaper, paper], [face.Node, icon.Node], [amount.Node], [glow]);
        var hint = new CardHint(glow.Get<Image>())
        {
            Frequency = 0.45f,
            Count = 5,
            Color = Color.White,
            DefaultColor = Color.Clear,
        };
        var cardBack = new CardBack(plain, bonus, icon, amount);
        var card = new CardView(face, layers, flip, hint, cardBack, dissolve);
        // CardView comes last of the parts because it takes the others, and CardLift must wait for
        // it in turn.
        return Whole("Card", Whole("Lifting", burning).With(new CardLift(card))).With(tapTarget, layers, hint, cardBack, card);
    }

    private static Node Side(string art) => Kit.Picture("memory/" + art, Size.X, Size.Y);

    private static Node Whole(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Sized(Size.X, Size.Y);
}
