/*
 * Lists ten kinds of daily mission and ten gift amounts; UpdateDayMission ignores its arguments.
 */
namespace Tumbletrack.Game;

public sealed class MissionController : Script
{
    public enum DayMissionType { LEFTJUMP, CENTERJUMP, RIGHTJUMP, LEFTROLL, CENTERROLL, RIGHTROLL, PLAYTIME, GET2000COIN, USE2000COIN, MAGICGET500COIN }

    /// <summary>
    /// readonly protects the reference, not the elements, so a write here reaches all readers.
    /// </summary>
    public static readonly int[] missionGift = [500, 500, 1000, 500, 500, 300, 300, 300, 300, 300];

    public void UpdateDayMission(int count, DayMissionType missionId)
    {
    }
}
