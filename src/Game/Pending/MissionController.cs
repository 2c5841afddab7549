namespace Tumbletrack.Game;

public sealed class MissionController : Script
{
    public enum DayMissionType { USE2000COIN = 8 }

    public void UpdateDayMission(int count, DayMissionType missionId)
    {
    }
}
