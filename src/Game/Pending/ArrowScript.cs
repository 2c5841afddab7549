/*
 * Reports that no tutorial is running; hiding, finishing and animating do nothing.
 */
namespace Tumbletrack.Game;

public sealed class ArrowScript : Script
{
    public bool IsTutorial() => false;
    public void Hide() { }
    public void FinishTutorial() { }
    public void PlayAnimation(string name) { }
}
