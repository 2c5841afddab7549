namespace Tumbletrack.Game;

/// <summary>A boss's hit points, as a row of pips.</summary>
public sealed class BossHpBar : BossBar
{
    public Node[] _HP = [];

    /// <summary>The empty pips.</summary>
    public Node[] _BGHP = [];

    public void SetValue(int value)
    {
        for (var i = 0; i < _HP.Length; i++)
        {
            _HP[i].SetActive(i < value);
            _BGHP[i].SetActive(i >= value);
        }
    }
}
