/*
 * Gives each named effect a new game with a small stage, a stand-up figure and a camera, starts
 * the effect, and pictures it when it should be fullest. BuildStage runs before Place, because one
 * effect hangs on the camera and another is placed relative to it. The waiting time is worked out
 * from the effect's template, not from the copy that plays.
 */
namespace Tumbletrack.Playtest;

/// <summary>Every effect, near its peak, from about where the game's camera sees it.</summary>
public sealed class EffectsLeg() : TourLeg("05-effects")
{
    private const float BossDistance = 14f;

    private static readonly string[] OnBoss = [Effects.BossCharge, Effects.BossBeam, Effects.BossHit, Effects.BossDeath];
    private static readonly string[] Ahead = [Effects.BulletHit, Effects.BombBlast, Effects.CoinCreator, Effects.Confetti];
    private static readonly string[] AtChest = [Effects.HitSpark, Effects.ProjectileBurst, Effects.GunFlash, Effects.JetFlame];

    protected override void Walk()
    {
        // Stays true once the first battle effect is met, so the choice of stage depends on the
        // order of Fx.Names.
        var inBattle = false;
        foreach (var name in Fx.Names)
        {
            // The catalogue ends with the battle's effects.
            inBattle |= name == Effects.HitSpark;
            NewGame();
            Place(name, BuildStage(inBattle));
            Snap(name, after: SecondsToPeak(name));
        }
    }

    private static float SecondsToPeak(string name)
    {
        var layers = Fx.Template(name).GetAllInChildren<ParticleEmitter>();
        // Effects without emitters get a fixed wait; this also keeps Max and Min below from
        // throwing on an empty array.
        if (layers.Length == 0) return 0.22f;

        // Waits for the latest layer to be well under way, then for part of the shortest life.
        // With one layer of delay 0.1, duration 1 and longest life 0.5, that is 0.1 + 0.6 + 0.2 =
        // 0.9 seconds; if it loops, 1.3.
        return layers.Max(layer => layer.StartDelay + (layer.Loop ? 1f : 0.6f * layer.Duration))
            + 0.4f * layers.Min(layer => layer.Life.Max);
    }

    private static Node BuildStage(bool inBattle)
    {
        var night = Color.Hex(0x2A1A14);
        Atmosphere.Current = new() { Fog = true, FogColor = night };
        // The figure's body and head are fractions of this height, so it keeps its proportions at
        // both scales.
        var height = inBattle ? 2.4f : 1.2f;
        var stage = new MeshBuilder { Sides = 16 }
            .Tile(inBattle ? 0x7F8FB8 : 0xF3E3BE, new(0f, 0f, 20f), inBattle ? 30f : 6f, 60f)
            .Capsule(0x2E8BF0, Vector3.Up * 0.2f * height, Vector3.Up * 0.4f * height, 0.19f * height)
            .Sphere(0xFF9320, Vector3.Up * 0.75f * height, 0.26f * height);
        new Node("Stage").Add<MeshRenderer>(renderer => renderer.Mesh = stage.Build());

        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new(0f, 2.2f, -3f), Euler = new(14f, 0f, 0f) };
        if (inBattle) (camera.Position, camera.Euler) = (new(0f, 9f, -8f), new(45f, 0f, 0f));
        camera.Add<Camera>(view => (view.FieldOfView, view.Background) = (70f, night));
        return camera;
    }

    /// <summary>
    /// Effects named in none of the cases stay where their template puts them. The half turn for
    /// the boss's effects points them back towards the hero.
    /// </summary>
    private static void Place(string name, Node camera)
    {
        var effect = name == Effects.SpeedLines ? Fx.Attach(name, camera) : Fx.Template(name).Copy();
        if (OnBoss.Contains(name)) (effect.Position, effect.Euler) = (new(1.6f, 1.8f, BossDistance), new(0f, 180f, 0f));
        if (Ahead.Contains(name)) effect.Position = new(1f, 0f, 5f);
        if (AtChest.Contains(name)) effect.Position = new(0.7f, 1f, 0f);
        if (name == Effects.TouchSpark) effect.Position = new(0.5f, 0.8f, 0f);
        if (name == Effects.CoinRoadFlash)
            (effect.Position, effect.Euler) = (camera.Position + new Vector3(0f, -1.03f, 0.57f), new(280f, 0f, 0f));
        effect.Get<ParticleEmitter>()?.Play();
        effect.Get<ParticleSystemScript>()?.Play();
    }
}
