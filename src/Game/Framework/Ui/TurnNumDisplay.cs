using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A plain row of digit pictures, filled from the left.</summary>
public sealed class TurnNumDisplay : Script
{
    public Texture?[] digits = new Texture?[10];

    /// <summary>The slots, left to right.</summary>
    public ScreenPicture[] starDigit = [];

    /// <summary>The value shown at the start.</summary>
    public int Turn_ = 5;

    protected override void OnStart() => SetNum(Turn_);

    public void SetNum(int amount)
    {
        var text = NumObjectScript.ClampToDigits(amount, starDigit.Length).ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < starDigit.Length; i++)
        {
            starDigit[i].Node.SetActive(i < text.Length);
            if (i < text.Length) starDigit[i].Texture = digits[text[i] - '0'];
        }
    }
}
