/*
 * Runs battle lessons as numbered steps and records in the preferences which ones have been given.
 * startLesson builds a LessonPlan and enters step 1; OnFrame then calls the plan's update each
 * frame until the lesson ends itself or the battle is over. With no lesson on, OnFrame starts the
 * basic one as soon as the battle runs, or disables the script if that lesson was given before.
 * startLesson enables the script again, which lets later lessons run.
 */
using static Tumbletrack.Game.BattleMain;

namespace Tumbletrack.Game;

/// <summary>Teaches the battle's controls. The basic lesson starts by itself, once; the others only when they are asked for.</summary>
[HookOrder(HookOrders.BattleTutorial)]
public sealed partial class TutorBattle : Script
{
    public const int LESSON_COUNT = (int)Lesson.COUNT;
    public const int CUTSCENE_NAME_GROUP_ID = (int)TextResGroupEnum.CUT_SCENE;

    private const int NoStep = -1;

    public Node tutorDialogRoot = null!;

    /// <summary>Starts out holding a sample, which fixes its width and its number of lines.</summary>
    public ScreenText tutorDialogText = null!;
    public BattleMain battleMain = null!;
    public Battle_TouchController battleTouchController = null!;

    /// <summary>
    /// Copied in OnCreate, before dialogOn can overwrite the sample on screen.
    /// </summary>
    private string tutorDialogTestStr = "";
    private int lessonStep;
    private float lessonStepStartTime;
    private LessonPlan? plan;

    public delegate void StartLessonStepDelegate(int step, int prevStep);

    public delegate void UpdateLessonDelegate(int step);

    public delegate void EndLessonStepDelegate(int step, int nextStep);

    public delegate void EndLessonDelegate();

    /// <summary>
    /// The values are bit positions in the stored flags, so reordering them would change what saved
    /// preferences mean. COUNT has to stay last.
    /// </summary>
    public enum Lesson { NONE = -1, BASIC_CONTROL, SKILL, SUPPORTER, USE_BATTLE_ITEM, COUNT }

    public Lesson curLesson { get; private set; } = Lesson.NONE;

    private static int GivenLessons => Prefs.GetInt(GameConfig.PLAYERPREFS_TUTORIAL_BATTLE);

    protected override void OnCreate()
    {
        dialogOff();
        tutorDialogTestStr = tutorDialogText.Text;
    }

    protected override void OnFrame()
    {
        if ((battleMain ??= findInstance!) is null) Enabled = false;
        else if (curLesson == Lesson.NONE) AwaitBasicLesson();
        else if (battleMain.IsOver) endLesson();
        else plan?.updateLessonCallback(lessonStep);
    }

    public static bool getLessonFlag(Lesson lesson) => (GivenLessons & 1 << (int)lesson) != 0;

    public static void setLessonFlag(Lesson lesson)
    {
        // The OR keeps the lessons already recorded: with 1 stored, SUPPORTER (2) adds 1 << 2 = 4
        // and gives 5.
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_BATTLE, GivenLessons | 1 << (int)lesson);
        Prefs.Flush();
    }

    public void startLesson(Lesson lesson, bool setFlag)
    {
        // Recorded at the start, so a lesson cut short by the end of the battle still counts as
        // given.
        if (setFlag) setLessonFlag(lesson);
        (curLesson, lessonStep, Enabled) = (lesson, 0, true);
        plan = lesson switch
        {
            Lesson.BASIC_CONTROL => BeginBasicLesson(),
            Lesson.SKILL => BeginPointingLesson(InputControls.SKILL, InputControls.SKILL | InputControls.MP_BAR, SkillText),
            Lesson.SUPPORTER => BeginPointingLesson(InputControls.SUPPORTER, InputControls.SUPPORTER, SupporterText),
            Lesson.USE_BATTLE_ITEM => BeginItemLesson(),
            _ => null,
        };
        // The new plan first gets an end call for step 0, then the start of step 1, so its end
        // callback must cope with a step that never began.
        setLessonStep(1);
    }

    public void setLessonStep(int step)
    {
        var previous = lessonStep;
        // The old step closes while lessonStep still names it. Number and start time change before
        // the new step opens, so its callback already sees the new values.
        plan?.endLessonStepCallback(previous, step);
        (lessonStep, lessonStepStartTime) = (step, Clock.RealTime);
        plan?.startLessonStepCallback(step, previous);
    }

    public void endLesson()
    {
        // The step is cleaned up before the lesson, and the plan is dropped only after both.
        plan?.endLessonStepCallback(lessonStep, NoStep);
        plan?.endLessonCallback();
        (curLesson, lessonStep, plan) = (Lesson.NONE, 0, null);
    }

    public void dialogOn(string dialogText)
    {
        DialogMenu.setDialogText(tutorDialogText, tutorDialogTestStr, dialogText);
        tutorDialogRoot.SetActive(true);
    }

    public void dialogOff() => tutorDialogRoot.SetActive(false);

    private void AwaitBasicLesson()
    {
        if (getLessonFlag(Lesson.BASIC_CONTROL)) Enabled = false;
        else if (battleMain.State == InterfaceState.RUNNING) startLesson(Lesson.BASIC_CONTROL, setFlag: true);
    }

    /// <summary>
    /// The first and third callbacks take the same parameters, so swapped lambdas would still
    /// compile; the order of the arguments matters.
    /// </summary>
    private sealed record LessonPlan(
        StartLessonStepDelegate startLessonStepCallback,
        UpdateLessonDelegate updateLessonCallback,
        EndLessonStepDelegate endLessonStepCallback,
        EndLessonDelegate endLessonCallback);
}
