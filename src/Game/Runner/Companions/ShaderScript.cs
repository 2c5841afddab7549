namespace Tumbletrack.Game;

/// <summary>The hero's blob shadow, which faces its own +z. It lies on the floor below the hero and shrinks as the hero rises.</summary>
public sealed class ShaderScript : Script
{
    /// <summary>The name of the object that the shadow is cast from, unless it is given one.</summary>
    public const string TargetName = "ShaderPoint";

    private const float Reach = 5f;
    private const float Clearance = 0.1f;
    private const float SmallestScale = 0.1f;
    private const float FullScale = 0.5f;

    public Node? target;

    /// <summary>Its height above the shadow sets the shadow's size.</summary>
    public Node? actor;
    public ActorScript? actorScript;
    public bool start = true;

    /// <summary>From <see cref="actor"/> to the shadow at rest; measured in the first frame.</summary>
    public float distance;

    /// <summary>The floor's normal.</summary>
    private Vector3 normail = Vector3.Up;
    private int floorLayer;

    /// <summary>Outside the front end, the shadow is hidden at times.</summary>
    private bool completeGameState = true;

    protected override void OnStart()
    {
        target ??= Scenes.FindByName(TargetName);
        floorLayer = Layers.Mask(Layers.Floor);

        // The run is loaded on top of the main page, whose name the scene then still bears.
        completeGameState = actorScript is not null || Scenes.CurrentName != GameConfig.SCREEN_MAIN;
    }

    protected override void OnLateFrame()
    {
        if (!start || !target.IsLive()) return;

        var grounded = DropFrom(target);
        Node.LookAt(Node.Position + normail);
        var scale = Size();
        var hidden = completeGameState && (!grounded || GameData.GameOver || actorScript is { isInvincible: true });
        Node.LocalScale = new Vector3(hidden ? 0f : scale);
    }

    /// <summary>Goes to the spot below a point; true when that is floor.</summary>
    private bool DropFrom(Node point)
    {
        if (!Physics.Raycast(new Ray(point.Position, -point.Up), out var hit, Reach, floorLayer))
        {
            Node.Position = point.Position.WithY(Node.Position.Y);
            return false;
        }

        if (hit.Node.Tag is not (Tags.PointGround or Tags.PointSky)) Node.Position = point.Position.WithY(hit.Point.Y + Clearance);
        if (!hit.Node.HasTag(Tags.Floor)) return false;

        normail = hit.Normal;
        return true;
    }

    private float Size()
    {
        if (actor is null) return FullScale;

        var gap = Vector3.Distance(actor.Position, Node.Position);
        if (distance == 0f) distance = gap;
        return gap > 0f ? Maths.Clamp(distance / gap, SmallestScale, FullScale) : FullScale;
    }
}
