/*
 * Builds one line of positional text in a StringBuilder, so a reader must take the values in the
 * order and of the kinds in which they were written. The write methods reach the text through
 * BeginValue, which puts a comma before a value when needSep says that one is due. Objects and
 * arrays nest by recursion: writeClassObject hands this same serializer to the object's
 * AppendSaveString, and its fields land between the braces.
 */
using System.Globalization;
using System.Text;

namespace Tumbletrack.Game;

/// <summary>Writes values one after another, without names, as one line of text.</summary>
public sealed class SaveSerializer : SaveSerializerConstant
{
    private const int InitialCapacity = 1024;

    private readonly StringBuilder strBld = new(InitialCapacity);
    /// <summary>
    /// True once a value stands at the current level; false at the very start and right after an
    /// opening mark.
    /// </summary>
    private bool needSep;

    public void writeBool(bool val) => BeginValue().Append(val ? TRUE_MARK : FALSE_MARK);

    public void writeChar(char val) => WriteQuoted([val]);

    /// <summary>A number whose format produces a character that would end the token is written in quotes.</summary>
    public void writeNum<T>(T val, string? format = null) where T : INumber<T>
    {
        // The format can bring in a comma: 1234 with "N0" becomes 1,234, which a reader would take
        // for two values.
        var text = val.ToString(format, CultureInfo.InvariantCulture);
        if (text.IndexOfAny(tokenEndCharsetA) >= 0) WriteQuoted(text);
        else BeginValue().Append(text);
    }

    public void writeSbyte(sbyte val) => writeNum(val);

    public void writeShort(short val) => writeNum(val);

    public void writeInt(int val) => writeNum(val);

    public void writeLong(long val) => writeNum(val);

    public void writeByte(byte val) => writeNum(val);

    public void writeUShort(ushort val) => writeNum(val);

    public void writeUInt(uint val) => writeNum(val);

    public void writeULong(ulong val) => writeNum(val);

    public void writeFloat(float val, string? format = null) => writeNum(val, format);

    public void writeDouble(double val, string? format = null) => writeNum(val, format);

    public void writeDecimal(decimal val, string? format = null) => writeNum(val, format);

    /// <summary>
    /// Whole seconds since the start of 2000, with the fraction cut off. The subtraction ignores
    /// the DateTimeKind, so a UTC value is not converted first.
    /// </summary>
    public void writeDateTimeSec(DateTime val) => writeLong((val - SAVE_ZERO_DATE).Ticks / TimeSpan.TicksPerSecond);

    public void writeString(string? valStr)
    {
        if (valStr is null) WriteNil();
        else WriteQuoted(valStr);
    }

    public void writeClassObject(ISaveSerializable? valClassObj)
    {
        if (valClassObj is null)
        {
            WriteNil();
            return;
        }

        Open(CLASS_OBJECT_START);
        valClassObj.AppendSaveString(this);
        Close(CLASS_OBJECT_END);
    }

    public void writeStringArray(IReadOnlyCollection<string?>? values) => WriteArray(values, writeString);

    public void writeNumArray<T>(IReadOnlyCollection<T>? values, string? format = null) where T : INumber<T> =>
        WriteArray(values, value => writeNum(value, format));

    public void writeClassObjectArray<T>(IReadOnlyCollection<T>? values) where T : ISaveSerializable? =>
        WriteArray(values, value => writeClassObject(value));

    public override string ToString() => strBld.ToString();

    private void WriteArray<T>(IReadOnlyCollection<T>? values, Action<T> writeElement)
    {
        if (values is null)
        {
            WriteNil();
            return;
        }

        Open(ARRAY_START);
        // An empty collection gives [0] and a null one nil, so the two stay distinct.
        writeInt(values.Count);
        foreach (var value in values) writeElement(value);
        Close(ARRAY_END);
    }

    private void WriteNil() => BeginValue().Append(NULL_MARK);

    private void WriteQuoted(ReadOnlySpan<char> text)
    {
        BeginValue().Append(STRING_START);
        foreach (var character in text)
        {
            // A tab is found at index 3 of the first set, and index 3 of the second gives the
            // letter t.
            var escape = charNeedEscapeCharsetS.IndexOf(character);
            if (escape < 0) strBld.Append(character);
            else strBld.Append(STRING_ESCAPE).Append(escapedNextCharsetS[escape]);
        }

        strBld.Append(STRING_END);
    }

    private StringBuilder BeginValue()
    {
        if (needSep) strBld.Append(FIELD_SEP);
        needSep = true;
        return strBld;
    }

    private void Open(char mark)
    {
        BeginValue().Append(mark);
        // The first value inside follows the mark directly, as in {5 rather than {,5.
        needSep = false;
    }

    private void Close(char mark)
    {
        // Goes round BeginValue, since no comma belongs before a closing mark. The flag is then
        // set here because an empty object has written nothing that would set it.
        strBld.Append(mark);
        needSep = true;
    }
}
