using static Tumbletrack.Game.MissionController;

namespace Tumbletrack.Game;

// Music notes with their bonus coin road, and the reports to the daily mission.
public sealed partial class ActorScript
{
    /// <summary>Notes taken closer together than this climb the scale.</summary>
    private const float NoteRunSeconds = 2f;
    private const int HighestNote = 9;

    /// <summary>Notes collected towards the next coin road.</summary>
    public int CountOfMusicNote;

    /// <summary>The step of the scale that the next note plays.</summary>
    public int muiscNoteIndex;

    private float getNoteTime;
    private float fixCoinTime;

    public void PlayMuiscNote()
    {
        if (fixedTime >= getNoteTime + NoteRunSeconds) muiscNoteIndex = 0;
        CollectNote(muiscNoteIndex, Sounds.PowerUpMessage);
        muiscNoteIndex = Math.Min(muiscNoteIndex + 1, HighestNote);
    }

    /// <summary>Takes a note that has a key of its own.</summary>
    public void PlayMuiscNote(int _key)
    {
        muiscNoteIndex = 0;
        CollectNote(_key, Sounds.NoteBonusMessage);
    }

    /// <summary>Lays the coin road over this piece and the next.</summary>
    public void FitCoin()
    {
        LayCoinRoad();
        PlayEffect(Effects.AllCoin);
        FitCoinEffect();
    }

    /// <summary>Invites the player to use a magnet on the coin road.</summary>
    public void FitCoinEffect()
    {
        fixCoinTime = fixedTime;
        if (!isAutoGetCoin) touchController.ButtonMagnetPlayAction(true);
    }

    public void DayMissionJump() => ReportMission(DayMissionType.LEFTJUMP + pathIndex);

    public void DayMissionRoll() => ReportMission(DayMissionType.LEFTROLL + pathIndex);

    public void DayMissionGetCoin(bool _isAuto, int _count) =>
        ReportMission(_isAuto ? DayMissionType.MAGICGET500COIN : DayMissionType.GET2000COIN, _count);

    private static void ReportMission(DayMissionType mission, int count = 1) =>
        missionController.OrNull()?.UpdateDayMission(count, mission);

    private void CollectNote(int key, string bonusMessage)
    {
        getNoteTime = fixedTime;
        soundController.PlaySoundEffect(Sounds.Note(key));
        effect2DController.PlaySoundNoteEffect();
        AddNotes(1, bonusMessage);
    }

    private void AddNotes(int count, string bonusMessage)
    {
        CountOfMusicNote += count;
        musicNoteBar.SetValueWithProcess(CountOfMusicNote);
        if (!musicNoteBar.IsMaxValue()) return;

        CountOfMusicNote = 0;
        musicNoteBar.ClearValue();
        LayCoinRoad();
        cameraController.ShowFitCoinMesk();
        soundController.PlaySoundSkillEffect(Sounds.LevelUp);
        soundController.PlayMessageSound(bonusMessage);
        FitCoinEffect();
    }

    private void LayCoinRoad() => MapController.identity()?.FitCoinMapWithCurrentMap(currentMapBox!);
}
