namespace Tumbletrack.Content;

// Triggers across the road. Those that must outlast a revive stand outside the items, or in a holder whose name spares them.
internal sealed partial class PieceBuilder
{
    public const float BossLength = 810f;

    private const string JumpAction = "Jump";
    private const string CartAction = "XChange_Drange";
    private const float FightStart = 60f;

    public PieceBuilder BoardCart(float at) => HeroAction(CartAction, at);

    public PieceBuilder LeaveCart(float at) => HeroAction(JumpAction, at);

    /// <summary>Where a character, a trial or a saved item that grants a ride from the start gives it.</summary>
    public PieceBuilder OpeningRide(float at) => Marker(root, Tags.WallFly, Tags.WallFly, at);

    public PieceBuilder Voice(string id, float at) => Marker(items.Child(TrackNames.Message), id, Tags.Message, at);

    public PieceBuilder Lesson(string step, float at) => Marker(items.Child(TrackNames.Tutoral), step, Tags.Tutoral, at);

    public PieceBuilder SlowMotion(float from, float to) =>
        Marker(items, Tags.SmoothUp, Tags.SmoothUp, from).Marker(items, TrackNames.SmoothEnd, Tags.SmoothEnd, to);

    /// <summary>A party popper on either side of the road, set off as the hero comes near.</summary>
    public PieceBuilder Confetti(float at)
    {
        const float Warning = 7f;
        var trigger = root.Curtain("Confetti", Across(at - Warning));
        foreach (var side in (float[])[-1f, 1f])
        {
            var mouth = root.Child("Popper", Across(at) + Vector3.Right * side * 2.2f);
            trigger.Add<PlayAnimationScript>(script => (script.effectPoint, script.effect) = (mouth, Fx.Template(Effects.Confetti)));
        }

        return this;
    }

    /// <summary>The warning, the fight and the fade to the battle that follows, on a straight road with nothing on it but coins.</summary>
    public PieceBuilder BossFight(BossSripts.BossType type)
    {
        map.invertMap = true;
        var boss = BossRig.Build(items, type, FightStart);
        items.Curtain("BossArea", Across(FightStart))
            .Add<BossAreaEnter>(area => (area.boss, area.bossTransition) = (boss, boss.bossTransition));

        Lane[] coinLanes = [Lane.Middle, Lane.Left, Lane.Middle, Lane.Right];
        foreach (var (row, z) in Course.Steps(FightStart + 20f, BossLength - 90f, 36f).Index())
        {
            Coins(coinLanes[row % coinLanes.Length], z, z + 10f);
        }

        return Marker(root, TrackNames.FadeOutEffect, Tags.FadeOutEffect, 5f)
            .Marker(root, Tags.FadeInEffect, Tags.FadeInEffect, FightStart - 8f)
            .Marker(items.Child(TrackNames.BossMessage), BossRig.MessageOf(type), Tags.BossMessage, FightStart - 2f)
            .Marker(root, Tags.MapNext, Tags.MapNext, BossLength - 60f)
            .Marker(root, TrackNames.BossBlackFade, Tags.FadeOutEffect, BossLength - 34f)
            .Marker(root, TrackNames.TailPoint, Node.Untagged, BossLength - 2f);
    }

    private PieceBuilder HeroAction(string action, float at)
    {
        root.Curtain(action, Across(at)).Add<PlayAnimationScript>(script => script.mainActorAction = action);
        return this;
    }

    private PieceBuilder Marker(Node parent, string name, string tag, float at)
    {
        parent.Curtain(name, Across(at), tag);
        return this;
    }
}
