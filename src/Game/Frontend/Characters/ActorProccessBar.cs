namespace Tumbletrack.Game;

/// <summary>A bar made of two stretched objects: the filled part and its track.</summary>
public sealed class ActorProccessBar : Script
{
    public Node _value = null!;
    public Node _max = null!;

    /// <summary>The width at which <see cref="_maxValue"/> is drawn.</summary>
    public float _defineWidth = 25f;

    public float _maxValue = 100f;

    public void Init(float userVal, float maxVal)
    {
        _value.LocalScale = _value.LocalScale.WithX(_defineWidth * userVal / _maxValue);
        _max.LocalScale = _max.LocalScale.WithX(_defineWidth * maxVal / _maxValue);
    }

    public void Test_Init() => Init(10f, 50f);
}
