/*
 * Builds the callbacks for each battle lesson: the basic one with its picture, the one-step
 * pointing lessons and the item lesson. Each Begin method stops time at once and returns a
 * LessonPlan, whose last callback restores it; backups that belong to one run live in the
 * closures. The plan is driven by setLessonStep and endLesson, which the update callbacks call in
 * turn to move on. Leaving a step always runs StopPointing, so the next step starts with all
 * controls usable and no dialog.
 */
using static Tumbletrack.Game.BattleMain;

namespace Tumbletrack.Game;

// Every lesson stops time while it runs.
public sealed partial class TutorBattle
{
    private const int SkillText = 6;
    private const int SupporterText = 7;
    private const int BagText = 8;
    private const int ItemText = 9;
    private const int HealthText = 10;

    // Real seconds before a step can be clicked away.
    private const float ReadingSeconds = 0.5f;

    /// <summary>
    /// StopTime writes it and RestoreTime reads it, so the two must come in pairs: a second
    /// StopTime in between would store 0.
    /// </summary>
    private float timeScaleBeforeLesson;

    /// <summary>The bag's two steps are entered only from outside.</summary>
    private enum ItemStep { Health = 1, OpenBag, BagOpens, UseItem, Finish }

    /// <summary>
    /// Real time is needed because the lesson holds Clock.Scale at 0. setLessonStep restarts the
    /// count for each step.
    /// </summary>
    private bool HadTimeToRead => Clock.RealTime - lessonStepStartTime > ReadingSeconds;

    private LessonPlan BeginBasicLesson()
    {
        var (spawner, numbers) = (battleMain.enemySpawnerRoot, battleMain.PlayerUnit?.unitAttribComponent);
        // Read before the spawner is switched off, so that one which was already disabled stays
        // disabled after the lesson.
        var (lvSpawnerBackup, lvCurMpBackup) = (spawner?.Enabled ?? false, numbers?.CurMp ?? 0);
        spawner?.Enabled = false;
        battleMain.PauseBattleDuration = true;
        StopTime();
        return new(
            (_, _) =>
            {
                battleTouchController.tutorPictureRoot.SetActive(true);
                battleMain.setEnabledInputControls(InputControls.NONE);
            },
            _ =>
            {
                // Written back on every update, so a change to CurMp during the lesson does not
                // last.
                numbers?.CurMp = lvCurMpBackup;
                if (HadTimeToRead && Input.PointerUp) endLesson();
            },
            (_, _) =>
            {
                battleTouchController.tutorPictureRoot.SetActive(false);
                StopPointing();
            },
            () =>
            {
                spawner?.Enabled = lvSpawnerBackup;
                battleMain.PauseBattleDuration = false;
                RestoreTime();
            });
    }

    private LessonPlan BeginPointingLesson(InputControls usable, InputControls highlighted, int text)
    {
        StopTime();
        return new(
            (_, _) => PointAt(usable, highlighted, text),
            _ =>
            {
                if (HadTimeToRead && Input.PointerDown) endLesson();
            },
            (_, _) => StopPointing(),
            RestoreTime);
    }

    private LessonPlan BeginItemLesson()
    {
        StopTime();
        var bagWasOpen = false;
        return new(Enter, Update, (_, _) => StopPointing(), RestoreTime);

        bool IsBagOpen() => battleMain.bagButton?.ToggleButtonDown == true;

        void Enter(int step, int prevStep)
        {
            bagWasOpen = IsBagOpen();
            switch ((ItemStep)step)
            {
                case ItemStep.Health: PointAt(InputControls.ALL, InputControls.HP_BAR, HealthText); break;
                case ItemStep.OpenBag: PointAt(InputControls.BAG, InputControls.BAG, BagText); break;
                // The dialog is already hidden by StopPointing, and no control works until
                // ReadingSeconds have passed.
                case ItemStep.BagOpens: battleMain.setEnabledInputControls(InputControls.NONE); break;
                case ItemStep.UseItem: PointAt(InputControls.BAG_ITEM, InputControls.ITEM, ItemText); break;
            }
        }

        void Update(int step)
        {
            // A bag that was open when OpenBag began does not complete that step. The first press
            // sets this to false for the rest of the step, and from then on an open bag counts.
            bagWasOpen &= !Input.PointerDown;
            switch ((ItemStep)step)
            {
                case ItemStep.Health when Input.PointerDown:
                // Health jumps over the bag's steps, so a run started by startLesson goes 1, 4, 5
                // unless the step is set from outside.
                case ItemStep.BagOpens when HadTimeToRead: setLessonStep((int)ItemStep.UseItem); break;
                case ItemStep.OpenBag when !bagWasOpen && IsBagOpen(): setLessonStep((int)ItemStep.BagOpens); break;
                case ItemStep.UseItem when Input.PointerDown: setLessonStep((int)ItemStep.Finish); break;
                // Leaving UseItem gave the controls back; time resumes only here, on a later
                // update.
                case ItemStep.Finish: endLesson(); break;
            }
        }
    }

    private void PointAt(InputControls usable, InputControls highlighted, int text)
    {
        battleMain.setEnabledInputControls(usable);
        battleMain.setHighlightInputControls(highlighted);
        dialogOn(TextResLang.get((TextResGroupEnum)CUTSCENE_NAME_GROUP_ID, text));
    }

    private void StopPointing()
    {
        battleMain.setEnabledInputControls(InputControls.ALL);
        battleMain.setHighlightInputControls(InputControls.NONE);
        dialogOff();
    }

    /// <summary>
    /// The right side is read before either assignment, so the old scale is saved before it becomes
    /// 0.
    /// </summary>
    private void StopTime() => (timeScaleBeforeLesson, Clock.Scale) = (Clock.Scale, 0f);

    // A pause that began during the lesson keeps time stopped until it ends.
    private void RestoreTime() => Clock.Scale = GameData.Pause ? 0f : timeScaleBeforeLesson;
}
