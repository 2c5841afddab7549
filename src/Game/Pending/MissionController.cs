namespace Tumbletrack.Game;

public sealed class MissionController : Script
{
    public enum DayMissionType { LEFTJUMP, CENTERJUMP, RIGHTJUMP, LEFTROLL, CENTERROLL, RIGHTROLL, PLAYTIME, GET2000COIN, USE2000COIN, MAGICGET500COIN }

    public void UpdateDayMission(int count, DayMissionType missionId)
    {
    }
}
