namespace Tumbletrack.Game;

/// <summary>The body of a boss's bomb: it falls, lies marked on the road and may roll along it.</summary>
public sealed class DropObject : Script
{
    public const string LandingClip = "BombBoncing";

    private const float ExplosionSeconds = 2f;

    public enum State { DROP, ITEM }

    public State state;

    /// <summary>Landed, or kicked.</summary>
    public bool isGround;
    public bool useGravity = true;

    /// <summary>Rolls once it lies, provided that it is <see cref="inited"/>.</summary>
    public bool moveForward;
    public bool inverse;

    /// <summary>A factor on the run's speed.</summary>
    public float moveSpeed = 1f;
    public BoxCollider boxCollider = null!;

    /// <summary>The model that bounces on landing.</summary>
    public Node? _mainObject;
    public Node? _icon;
    public DrawnGUI? _cross;
    public float DropSpeed = 5f;

    /// <summary>The bomb never sinks below this marker.</summary>
    public Node? limitPoint;
    public Node _modeLayer = null!;

    /// <summary>The look of the lying bomb.</summary>
    public Node? _defineItem;

    /// <summary>The template of the kicked look.</summary>
    public Node? _xchangeItem;

    /// <summary>Thrown in a volley.</summary>
    public bool inited;
    public Vector3 _forwardDir = Vector3.Forward;
    public Node? _bombEffect;
    public float _direction = 1f;

    private bool IsBelowLimit => limitPoint.IsLive() && Node.Position.Y < limitPoint.Position.Y;

    protected override void OnCreate()
    {
        state = State.DROP;
        DropSpeed += Rng.Range(0, 3);
        _icon?.SetActive(false);
        _direction = inverse ? -1f : 1f;
    }

    protected override void OnStep()
    {
        if (GameData.Pause || GameData.GameOver) return;

        if (state == State.DROP && useGravity && !isGround)
        {
            Node.Translate(Vector3.Down * DropSpeed * Clock.Delta);
            if (IsBelowLimit) SetState(State.ITEM);
        }
        else if (state == State.ITEM && moveForward && inited)
        {
            Node.Translate(_forwardDir * _direction * GameData.GameSpeed * moveSpeed * Clock.Delta);
        }
    }

    protected override void OnContact(Collider other)
    {
        if (state == State.DROP && other.HasTag(Tags.Floor)) SetState(State.ITEM);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Name != TrackNames.TailPoint) return;

        Log.Info("ERROR INVERSE!!! BOMB!!!");
        Log.Info($"{_direction}");
        Log.Info($"{_forwardDir}");
        if (_bombEffect is null) return;

        _bombEffect.PlaceUnder(Node);
        Timers.After(ExplosionSeconds, Delete);
    }

    public void SetState(State newState)
    {
        state = newState;
        isGround = state == State.ITEM;
        if (!isGround) return;

        setTrigger(true);
        if (IsBelowLimit) Node.Position = Node.Position.WithY(limitPoint!.Position.Y);

        // From now on it belongs to the road, and goes when its piece goes.
        if (ActorScript.identity()?.currentMapBox?.Get<Map>()?.objectLayer is { } road) Node.Parent = road;
        _mainObject?.Get<ClipPlayer>()?.Play(LandingClip);
        ShowMarks(true);
    }

    public void setTrigger(bool isTrigger)
    {
        ShowMarks(false);
        boxCollider.IsTrigger = isTrigger;
    }

    /// <summary>Takes on the kicked look.</summary>
    public void ChangeItem()
    {
        if (_xchangeItem is null) return;

        _defineItem?.Destroy();
        _xchangeItem.PlaceUnder(_modeLayer, new(270f, 0f, 0f)).LocalPosition = new(0f, -0.6f, 0f);
    }

    public void Delete() => Node.Destroy();

    private void ShowMarks(bool shown)
    {
        _icon?.SetActive(shown);
        _cross?.start = shown;
    }
}
