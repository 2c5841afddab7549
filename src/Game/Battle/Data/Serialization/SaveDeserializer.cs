/*
 * Walks the text once from front to back, with cPos as the cursor. Each value reader starts with
 * BeginValue, which consumes the separator due after the previous value, then takes its own token.
 * needSep carries that debt between calls; opening an object or array clears it and closing one
 * sets it again. Nothing in the text names a field, so callers must read values in the order they
 * were written.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;

namespace Tumbletrack.Game;

/// <summary>Reads what a <see cref="SaveSerializer"/> wrote. Bad text ends in a <see cref="SerializationException"/>.</summary>
public sealed partial class SaveDeserializer(string str) : SaveSerializerConstant
{
    private const NumberStyles FractionStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>The version of the file being read, for readers whose layout depends on it.</summary>
    public int saveVersion;

    private readonly int sLen = str.Length;
    private int cPos;
    private int errorStartPos;
    private bool needSep;

    public static string? LoadString(SaveDeserializer deserializer) => deserializer.readString();

    public bool isEnd() => cPos >= sLen;

    public bool readBool()
    {
        BeginValue();
        if (compareToken(TRUE_MARK, proceed: true)) return true;
        if (compareToken(FALSE_MARK, proceed: true)) return false;
        throw Unexpected("bool value");
    }

    public char readChar()
    {
        BeginValue();
        skipChar(STRING_START, false, false);
        // Takes exactly one character, escaped or not; a longer string throws at the closing mark.
        var character = TakeUnescaped();
        skipChar(STRING_END, false, true);
        return character;
    }

    public string? readString()
    {
        BeginValue();
        // The bare null mark gives null, while quotes with nothing between them give an empty
        // string.
        return compareToken(NULL_MARK, proceed: true) ? null : TakeQuoted();
    }

    public string readNumString()
    {
        BeginValue();
        if (Peek() == STRING_START) return TakeQuoted();

        // An unquoted number runs to the next token-ending character or to the end of the text. It
        // is not checked here, so an empty or malformed token fails only when readNum parses it.
        var end = str.IndexOfAny(tokenEndCharsetA, cPos);
        var token = end < 0 ? str[cPos..] : str[cPos..end];
        cPos += token.Length;
        skipWhitespace();
        return token;
    }

    public T readNum<T>() where T : INumber<T>
    {
        var text = readNumString();
        // Truncating 0.5 gives zero for whole-number types only, which tells the two kinds apart
        // without a list of types. Whole types then accept just digits and a leading sign, so 1.5
        // fails for an int.
        var holdsFractions = !T.IsZero(T.CreateTruncating(0.5));
        try
        {
            return T.Parse(text, holdsFractions ? FractionStyle : NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }
        catch (Exception cause) when (cause is FormatException or OverflowException)
        {
            // Malformed and out-of-range numbers, such as 300 for a byte, both end up here.
            throw FormattingError(cause);
        }
    }

    public sbyte readSbyte() => readNum<sbyte>();

    public short readShort() => readNum<short>();

    public int readInt() => readNum<int>();

    public long readLong() => readNum<long>();

    public byte readByte() => readNum<byte>();

    public ushort readUShort() => readNum<ushort>();

    public uint readUInt() => readNum<uint>();

    public ulong readULong() => readNum<ulong>();

    public float readFloat() => readNum<float>();

    public double readDouble() => readNum<double>();

    public decimal readDecimal() => readNum<decimal>();

    public DateTime readDateTimeSec()
    {
        var seconds = readLong();
        try
        {
            return SAVE_ZERO_DATE + TimeSpan.FromSeconds(seconds);
        }
        catch (ArgumentOutOfRangeException cause)
        {
            throw FormattingError(cause);
        }
    }

    private void BeginValue()
    {
        // The first value has no separator before it and later ones must have one, so three values
        // in a row take two separators.
        if (needSep) skipChar(FIELD_SEP, true, true);
        // Set after the separator, so that error messages point at the value itself.
        errorStartPos = cPos;
        needSep = true;
    }

    /// <summary>
    /// Throws at the end of the text, which also stops the loop in TakeQuoted when a closing mark
    /// is missing.
    /// </summary>
    private char Peek() => isEnd() ? throw new SerializationException("EOF") : str[cPos];

    private char Take()
    {
        var character = Peek();
        cPos++;
        return character;
    }

    private char TakeUnescaped()
    {
        var character = Take();
        if (character != STRING_ESCAPE) return character;

        var letter = Take();
        // The two character sets are paired by index: the letter's place in one picks the real
        // character from the other. A letter not listed stands for itself.
        var escape = escapedNextCharsetS.IndexOf(letter);
        return escape < 0 ? letter : charNeedEscapeCharsetS[escape];
    }

    private string TakeQuoted()
    {
        // Whitespace after the opening mark is kept, as it belongs to the text. An escaped closing
        // mark does not end the string, because TakeUnescaped consumes both of its characters.
        skipChar(STRING_START, false, false);
        var text = new StringBuilder();
        while (Peek() != STRING_END) text.Append(TakeUnescaped());
        skipChar(STRING_END, false, true);
        return text.ToString();
    }

    private void skipWhitespace()
    {
        while (!isEnd() && Whitespace.Contains(str[cPos])) cPos++;
    }

    private void skipChar(char tokenChar, bool skipLeadingWs, bool skipTrailingWs)
    {
        if (skipLeadingWs) skipWhitespace();

        var found = Peek();
        if (found != tokenChar) throw new SerializationException($"unexpected character '{found}' at {cPos}, expecting '{tokenChar}'");

        cPos++;
        if (skipTrailingWs) skipWhitespace();
    }

    private bool compareToken(string word, bool proceed)
    {
        var end = cPos + word.Length;
        if (Peek() != word[0] || !str.AsSpan(cPos).StartsWith(word)) return false;
        // Rejects a longer word that merely begins with this one. On a mismatch cPos stays put, so
        // callers can try one mark after another.
        if (end < sLen && !tokenEndCharsetS.Contains(str[end])) return false;

        if (proceed)
        {
            cPos = end;
            skipWhitespace();
        }

        return true;
    }

    private SerializationException Unexpected(string what) => new($"unexpected {what} at {errorStartPos}");

    private SerializationException FormattingError(Exception cause) => new($"formatting error at {errorStartPos}", cause);
}
