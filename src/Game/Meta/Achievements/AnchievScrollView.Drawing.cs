/*
 * Draws the achievement rows and turns a press on a finished one into a claim. DrawAnch extends
 * the number of rows as the list scrolls, and DrawRow has the shared controller evaluate each row
 * just before painting it. The controller holds one result at a time, so a row must finish reading
 * it before anything else is evaluated.
 */
namespace Tumbletrack.Game;

// The rows, in design pixels from the list's upper left corner.
public sealed partial class AnchievScrollView
{
    // Entries of the list's textures.
    public const int CoinPicture = 1;
    public const int GoldPicture = 2;
    public const int FramePicture = 5;
    public const int FillPicture = 6;
    public const int ClaimPicture = 8;

    private const int ProgressStyle = 1;
    private const float RowGap = 7f;

    private static readonly Color Unfinished = Color.Hex(0x646464);

    /// <summary>Rows that are drawn; one more for each row scrolled.</summary>
    public int initDisplay = 5;

    /// <summary>
    /// The next row boundary that scrolling must reach before another row is added.
    /// </summary>
    public int displayFlag = 1;

    /// <summary>Each row's title and description, loaded from the paths on first need.</summary>
    public Texture?[] anchievTexture2 = [], anchievTexture3 = [];

    public string[] anchievPath2 = [], anchievPath3 = [];

    /// <summary>The first marks a row that can be claimed.</summary>
    public Texture[] anchievTexture4 = [];

    public static Texture? GetTextureWithPath(string _path) => Assets.Load<Texture>(StorePaths.WithoutStoreFolder(_path));

    public void DrawAnch()
    {
        var pitch = boxTexture.Height + RowGap;
        BeginRows(anchiev.Count, pitch);
        // Loops because one pass may scroll past several rows. At a pitch of 157, a scroll of 320
        // moves displayFlag from 1 to 3 and initDisplay from 5 to 7. Scrolling back does not lower
        // them.
        while (scrollPosition.Y >= pitch * displayFlag)
        {
            displayFlag++;
            initDisplay++;
        }

        // The cap is needed because initDisplay can grow beyond the table.
        for (var row = 0; row < Math.Min(initDisplay, anchiev.Count); row++) DrawRow(row, row * pitch);
        EndRows();
    }

    private void DrawRow(int row, float top)
    {
        var state = achievController;
        state.GetAchievData(anchiev[row].Id);

        Gui.Picture(new Rect(0f, top, ListWidth, boxTexture.Height), boxTexture);
        DrawBar(40f, top + 5f, state.process);
        Draw(anchievTexture2[row] ??= GetTextureWithPath(anchievPath2[row]), 150f, top + 12f);
        Draw(anchievTexture3[row] ??= GetTextureWithPath(anchievPath3[row]), 150f, top + 55f);
        Gui.Label(new Rect(45f, top + 120f, 400f, 20f), state.processTxt, SelfGUISkin.CustomStyles[ProgressStyle]);
        // A claimed row keeps its bar and text but shows no reward or button.
        if (state.geted) return;

        DrawReward(anchiev[row], top);
        if (state.finish) Draw(anchievTexture4[0], 25f, top + 10f);

        // A claim evaluates every row anew, so it comes last.
        if (DrawClaimButton(410f, top + 75f, state.finish)) GetGift(row, false);
    }

    /// <summary>
    /// Fills from the bottom up: with a fill picture 100 high and progress 0.25, the strip starts
    /// 75 down and is 25 high. The source rectangle is cut by the same share, so the picture is
    /// cropped, not squashed.
    /// </summary>
    private void DrawBar(float x, float y, float filled)
    {
        Draw(textures[FramePicture], x, y);
        var fill = textures[FillPicture];
        Gui.Picture(new Rect(x, y + fill.Height * (1f - filled), fill.Width, fill.Height * filled), fill, new Rect(0f, 0f, 1f, filled));
    }

    private void DrawReward(Achievement reward, float top)
    {
        var amount = reward.Gold > 0 ? reward.Gold : reward.Coins;
        if (amount > 0) Draw(textures[reward.Gold > 0 ? GoldPicture : CoinPicture], 445f, top + 30f);
        DrawNum2(510f, top + 34f, amount);
    }

    private bool DrawClaimButton(float x, float y, bool finished)
    {
        var face = textures[ClaimPicture];
        if (finished) return Button(face, x, y);

        // An unfinished row gets a greyed picture in place of a button, so it can't report a
        // press. The tint is shared by later drawing and must be put back.
        var color = Gui.Color;
        Gui.Color = Unfinished;
        Draw(face, x, y);
        Gui.Color = color;
        return false;
    }
}
