namespace Tumbletrack.Content;

internal sealed partial class PieceBuilder
{
    private const float ObstacleWidth = 1.2f;
    private const float HeadRoom = 1f;

    /// <summary>A roller's pace as a share of the hero's; it is the same at any speed of the run.</summary>
    private const float RollerPace = 0.4f;
    private const float RollerStride = 0.2f;

    /// <summary>How far a roller goes on after the place where it meets the hero.</summary>
    private const float RollerOverrun = 5f;
    private const float HopHeight = 0.5f;
    private const int HopSteps = 16;

    private int obstacleCount;

    public PieceBuilder Trip(Lane lanes, float at) => InEach(lanes, at, place => Obstacle(Hazard.Trip, place));

    public PieceBuilder Hurdle(Lane lanes, float at) => InEach(lanes, at, place => Obstacle(Hazard.Hurdle, place));

    public PieceBuilder Overhead(Lane lanes, float at) => InEach(lanes, at, place => Obstacle(Hazard.Overhead, place));

    public PieceBuilder Wall(Lane lanes, float at) => InEach(lanes, at, place => Obstacle(Hazard.Wall, place));

    public PieceBuilder Glue(Lane lanes, float at) => InEach(lanes, at, place => Obstacle(Hazard.Glue, place));

    /// <summary>Starts rolling when the hero enters the piece, from just so far off that they meet at the given distance.</summary>
    public PieceBuilder Roller(Lane lanes, float meeting) => InEach(lanes, meeting * (1f + RollerPace), place =>
    {
        var mover = Obstacle(Hazard.Roller, place);
        mover.Node.LocalEuler = new(0f, 180f, 0f);

        // The script spins a model backwards about its own x axis, so the model keeps facing down the road.
        mover.selfModel!.LocalEuler = new(0f, 180f, 0f);
        mover.rotation = true;
        mover.distance = meeting * RollerPace + RollerOverrun;
        mover.MAX_RUNTIME = Maths.RoundToInt(mover.distance / RollerStride);
        collisioner.ActionObjs.Add(mover);
    });

    public PieceBuilder Hopper(Lane lanes, float at) => InEach(lanes, at, place =>
    {
        var mover = Obstacle(Hazard.Hopper, place);
        (mover.distance, mover.MAX_HEIGHT, mover.MAX_RUNTIME, mover.loop) = (0f, HopHeight * 4f, HopSteps, true);
        collisioner.ActionObjs.Add(mover);
    });

    /// <summary>A tin robot who is there more often than not, and worth points when run over.</summary>
    public PieceBuilder Enemy(Lane lanes, float at) => InEach(lanes, at, place =>
    {
        var mover = Mover("Enemy", place);
        var body = mover.Node.Child(TrackNames.Enemy, tag: Tags.CollidBody);
        mover.selfModel = body.Child("Model");
        mover.selfModel.LocalEuler = new(0f, 180f, 0f);
        body.Add<AttackActorScript>(enemy =>
        {
            (enemy._self, enemy._modelLayer, enemy._collider) = (mover.Node.Parent!, mover.selfModel,
                body.AddBox(new(ObstacleWidth, 1.4f, 0.8f)));
            (enemy._actor, enemy._xchangeActor, enemy.Percent) = (TrackItems.EnemyModel, TrackItems.FleeingEnemy, 75);
        });
    });

    /// <summary>A puddle that splashes the screen unless it is jumped.</summary>
    public PieceBuilder Splash(Lane lanes, float at) =>
        InEach(lanes, at, place => TrackItems.BuildPuddle(items.Child("Puddle", place), theme));

    private static (string Tag, Vector3 Size, float Clearance) ShapeOf(Hazard hazard) => hazard switch
    {
        Hazard.Trip => (Tags.CollidBody, new(ObstacleWidth, 0.5f, 0.5f), 0f),
        Hazard.Glue => (Tags.CollidBody, new(ObstacleWidth, 0.4f, 1f), 0f),
        Hazard.Hurdle => (Tags.CollidBody, new(ObstacleWidth, 1f, 0.6f), 0f),
        Hazard.Roller => (Tags.CollidBody, new(ObstacleWidth, 1f, 0.8f), 0f),
        Hazard.Overhead => (Tags.CollidHead, new(ObstacleWidth, 2.5f, 0.4f), HeadRoom),
        _ => (Tags.CollidBody, new(ObstacleWidth, 3.5f, 1f), 0f),
    };

    /// <summary>The name by which the hero picks the way he is knocked over.</summary>
    private string KnockOf(Hazard hazard) => (hazard, theme) switch
    {
        (Hazard.Trip, _) => TrackNames.Trip,
        (Hazard.Glue, _) => TrackNames.Glue,
        (Hazard.Roller, Map.MapType.OuterSpace) => TrackNames.Shell,
        (Hazard.Overhead or Hazard.Hurdle, Map.MapType.OuterSpace) => TrackNames.Electric,
        (Hazard.Roller or Hazard.Hopper, _) => TrackNames.Throw,
        _ => hazard.ToString(),
    };

    private ShotJumpScripts Obstacle(Hazard hazard, Vector3 place)
    {
        var (tag, size, clearance) = ShapeOf(hazard);
        var mover = Mover(hazard.ToString(), place);
        var body = mover.Node.Child(KnockOf(hazard), tag: tag);
        body.AddBox(size, clearance);
        mover.selfModel = Looks.Obstacle(body, theme, hazard, obstacleCount++);
        return mover;
    }

    /// <summary>Whoever clears an obstacle away destroys its mover's parent, so each mover has a wrapper to itself.</summary>
    private ShotJumpScripts Mover(string name, Vector3 place)
    {
        var node = items.Child(name, place).Child("Mover");
        return node.Add<ShotJumpScripts>(mover => (mover.MAX_HEIGHT, mover._transparency) = (0f, node.Add<MTransparency>()));
    }
}
