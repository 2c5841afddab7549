/*
 * Loads the pictures of a message as soon as it is requested, then reveals the box by timer and
 * may hide it by another. `ShowTextureWith` is the entry: it stores the kind of message in
 * `isBoss` and `isTutoral`, which the loading and showing steps read later. `isShow` decides
 * whether a request opens the box or only swaps what is already on view.
 */
namespace Tumbletrack.Game;

/// <summary>The run's message box: a talking head with a message, or a boss's title with advice on the fight.</summary>
public sealed class HeadIconTeachScript : Script
{
    private const float TestSeconds = 2f;

    private static readonly Vector3 OnScreen = new(0.5f, 0.55f, 0f);
    private static readonly Vector3 Parked = new(-1f, 0f, 0f);

    public ScreenPicture messageText = null!;
    public ScreenPicture headText = null!;
    public ScreenPicture bossText = null!;
    public ScreenPicture bossMsg = null!;

    // What to kick and what to avoid, both inside tutoralBox.
    public ScreenPicture greenText = null!;
    public ScreenPicture redText = null!;
    public Node tutoralBox = null!;

    /// <summary>The paths of the heads, by head id.</summary>
    public List<string> actorTexturesName = [];

    // The paths of the other pictures, by message id.
    public List<string> texturesName = [];
    public List<string> bossTexturesName = [];
    public List<string> bossMsgTexturesName = [];
    public List<string> bossMsg2TexturesName = [];
    public List<string> tutoralRedTexturesName = [];
    public List<string> tutoralGreenTexturesName = [];

    /// <summary>The height of each boss's title.</summary>
    public float[] _bossTextY = [30f, 30f, 5f];

    public bool isBoss;
    public bool isTutoral;
    public bool isShow;
    public int msgId;
    public int testMsgId;

    protected override void OnStart() => Hide();

    /// <summary>Shows a message after a delay, for <paramref name="end"/> seconds or, with 0, until hidden.</summary>
    public bool ShowTextureWith(int index, float delay, float end, bool isBoss, bool tutoral, int headId)
    {
        (this.isBoss, isTutoral, msgId) = (isBoss, tutoral, index);
        // The fields are set before this branch because `SetBossTextureWith` picks its list by
        // `isTutoral`.
        if (isBoss)
        {
            SetBossTextureWith(index);
        }
        else
        {
            SetActorTextureBox(headId);
            SetTextureWith(index);
        }

        // A box already on view changes at once, without the entry clip or sound that only `Show`
        // plays.
        if (isShow) ShowOwnKind();
        else Timers.After(delay, Show);
        // Counted from the request, not from the reveal: a delay of 1 and an end of 2 hide the box
        // after 3 seconds.
        if (end > 0f) Timers.After(delay + end, Hide);
        return true;
    }

    public void Show()
    {
        isShow = true;
        ShowOwnKind();
        Node.LocalPosition = OnScreen;
        Get<ClipPlayer>()?.Replay(Clips.FadeInWithBottom);
        if (isBoss && isTutoral) SoundControllerScript.identity().PlayMessageSound(Sounds.BossLessonMessage);
    }

    public void Hide()
    {
        isShow = false;
        // The box is moved away rather than disabled, so its pictures keep their enabled state.
        Node.LocalPosition = Parked;
    }

    public void SetActorTextureBox(int index) => Load(headText, actorTexturesName[index]);

    public void SetTextureWith(int index) => Load(messageText, texturesName[index]);

    /// <summary>
    /// The index has to exist in each list read here and in `_bossTextY`, whose three default
    /// heights allow 0 to 2.
    /// </summary>
    public void SetBossTextureWith(int index)
    {
        Load(bossText, bossTexturesName[index]);
        bossText.Node.LocalPosition = new(-69f, _bossTextY[index], 26f);
        Load(bossMsg, (isTutoral ? bossMsgTexturesName : bossMsg2TexturesName)[index]);
        // The red and green pictures may keep an earlier boss's textures, but `ShowOwnKind` turns
        // off their box in this case.
        if (!isTutoral) return;

        Load(redText, tutoralRedTexturesName[index]);
        Load(greenText, tutoralGreenTexturesName[index]);
    }

    public void TestShowDefine() => ShowTextureWith(testMsgId, 0f, TestSeconds, isBoss: false, tutoral: false, 0);

    public void TestShowBoss() => ShowTextureWith(testMsgId, 0f, TestSeconds, isBoss: true, tutoral: true, 0);

    public void Test_Show_Boss2() => ShowTextureWith(testMsgId, 0f, TestSeconds, isBoss: true, tutoral: false, 0);

    private void ShowOwnKind()
    {
        headText.Enabled = messageText.Enabled = !isBoss;
        bossText.Enabled = bossMsg.Enabled = isBoss;
        tutoralBox.SetActive(isBoss && isTutoral);
    }

    private static void Load(ScreenPicture picture, string path)
    {
        // Turns a path such as Resources/a/b into a/b before loading.
        picture.Texture = Assets.Load<Texture>(path.Replace("Resources/", ""));
        // Scaling to the texture's own size keeps its proportions; when nothing was loaded, the
        // previous scale stays.
        if (picture.Texture is { } texture) picture.Node.LocalScale = new(texture.Size, 1f);
    }
}
