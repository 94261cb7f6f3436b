namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Hears the contacts of a piece's bone. Walls carry one that is never shown, so landing on them counts.</summary>
public sealed class CollisionTracker(RigidBody rigidbody) : Component
{
    private const int NoPiece = -1;
    private const float PitchSpread = 0.1f;

    private ObjectRepresentation? _objectRepresentation;
    private Template? _effect;

    public RigidBody Body => rigidbody;

    public bool IsBlocked { get; set; }

    public int ObjectID { get; set; } = NoPiece;

    public int MergeID { get; set; } = NoPiece;

    public void Show(ObjectRepresentation piece, Template? effect) => (_objectRepresentation, _effect) = (piece, effect);

    public void EnableCollision(bool isKinematic) => rigidbody.IsKinematic = isKinematic;

    public static void CollisionEffect(Vector2 position, Template? effect)
    {
        if (effect is not null)
        {
            SceneManager.Instantiate(effect, position: position);
            SoundManager.Instance.Play("Slime", 1 + Chance.Range(-PitchSpread, PitchSpread));
        }
    }

    // Both sides hear a contact before the next is delivered, and destroyed pieces hear none: a third of the kind stays.
    protected override void OnCollisionEnter(Collider other)
    {
        if (IsBlocked || _objectRepresentation is not { } piece
            || other.Node.Find<CollisionTracker>() is not { } partner || partner.ObjectID == ObjectID)
        {
            return;
        }

        piece.CollisionObject();
        if (Body.IsKinematic || partner.Body.IsKinematic || partner.MergeID != MergeID)
        {
            return;
        }

        piece.Block(true);
        var middle = (Node.Position + partner.Node.Position) / 2;
        CollisionEffect(middle, _effect);
        piece.Merge(this, partner, middle);
    }
}
