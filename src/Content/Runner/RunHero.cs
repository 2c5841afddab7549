namespace Tumbletrack.Content;

/// <summary>The hero of the run scene: its body, its jump, and the volumes and effects that travel with it.</summary>
public static class RunHero
{
    private const float Radius = 0.3f;
    private const float Height = 1.2f;

    public static ActorScript AddToScene()
    {
        var root = new Node(TrackNames.Player) { Tag = Tags.Player, Layer = Layers.Player, Position = new(0f, 0f, 2f) };
        root.Add<CharacterBody>(body => body.Resize(Radius, Height));
        root.Add<MissionController>(missions => missions.finishMissionBox = QuestDisplays.AddBannerToScene());
        new Node(ShaderScript.TargetName, root).LocalPosition = Vector3.Up * 0.5f;

        return root.Add<ActorScript>(hero =>
        {
            TuneJump(hero);
            hero.flyerHeight = VehicleModels.HoverHeight;
            hero.modelPoint = new Node("Model", root);
            hero.objectLayer = new Node("Objects", root);
            hero.effectController = new Node("Effects", root).Add<EffectController>(effects =>
            {
                effects.effects = Fx.HeroEffects;
                effects.screenEffects = Fx.ScreenEffects;
            });
            hero.footSmoke = Fx.AttachGroup(Effects.FootSmoke, root);
            hero.carSmoke = Fx.AttachGroup(Effects.CarSmoke, root);
            hero.coinsCollider = Volume("MagnetReach", root, center: new(0f, 2f, 2f), size: new(8f, 6f, 10f));
            hero.shotCollider = Volume("FieldOfFire", root, center: new(0f, 1f, 4.5f), size: new(1.4f, 2f, 8f));
            hero.coinsCollider.Node.Add<Skill_AutoGetCoins>();
            hero.shotCollider.Node.Add<Skill_ShotObject>(gunner => gunner.actorScript = hero);
        });
    }

    /// <summary>About 2.5 high and 11 long, which is the arc that the track's coins are laid in.</summary>
    private static void TuneJump(ActorScript hero)
    {
        hero.jumpSpeedAdd = -6.5f;
        hero.gravityOverride = 30f;

        // With more than this, a hero who takes off at top speed just short of a waypoint rises on the spot.
        hero.jumpPower = 7f;
    }

    /// <summary>A trigger that a power switches on.</summary>
    private static BoxCollider Volume(string name, Node root, Vector3 center, Vector3 size) =>
        new Node(name, root) { Layer = Layers.Player }.Add<BoxCollider>(box =>
            (box.Center, box.Size, box.IsTrigger, box.Enabled) = (center, size, true, false));
}
