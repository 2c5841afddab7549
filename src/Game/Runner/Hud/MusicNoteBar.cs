namespace Tumbletrack.Game;

/// <summary>
/// The run's progress bar with its boss marks, which music notes also fill. The red bar jumps ahead and the yellow one follows.
/// </summary>
public sealed class MusicNoteBar : Script
{
    private static MusicNoteBar? musicNoteBar;

    /// <summary>The value of a full bar.</summary>
    public float defMaxPercent = 50f;

    /// <summary>The x scale of a full bar.</summary>
    public float defMaxValue = 990f;

    /// <summary>The marker's x at a full bar.</summary>
    public float defMaxPoint = 740f;

    /// <summary>The yellow bar's step per frame.</summary>
    public float speed = 0.1f;
    public Node yellowbar = null!;
    public Node redbar = null!;

    /// <summary>The marker at the yellow bar's end.</summary>
    public Node note = null!;
    public Node[] note_boss = [];
    public int testValue;

    private int count;
    private float targetValue;
    private float currentValue;
    private bool callUpdate;
    private bool inited;

    public static MusicNoteBar? identity() => musicNoteBar.OrNull();

    protected override void OnCreate() => musicNoteBar = this;

    protected override void OnFrame()
    {
        callUpdate &= currentValue != targetValue;
        if (!callUpdate) return;

        currentValue = MathF.Min(currentValue + speed, targetValue);
        DrawYellow(currentValue);
    }

    public bool IsInited() => inited;

    public bool IsMaxValue() => count == (int)defMaxPercent;

    public void UpdateBossPosition()
    {
        defMaxPercent = GameConfig.BossMapIndex[^1];
        for (var i = 0; i < note_boss.Length; i++)
        {
            note_boss[i].LocalPosition = note.LocalPosition.WithX(Share(GameConfig.BossMapIndex[i]) * defMaxPoint);
        }
        inited = true;
    }

    /// <summary>Puts both bars at a value at once.</summary>
    public void SetValue(int _count)
    {
        targetValue = currentValue = count = _count;
        Draw(_count);
        UpDateBossIcon();
    }

    /// <summary>Moves the red bar; the yellow one waits for <see cref="upDateValue"/>.</summary>
    public void SetValueWithProcess(int _count)
    {
        targetValue = count = Math.Min(_count, (int)defMaxPercent);
        Stretch(redbar, count);
        UpDateBossIcon();
    }

    public void upDateValue() => callUpdate = true;

    public void ClearValue() => SetValue(0);

    /// <summary>Shows the marks of the bosses still ahead.</summary>
    public void UpDateBossIcon()
    {
        foreach (var mark in note_boss) mark.SetActive(mark.LocalPosition.X > note.LocalPosition.X);
    }

    public void Test()
    {
        var value = Rng.Range(0f, defMaxPercent);
        Log.Info(FormattableString.Invariant($"{value}"));
        Draw(value);
    }

    public void Test2() => Draw(testValue);

    private float Share(float value) => MathF.Min(value, defMaxPercent) / defMaxPercent;

    private void Draw(float value)
    {
        DrawYellow(value);
        Stretch(redbar, value);
    }

    private void DrawYellow(float value)
    {
        Stretch(yellowbar, value);
        note.LocalPosition = note.LocalPosition.WithX(Share(value) * defMaxPoint);
    }

    private void Stretch(Node bar, float value) => bar.LocalScale = yellowbar.LocalScale.WithX(Share(value) * defMaxValue);
}
