namespace Tumbletrack.Game;

/// <summary>The grammar of the positional save text, for example <c>{5,1,nil,[2,7,8],"name"}</c>. An array starts with its count.</summary>
public abstract class SaveSerializerConstant
{
    public const char FIELD_SEP = ',';
    public const char CLASS_OBJECT_START = '{';
    public const char CLASS_OBJECT_END = '}';
    public const char ARRAY_START = '[';
    public const char ARRAY_END = ']';
    public const char STRING_START = '"';
    public const char STRING_END = '"';
    public const char STRING_ESCAPE = '\\';
    public const string NULL_MARK = "nil";
    public const string TRUE_MARK = "1";
    public const string FALSE_MARK = "0";

    public static readonly DateTime SAVE_ZERO_DATE = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    protected const string Whitespace = " \t\n\r";
    protected const string tokenEndCharsetS = Whitespace + ",}]";

    // Each character of the first is written as a backslash and the letter at the same place in the second.
    protected const string charNeedEscapeCharsetS = "\\\"\0\t\n\r";
    protected const string escapedNextCharsetS = "\\\"0tnr";

    protected static readonly char[] tokenEndCharsetA = [.. tokenEndCharsetS];
}
