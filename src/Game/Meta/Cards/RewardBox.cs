/*
 * Displays rewards by picture and amount; it pays nothing itself. The Show overloads turn picture
 * indexes into textures and single values into arrays, and all end in the array overload, which
 * opens the popup and fills the group made for that number of rewards. SetOpen keeps isShow, the
 * child node and the page lock in step, both on showing and when the exit button leads to Hide.
 */
namespace Tumbletrack.Game;

/// <summary>The main page's popup for one to three rewards that have been paid. It reads its own button.</summary>
public sealed class RewardBox : Script
{
    // Entries of the reward pictures.
    public const int TicketPicture = 0;
    public const int GoldPicture = 1;
    public const int CoinPicture = 2;
    public const int MagnetPicture = 3;

    public Node child = null!;

    /// <summary>The groups for one, two and three rewards.</summary>
    public Node[] rewards = [];

    public Texture[] rewardTextures = [];
    public ScreenPicture[] reward1GUITextures = [], reward2GUITexture = [], reward3GUITexture = [];
    public NumObjectScript[] reward1Nums = [], reward2Nums = [], reward3Nums = [];
    public GuiButton btnExit = null!;
    public bool isShow;

    protected override void OnFrame()
    {
        if (btnExit.GetButtonPress()) Hide();
    }

    public void Show(int textureIndex, int value) => Show(rewardTextures[textureIndex], value);

    public void Show(int[] textureIndexs, int[] values) => Show(Array.ConvertAll(textureIndexs, index => rewardTextures[index]), values);

    public void Show(Texture? t, int value) => Show([t], [value]);

    public void Show(Texture?[] textures, int[] values)
    {
        SetOpen(true);
        // Group i is laid out for i + 1 rewards, so two textures activate rewards[1] and switch
        // the others off.
        for (var i = 0; i < rewards.Length; i++) rewards[i].SetActive(i + 1 == textures.Length);

        var (pictures, numbers) = textures.Length switch
        {
            1 => (reward1GUITextures, reward1Nums),
            2 => (reward2GUITexture, reward2Nums),
            _ => (reward3GUITexture, reward3Nums),
        };
        // One index reads both arrays, so values needs at least as many entries as textures.
        for (var i = 0; i < textures.Length; i++)
        {
            pictures[i].Texture = textures[i];
            numbers[i].setValue(values[i]);
        }
    }

    public void Hide() => SetOpen(false);

    private void SetOpen(bool open)
    {
        isShow = open;
        child.SetActive(open);
        Main_TouchController.identity()?.LockPage(open);
    }
}
