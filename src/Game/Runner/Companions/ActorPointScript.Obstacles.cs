namespace Tumbletrack.Game;

// What a lane runner does to the obstacles that it meets.
public sealed partial class ActorPointScript
{
    /// <summary>Destroys obstacles instead of making them harmless.</summary>
    public bool removeCollObj;

    /// <summary>How many obstacles it can destroy before it is spent.</summary>
    public int COUNT_OF_HIT = 1;
    public Node? _bombEffectFX;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Name == TrackNames.Start && other.Node.Parent?.Parent is { } piece) Enter(piece, isFirst: false);

        // The track's body obstacles are triggers too, and a runner that is there to destroy them must notice them.
        var isObstacle = other.HasTag(Tags.CollidHead) || (removeCollObj && other.HasTag(Tags.CollidBody));
        if (isObstacle) RemoveAllCollisonEffect(other.Node, removeCollObj);
    }

    protected override void OnBodyHit(Hit hit)
    {
        if (hit.Node.Tag is Tags.CollidBody or Tags.CollidHead or Tags.CollidObject) RemoveAllCollisonEffect(hit.Node, removeCollObj);
    }

    public void DeleteCollObject(Node hit) => RemoveAllCollisonEffect(hit, true);

    /// <summary>Clears the whole obstacle that a collider belongs to.</summary>
    public void RemoveAllCollisonEffect(Node hit, bool delete)
    {
        if (!CallShotJumpScriptRemove(hit, delete)) hasUpward(hit, delete);
    }

    public void hasUpward(Node transform, bool delete)
    {
        if (transform.Parent is { } parent && !CallShotJumpScriptRemove(transform, delete)) hasUpward(parent, delete);
    }

    public bool CallShotJumpScriptRemove(Node transform, bool delete)
    {
        if (!ActorScript.CallShotJumpScriptRemove(transform, delete)) return false;
        if (!delete) return true;

        BuildBombEffectFX(Node.Position.X, Node.Position.Y, Node.Position.Z);
        if (--COUNT_OF_HIT == 0)
        {
            start = false;
            Node.Destroy();
        }
        return true;
    }

    public void BuildBombEffectFX(float x, float y, float z) => _bombEffectFX?.Copy(new(x, y, z), Quaternion.Identity).Name = "TestBomb";
}
