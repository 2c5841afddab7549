/*
 * Builds sheets of posed figures, each described by an action that dresses an empty stand. Posed
 * freezes a model in one moment of a clip, and Armed and Ridden chain a weapon or a rider onto it.
 * Nothing is built when these actions are made: Sheet, from GalleryLeg, runs them once its scene
 * is open. Strips turns a list of clips into rows of five moments, arming those models that know
 * the first attack clip.
 */
namespace Tumbletrack.Playtest;

/// <summary>A gallery of every figure, and of the key poses of their clips.</summary>
public sealed class CharactersLeg() : GalleryLeg("90-cast")
{
    /// <summary>
    /// The views hold a tilt in X and a turn in Y, both in degrees. The models face away from the
    /// camera at turn 0, so 200 shows the face slightly from one side, and 115 shows a flank.
    /// </summary>
    private static readonly Vector3 Front = new(-8f, 200f, 0f);
    private static readonly Vector3 Behind = new(-28f, 0f, 0f);
    private static readonly Vector3 Side = new(0f, 115f, 0f);

    private static IEnumerable<CharacterModel> Runners => HeroModels.All.Select(hero => hero.Runner);

    protected override void Walk()
    {
        var fox = HeroModels.All[0];
        Sheet("heroes", 2, 1.75f, HeroModels.All.Select(hero => Posed(hero.Runner, Clips.Idle, 0.1f, Front)));
        Sheet("close-up", 1, 1.2f, [Posed(fox.Runner, Clips.Hello, 0.4f, new(-4f, 185f, 0f))]);
        Sheet("heroes-behind", 2, 1.75f, Runners.Select(hero => Posed(hero, Clips.Run, 0.2f, Behind)));
        // Each helper yields its pet and then its vehicle, so the two columns keep a pair on one
        // row.
        Sheet("helpers", 2, 1.7f, HelperModels.All.SelectMany(helper => new[] { helper.Pet, helper.Vehicle })
            .Select(model => Posed(model, Clips.Idle, 0f, Front)));
        // The vehicle's index also picks the hero, so there must be at least as many heroes as
        // vehicles. The three views fill one row per vehicle.
        Sheet("riders", 3, 2.3f, VehicleModels.All.SelectMany((vehicle, i) =>
            new[] { Front, Side, Behind }.Select(view => Ridden(vehicle, HeroModels.All[i], view))));
        // The third figure in each row passes no rider clips, so its rider keeps the default idle
        // pose while the vehicle leans.
        Sheet("riders-ducking", 3, 2.3f, VehicleModels.All.SelectMany(vehicle => new[]
        {
            Ridden(vehicle, fox, Behind, Clips.Roll, Clips.RidingRoll, Clips.CartRoll),
            Ridden(vehicle, fox, Side, Clips.JumpB, Clips.RidingJumpIdle, Clips.CartJumpIdle),
            Ridden(vehicle, fox, Behind, Clips.Left),
        }));
        Sheet("bosses", 3, 7.6f, BossModels.All.SelectMany(boss =>
            new[]
            {
                Posed(boss, Clips.Fly, 0.1f, Front),
                Posed(boss, Clips.Beaten, 0.32f, Front),
                Posed(boss, Clips.Beaten, 0.55f, Front),
            }));
        // The with expressions enlarge copies, and leave the shared models at their own size for
        // other sheets.
        Sheet("robots", 2, 3.1f,
        [
            .. new[] { RobotModels.Grunt, RobotModels.Shooter, RobotModels.Brute }.Select(robot => Armed(robot, Clips.FightStand, 0f)),
            Posed(RobotModels.Chaser with { Size = 1.6f }, Clips.Run, 0.2f, Front),
            Posed(RobotModels.Roadside with { Size = 1.6f }, Clips.Idle, 0.2f, Front),
            Posed(ChestModel.Closed with { Size = 1.6f }, Clips.Open, 1f, Front),
        ]);
        Sheet("chiefs", 2, 4.6f, RobotModels.Chiefs.Select(chief => Armed(chief, Clips.FightStand, 0f)));
        Sheet("fighters", 2, 3f, HeroModels.All.Select(hero => Armed(hero.Fighter, Clips.FightStand, 0f)));
        Strips("clips-run", fox.Runner, Side, Clips.Run, Clips.JumpB, Clips.JumpBStar, Clips.Roll, Clips.Right, Clips.Fly, Clips.RunHit);
        Strips("clips-behind", fox.Runner, Behind, Clips.Run, Clips.JumpB, Clips.JumpMStar, Clips.Roll, Clips.Left, Clips.FaceBack,
            Clips.OnYourMarks);
        Strips("clips-mishaps", fox.Runner, Side, Clips.KnockA, Clips.KnockB, Clips.KnockD, Clips.KnockF, Clips.KnockG, Clips.Stumble2,
            Clips.Stop);
        Strips("clips-showcase", fox.Showcase, Front, [Clips.Idle, .. HeroModels.ShowOffs]);
        Strips("clips-battle", fox.Fighter, Front, Clips.AttackA, Clips.AttackB, Clips.AttackC, Clips.Skill01, Clips.Skill02,
            Clips.Hitted, Clips.GetUp);
        Strips("clips-robot", RobotModels.Shooter, Side, Clips.Run, Clips.AttackA, Clips.AttackB, Clips.Shoot, Clips.Ready,
            Clips.KnockDown, Clips.Die);
        // Goes through Show, not Sheet, because the pictures are placed on the screen and need no
        // stands or fitted camera.
        Show("portraits", AddPortraits);
    }

    /// <param name="progress">How far through the clip, from 0 to 1.</param>
    private static Action<Node> Posed(CharacterModel model, string clip, float progress, Vector3 view) => stand =>
    {
        // The right-hand turn is applied first and the tilt after it, so the tilt leans towards or
        // away from the camera whichever way the model faces.
        stand.LocalRotation = Quaternion.FromEuler(view.X, 0f, 0f) * Quaternion.FromEuler(0f, view.Y, 0f);
        var player = model.BuildOn(stand);
        player.Play(clip);
        var state = player[clip]!;
        (state.Time, state.Speed) = (state.Clip.Length * MathF.Min(progress, 0.999f), 0f);
        // Speed is 0, so the pose must be applied here and then stays put while the picture is
        // taken. The cap of 0.999 keeps the time short of the clip's end: progress 1 in a clip of
        // 2 seconds gives 1.998.
        player.Sample();
    };

    /// <summary>
    /// The added delegates run in order on the same stand. Posed must come first, since it builds
    /// the bones among which the weapon's is looked up.
    /// </summary>
    private static Action<Node> Armed(CharacterModel model, string clip, float progress, Vector3? view = null) =>
        Posed(model, clip, progress, view ?? Front) + (stand => model.BuildWeaponOn(stand.FindDeep(Bones.Weapon)!));

    /// <summary>
    /// The rider is built under the vehicle's seat bone, after the vehicle is posed, and with no
    /// rotation of its own, so it follows the seat. Only the cart uses the inCart clip; other
    /// vehicles use astride.
    /// </summary>
    private static Action<Node> Ridden(
        CharacterModel vehicle, HeroModels hero, Vector3 view, string clip = Clips.Run, string astride = Clips.RidingIdle,
        string inCart = Clips.CartIdle) =>
        Posed(vehicle, clip, 0.4f, view) + (stand =>
            Posed(hero.Runner, vehicle == VehicleModels.Cart ? inCart : astride, 0.4f, default)(
                new Node("Rider", stand.FindDeep(Bones.Seat))));

    private static void AddPortraits()
    {
        Texture[] pictures =
        [
            .. HeroModels.All.SelectMany(hero => new[] { hero.Portrait, hero.Head }),
            .. HelperModels.All.SelectMany(helper => new[] { helper.Portrait, helper.Head }),
        ];
        foreach (var (i, texture) in pictures.Index())
        {
            // Four pictures make a row, and i / 4 is a whole-number division that gives the row.
            // Picture 5 lands at x = 1.5 / 4 = 0.375 and y = 0.8 - 0.2 = 0.6.
            new Node("Portrait") { Position = new((i % 4 + 0.5f) / 4f, 0.8f - i / 4 * 0.2f, 0f), LocalScale = new(0.24f, 0.16f, 1f) }
                .Add<ScreenPicture>(picture => picture.Texture = texture);
        }
    }

    /// <summary>A row of five moments for each clip.</summary>
    private void Strips(string name, CharacterModel model, Vector3 view, params string[] clips) => Sheet(name, 5, 1.9f * model.Size,
        from clip in clips
        from progress in new[] { 0.05f, 0.25f, 0.45f, 0.65f, 0.9f }
        select model.Clips.Any(known => known.Name == Clips.AttackA)
            ? Armed(model, clip, progress, view)
            : Posed(model, clip, progress, view));
}
