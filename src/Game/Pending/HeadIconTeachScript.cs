/*
 * ShowTextureWith returns true yet leaves isShow unchanged, as does Hide.
 */
namespace Tumbletrack.Game;

public sealed class HeadIconTeachScript : Script
{
    public bool isShow;
    public void Hide() { }
    public bool ShowTextureWith(int index, float delay, float end, bool isBoss, bool tutoral, int headId) => true;
}
