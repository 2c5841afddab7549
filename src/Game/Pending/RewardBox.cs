namespace Tumbletrack.Game;

public sealed class RewardBox : Script
{
    public void Show(int textureIndex, int value)
    {
    }
}
