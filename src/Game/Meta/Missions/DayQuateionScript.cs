namespace Tumbletrack.Game;

/// <summary>Shows today's mission, which it chooses if that has not been done.</summary>
public sealed class DayQuateionScript : Script
{
    public ScreenPicture[] text = [];

    /// <summary>A picture for each type of mission.</summary>
    public Texture[] queation = [];

    /// <summary>The type on show.</summary>
    public List<int> num = [];

    public float defWidth = 253f;
    public float PositionX = MissionPicture.DefaultX;
    public bool autoAnchorLeft = true;

    public void init()
    {
        var id = PlayerPref.Record.GetMissionId(MissionController.DaySlot);
        if (id == DayMissionData.NoMission)
        {
            id = Rng.Range(0, queation.Length);
            PlayerPref.Record.SetMissionId(id, MissionController.DaySlot);
            PlayerPref.Current.Save();
        }

        num = [id];
        foreach (var slot in text)
        {
            slot.ShowAtOwnSize(queation[id]);
            if (autoAnchorLeft) slot.AlignLeft(PositionX, defWidth);
        }
    }

    public void TestTxt()
    {
        foreach (var slot in text) slot.ShowAtOwnSize(queation[Rng.Range(0, queation.Length)]);
    }

    /// <summary>Unlike the quest list, the mission keeps its colours.</summary>
    public void BlackColor()
    {
    }
}
