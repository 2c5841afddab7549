namespace Tumbletrack.Content;

internal sealed partial class PieceBuilder
{
    private const float FlightHeight = 8f;

    /// <summary>How much road is left at either end of a flight.</summary>
    private const float TakeOffStrip = 5f;
    private const float LandingStrip = 9f;

    /// <summary>Throws the hero over a chasm. It cannot be missed or jumped.</summary>
    public PieceBuilder Springboard(float at, float flight, float height = FlightHeight)
    {
        var holder = items.Child(TrackNames.Springboard, Across(at));
        var board = Looks.Springboard(holder.Child("Board"));
        var trigger = holder.Curtain("Launch", Vector3.Zero, Tags.ItemJump);
        trigger.Add<TaioBanJumpScript>(script => script.animation = board);
        trigger.Add<PlayAnimationScript>(script => script.animation = board);
        return Flight(at, flight, height);
    }

    /// <summary>Holds the hero until the player shoots him down one of the three lanes. Nothing after it may be a hazard.</summary>
    public PieceBuilder Slingshot(float at, float flight)
    {
        var holder = items.Child(TrackNames.Slingshot, Across(at));
        var pad = holder.Child("Pad", new(0f, 1f, -0.2f), Tags.PiJin);
        pad.Layer = Layers.Object;
        pad.Child("Seat", new(0f, -0.5f, 0f));
        pad.AddBox(new(RoadWidth, 7f, 0.6f), -2f);
        holder.Add<XiangPiJinScript>(sling => (sling.target, sling.point) = (pad, holder.Child("Aim", new(0f, 3f, 10f))));
        Looks.Slingshot(holder, pad);

        // For the flyer, who passes through the pad.
        holder.Curtain("Launch", new(0f, 0f, 2.5f), Tags.ItemJump);
        return Flight(at, flight, FlightHeight);
    }

    /// <summary>A small spring that jumps for the hero, and takes his vehicle and his speed for it.</summary>
    public PieceBuilder ShortJump(Lane lanes, float at) => InEach(lanes, at, place =>
    {
        var spring = items.Child(TrackNames.ShortJump, place);
        spring.AddBox(new(ObstacleWidth, 0.4f, 1f));
        spring.Add<PlayAnimationScript>(script =>
            (script.mainActorAction, script.animation) = (JumpAction, Looks.Spring(spring.Child("Spring"))));
    });

    public PieceBuilder SpeedPad(Lane lanes, float at) => InEach(lanes, at, place =>
    {
        var pad = items.Child(TrackNames.SpeedPad, place, Tags.ItemAddSpeed);
        pad.AddBox(new(ObstacleWidth, 0.5f, 3f));
        collisioner.UvEffectObjs.Add(Looks.SpeedPad(pad.Child("Strip")));
    });

    /// <summary>Time slows as the sum comes into view, so that it can be worked out at any speed.</summary>
    public PieceBuilder NumberGate(float at)
    {
        Gates.BuildNumberGate(items.Child("NumberGate", Across(at), Tags.Door));
        return SlowMotion(at - 23f, at - 13f);
    }

    /// <summary>Its reward or prank lands 15 further on.</summary>
    public PieceBuilder ColourGate(float at)
    {
        Gates.BuildColourGate(items.Child("ColourGate", Across(at), Tags.Door), theme);
        return this;
    }

    private PieceBuilder Flight(float at, float length, float height)
    {
        course.Flight = (new(at, at + length), height);
        return Chasm(new(at + TakeOffStrip, at + length - LandingStrip));
    }
}
