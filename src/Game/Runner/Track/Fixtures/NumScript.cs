using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A sign of the number gate: white text on a black plate.</summary>
public sealed class NumScript : Script
{
    public string Text_ = "";

    /// <summary>A fixed text, shown from the start.</summary>
    public string DefineValue = "";
    public WorldText NumLabel_ = null!;

    /// <summary>The plate.</summary>
    public Renderer? NumTexture_;

    protected override void OnCreate()
    {
        if (DefineValue.Length > 0) SetValue(DefineValue);
    }

    public void SetValue(int value) => SetValue(value.ToString(CultureInfo.InvariantCulture));

    public void SetValue(string value)
    {
        Text_ = value;
        UpdateTexture();
    }

    public void UpdateTexture()
    {
        NumLabel_.Text = Text_;
        Get<Renderer>()?.ColorOverride = Color.White;
        NumTexture_?.ColorOverride = Color.Black;
    }

    public void UpgradeAnimation()
    {
        UpdateTexture();
        Get<ClipPlayer>()?.Play("NumUpGradeAnimation");
    }

    public void Delete() => DeleteAnimation();

    public void DeleteAnimation() => Node.Destroy();
}
