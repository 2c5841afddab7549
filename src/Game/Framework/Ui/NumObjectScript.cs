using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A number drawn from digit pictures in a row of slots.</summary>
public sealed class NumObjectScript : Script
{
    /// <summary>The value that leaves the display empty.</summary>
    public const int Blank = -1;

    /// <summary>The entry of <see cref="digits"/> shown for every character that is no digit.</summary>
    public const int OtherCharacter = 10;

    /// <summary>A display that shifts as a whole is laid out centred for this many characters.</summary>
    private const int CentredLength = 6;

    private const int LongestInteger = 10;
    private const int TestValueLimit = 1000;

    /// <summary>The slots. Slot 0 is leftmost when aligned right; otherwise the last one is.</summary>
    public ScreenPicture[] num = [];

    public Texture[] digits = [];

    /// <summary>The slot spacing of the centred alignments.</summary>
    public float width = 15f;

    public alightType alight = alightType.Center;
    public int prevAmount = Blank;
    public int amount;
    public string head = "";
    public string tail = "";

    /// <summary>Played when the value changes.</summary>
    public ClipPlayer? animation_;

    /// <summary>Shown from the start, unless 0.</summary>
    public int defNum;

    public string defHead = "";
    public string defTail = "";

    /// <summary>When centred: place each slot, rather than shift the whole row.</summary>
    public bool actionInCenter = true;

    /// <summary>Stands in for the digit of the value 0.</summary>
    public Texture? nullDigit;

    private Vector3 Position_;
    private Vector3[]? DefPosition_;

    public enum alightType
    {
        Left = -1,
        Center = 0,
        Right = 1,
    }

    protected override void OnCreate() => NoteLayout();

    protected override void OnStart()
    {
        ApplyDefaultTexts();
        if (defNum != 0) setValue(defNum);
    }

    /// <summary>Limits a value to what so many decimal digits can show.</summary>
    public static int ClampToDigits(int value, int digitCount)
    {
        var limit = 0L;
        for (var i = 0; i < digitCount && limit < int.MaxValue; i++) limit = limit * 10 + 9;
        return (int)Math.Clamp(value, 0L, limit);
    }

    /// <summary>Shows a value, limited to the slots that head and tail leave free.</summary>
    public void setValue(int _amount)
    {
        if (_amount == Blank)
        {
            Hide();
            return;
        }

        prevAmount = amount;
        amount = ClampToDigits(_amount, num.Length - head.Length - tail.Length);

        Span<char> buffer = stackalloc char[head.Length + LongestInteger + tail.Length];
        buffer.TryWrite(CultureInfo.InvariantCulture, $"{head}{amount}{tail}", out var length);
        ShowText(buffer[..Math.Min(length, num.Length)]);

        if (prevAmount != amount) animation_?.Play();
    }

    public void setValue(int _amount, Vector3 point)
    {
        if (_amount != Blank) initPosition(point);
        setValue(_amount);
    }

    /// <summary>Takes effect with the next value.</summary>
    public void setHead(string _head) => head = _head;

    /// <summary>Takes effect with the next value.</summary>
    public void setTail(string _tail) => tail = _tail;

    public void Hide()
    {
        foreach (var slot in num) ShowSlot(slot, false);
    }

    /// <summary>Sets the point that the centred alignments start from.</summary>
    public void initPosition(Vector3 point)
    {
        NoteLayout();
        Position_ = point;
    }

    /// <summary>The number of characters of head, value and tail.</summary>
    public float NumListWidth() => head.Length + amount.ToString(CultureInfo.InvariantCulture).Length + tail.Length;

    public static float NumPow(float _n, int _p) => _p <= 0 ? 1f : MathF.Pow(_n, _p);

    public void Test_Num()
    {
        ApplyDefaultTexts();
        var value = defNum != 0 ? defNum : Rng.Range(0, TestValueLimit);
        Log.Info(value.ToString(CultureInfo.InvariantCulture));
        setValue(value);
    }

    // An unused slot is also transparent, since opening a window activates everything under it.
    private static void ShowSlot(ScreenPicture slot, bool shown)
    {
        slot.Node.SetActive(shown);
        slot.Tint = shown ? Color.Neutral : Color.Neutral.WithAlpha(0f);
    }

    /// <summary>Owners also fill displays that have never been active, so this does not wait for creation.</summary>
    private Vector3[] NoteLayout()
    {
        if (DefPosition_ is not null) return DefPosition_;

        Position_ = Node.LocalPosition;
        return DefPosition_ = Array.ConvertAll(num, slot => slot.Node.LocalPosition);
    }

    private void ApplyDefaultTexts()
    {
        if (defHead.Length > 0) head = defHead;
        if (defTail.Length > 0) tail = defTail;
    }

    private void ShowText(ReadOnlySpan<char> text)
    {
        var homes = NoteLayout();
        var firstUsed = num.Length - text.Length;
        for (var slot = 0; slot < num.Length; slot++) ShowSlot(num[slot], slot >= firstUsed);

        var halfSpan = (text.Length - 1) / 2f;
        for (var i = 0; i < text.Length; i++)
        {
            var slot = alight == alightType.Right ? firstUsed + i : num.Length - 1 - i;
            var node = num[slot].Node;
            num[slot].Texture = PictureOf(text, i);

            if (alight == alightType.Left) node.LocalPosition = homes[slot];
            else if (alight == alightType.Center && actionInCenter) node.LocalPosition = node.LocalPosition.WithX(i * width - halfSpan);
        }

        if (alight != alightType.Center) return;

        var shift = actionInCenter ? Node.LocalScale.X * halfSpan : (CentredLength - text.Length) * width;
        Node.LocalPosition = Position_.WithX(Position_.X + shift);
    }

    private Texture PictureOf(ReadOnlySpan<char> text, int index)
    {
        if (!char.IsAsciiDigit(text[index])) return digits[OtherCharacter];
        return amount == 0 && nullDigit is not null && (index > 0 || text.Length == 1) ? nullDigit : digits[text[index] - '0'];
    }
}
