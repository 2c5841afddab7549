/*
 * Its methods are empty, so no score or texture is kept.
 */
namespace Tumbletrack.Game;

public sealed class ScoreDisplay : Script
{
    public void UpdateUI() { }
    public void SetCoinBarTexture(bool _double) { }
    public void SetScoreBarTexture(bool _five) { }
}
