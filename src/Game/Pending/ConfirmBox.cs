/*
 * DelayShow ignores its delay and does not show the box.
 */
namespace Tumbletrack.Game;

public sealed class ConfirmBox : Script
{
    public void DelayShow(float _second) { }
}
