namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>A piece: a soft bubble of bones, one unit across before its kind scales it.</summary>
public sealed class ObjectRepresentation(
    MeshRenderer spriteRenderer,
    Shader bubbleShader,
    IReadOnlyList<CollisionTracker> collisionTracker,
    Node centralBone,
    TargetLineView targetLineView) : Component
{
    private const float CirclePower = 7.5f;

    private MergeLevelManager _objectGenerator = null!;

    /// <summary>The piece has landed, or was born of a merge. Only then does it count for the line.</summary>
    public bool Ready { get; set; }

    public Node CentralBone => centralBone;

    public float Radius => Node.LocalScale.X / 2;

    public void Show(MergeLevelManager manager, ObjectData kind, int objectID)
    {
        _objectGenerator = manager;
        var material = spriteRenderer.Material = new Material(bubbleShader);
        material.SetTexture("_iconTexture", kind.ObjectIcon);
        material.SetFloat("_circlePower", CirclePower);
        material.SetColor("_BackgroundColor", kind.BackgroundColor);
        material.SetColor("_ForegroundColor", kind.ForegroundColor);
        Node.LocalScale = new Vector2(kind.ObjectSize);
        foreach (var bone in collisionTracker)
        {
            (bone.ObjectID, bone.MergeID) = (objectID, kind.MergeID);
            bone.Show(this, kind.ObjectEffect);

            // The bones of one piece overlap, and must not push each other apart.
            bone.Node.Get<Collider>().Group = (short)((objectID % short.MaxValue) + 1);
        }
    }

    /// <summary>A blocked piece ignores its contacts.</summary>
    public void Block(bool isBlocked)
    {
        foreach (var bone in collisionTracker)
        {
            bone.IsBlocked = isBlocked;
        }
    }

    /// <summary>Holds the piece in the air with its aim line, or lets it fall.</summary>
    public void EnableCollision(bool isHeld)
    {
        targetLineView.IsActive = isHeld;
        foreach (var bone in collisionTracker)
        {
            bone.EnableCollision(isHeld);
        }
    }

    public void EnableCollider(bool isEnabled) => Node.FindAll<Collider>().ForEach(collider => collider.IsEnabled = isEnabled);

    public void CollisionObject() => _objectGenerator.CollisionObject(this);

    /// <summary>Reports this piece's half of a merge, and takes the piece away.</summary>
    internal void Merge(CollisionTracker bone, CollisionTracker partner, Vector2 position)
    {
        _objectGenerator.MergedObject(bone.MergeID, bone.ObjectID, partner.ObjectID, position);
        EnableCollider(false);
        Node.Destroy();
    }
}
