namespace Tumbletrack.Game;

/// <summary>The runner tutorial: whether it is still to be played, and the arrow that shows each move.</summary>
public sealed class ArrowScript : Script
{
    public enum TutorialFlag { NULL, FINISH, DTCOIN }

    public const string FINAL_TUTORIAL_KEY = TrackNames.EndTutorial;

    // The steps, each with a clip of its name.
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Up = "Up";
    public const string Down = "Down";

    public const int ArrowLength = 372;
    public const int ArrowWidth = 213;

    /// <summary>An arrow to the left, an arrow upwards, and anything else that the clips bring into view.</summary>
    public ScreenPicture[] textures = [];

    /// <summary>The step now shown.</summary>
    public string _tutorialName = "";

    private TutorialFlag _tutorialFlag;
    private bool inited;

    protected override void OnStart()
    {
        Hide();
        init();
    }

    public void init()
    {
        if (!inited) _tutorialFlag = (TutorialFlag)Prefs.GetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY);
        inited = true;
    }

    public bool IsTutorial()
    {
        init();
        return _tutorialFlag == TutorialFlag.NULL;
    }

    public void FinishTutorial() => SetTutorialFlag(TutorialFlag.FINISH);

    public void RePlayTutorial() => SetTutorialFlag(TutorialFlag.NULL);

    public void SetTutorialFlag(TutorialFlag flag)
    {
        _tutorialFlag = flag;
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, (int)flag);
    }

    public void EndOfStepTutorial()
    {
        if (_tutorialName == FINAL_TUTORIAL_KEY) FinishTutorial();
    }

    public void PlayAnimation(string name)
    {
        _tutorialName = name;
        if (name is Left or Right) textures[0].Node.LocalScale = new(name == Left ? ArrowLength : -ArrowLength, ArrowWidth, 1f);
        if (name is Up or Down) textures[1].Node.LocalScale = new(ArrowWidth, name == Up ? ArrowLength : -ArrowLength, 1f);
        Get<ClipPlayer>()?.Stop();
        Get<ClipPlayer>()?.Play(name);
    }

    public void PlayAnimation(int id)
    {
        if (Get<ClipPlayer>()?.States.ElementAtOrDefault(id) is { } step) PlayAnimation(step.Name);
    }

    public void TestPlayAnimation() => PlayAnimation(Rng.Range(0, 4));

    public void Hide()
    {
        Get<ClipPlayer>()?.Stop();
        foreach (var picture in textures) picture.Tint = Color.Neutral.WithAlpha(0f);
    }
}
