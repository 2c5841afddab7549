/*
 * Sets up a battle for the tests that derive from it. The constructor registers the floor scene
 * and opens it in the rig, Hero and Robot put fighters on it, and Cast fires skills built by
 * Skill. Hp and Wounds then read the outcome, and Dispose ends the rig.
 */
namespace Tumbletrack.Game.Tests;

/// <summary>A bare floor on which the real heroes and enemies fight.</summary>
public abstract class Sparring : IDisposable
{
    protected Sparring()
    {
        Scenes.Register("Floor", () =>
        {
            Services.AddToScene();
            // The box is 2 high and centred at y = -1, so its top lies at y = 0, the height at
            // which Robot places its units.
            new Node("Floor") { Layer = Layers.Ground, Position = Vector3.Down }.Add<BoxCollider>(box => box.Size = new(200f, 2f, 200f));
        });
        Game.Open("Floor");
    }

    protected GameRig Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Hp(Unit unit) => unit.unitAttribComponent.CurHp;

    protected static int Wounds(Unit unit) => unit.unitAttribComponent.CurAttrib.hpMax - Hp(unit);

    /// <summary>A skill of the test's own, with all its events at the start.</summary>
    protected static SkillInfo Skill(SkillTargetEnum targets, params SkillEvent[] events) =>
        Node.Template("Skill", root => root.Add<SkillInfo>(skill => (skill.targetMask, skill.events) = (targets, events)))
            .Get<SkillInfo>()!;

    protected static void Cast(Unit unit, SkillInfo skill) => unit.executeSkillEvent(skill, 0f, 5f);

    /// <summary>At the origin, facing +z, and steered by the test alone.</summary>
    protected Unit Hero(string id = "KZ_Char004")
    {
        var hero = UnitTemplates.Hero.Copy();
        hero.Get<CharAttribCPN>()!.charAttrib = CharAttrib.createFromActor(new ActorData(), HeroRecords.Get(id));
        // Must come before the frames below, which would otherwise let the hero's controller act.
        hero.unitControllerComponent!.Enabled = false;
        Game.Frames(3);
        return hero;
    }

    protected Unit Robot(Enemy enemy, float x, float z, bool thinks = true)
    {
        // The half turn makes it face -z, towards a hero who stands at a smaller z.
        var robot = UnitTemplates.Enemy.Copy(new(x, 0f, z), Quaternion.FromEuler(0f, 180f, 0f));
        robot.Get<NPCAttribCPN>()!.npcInfo = EnemyRecords.Get(enemy);
        robot.unitControllerComponent!.Enabled = thinks;
        Game.Frames(3);
        return robot;
    }
}
