/*
 * Accepts an achievement id and a count, and keeps neither.
 */
namespace Tumbletrack.Game;

public sealed class AchievController : Script
{
    public void UpDateAchievData(int id, int count) { }
}
