/*
 * Pins down the text format of saves from both sides. One test fixes the exact output of the
 * writer, one sends generated values through writer and reader, and the rest feed the reader
 * hand-written text, good and malformed. Values carry no type or name, so a reader has to ask for
 * them in the order in which they were written.
 */
using System.Runtime.Serialization;
using CsCheck;

namespace Tumbletrack.Game.Tests;

public sealed class SaveSerializerTests
{
    /// <summary>
    /// Half of the choices come from characters with a meaning in the format, including the letters
    /// of nil and those that follow a backslash in an escape. This makes clashes such as the text
    /// "nil" against a null likely.
    /// </summary>
    private static readonly Gen<char> AwkwardChar = Gen.OneOf(Gen.Char["\\\"\0\t\n\r ,{}[]nil0tr"], Gen.Char);
    private static readonly Gen<string?> AwkwardText = Gen.String[AwkwardChar, 0, 12].Null();

    /// <summary>
    /// Positions count from 0 and name the start of a bad value, or the character found in place of
    /// a separator: in "7, 256" the value too large for a byte starts at 3, after the space. A
    /// count that is negative or larger than the list fails at the point where the entries run out.
    /// </summary>
    public static TheoryData<string, Action<SaveDeserializer>, string> Malformed => new()
    {
        { "", r => r.readInt(), "EOF" },
        { "\"open", r => r.readString(), "EOF" },
        { "\"open\\", r => r.readString(), "EOF" },
        { "2", r => r.readBool(), "unexpected bool value at 0" },
        { "1,10", r => _ = (r.readBool(), r.readBool()), "unexpected bool value at 2" },
        { "{1}", r => r.readInt(), "formatting error at 0" },
        { "1.0", r => r.readInt(), "formatting error at 0" },
        { "7, 256", r => _ = (r.readByte(), r.readByte()), "formatting error at 3" },
        { "9223372036854775807", r => r.readDateTimeSec(), "formatting error at 0" },
        { "400000000000", r => r.readDateTimeSec(), "formatting error at 0" },
        { "7", r => r.readClassObjectStart(), "unexpected class object at 0" },
        { " {1}", r => r.readClassObjectStart(), "unexpected class object at 0" },
        { "nile", r => r.readIntList(), "unexpected array object at 0" },
        { "{1,2,3}", r => r.readClassObject(CharPrimaryAttrib.LoadSaveStringA), "unexpected character '}' at 6, expecting ','" },
        { "{1,2,3,4,5}", r => r.readClassObject(CharPrimaryAttrib.LoadSaveStringA), "unexpected character ',' at 8, expecting '}'" },
        { "[-1],5", r => _ = (r.readIntList(), r.readInt()), "unexpected character ']' at 3, expecting ','" },
        { "[2147483647,1", r => r.readIntList(), "EOF" },
        { "[2147483647,1]", r => r.readIntArray(-1), "unexpected character ']' at 13, expecting ','" },
    };

    [Fact]
    public void Writes_the_grammar_exactly()
    {
        var writer = new SaveSerializer();
        writer.writeBool(true);
        writer.writeString(null);
        writer.writeString("a,}\"\\\0\t\n\r");
        writer.writeNumArray([7, 8]);
        writer.writeStringArray([]);
        writer.writeClassObjectArray<CharPrimaryAttrib?>([new() { vit = -2 }, null]);
        writer.writeDouble(1234.5, "N1");
        // Times are whole seconds from the start of 2000, with the fraction cut towards zero:
        // 100.9 becomes 100, and 1.9 seconds before 2000 becomes -1.
        writer.writeDateTimeSec(new(2000, 1, 1, 0, 1, 40, 900));
        writer.writeDateTimeSec(new(1999, 12, 31, 23, 59, 58, 100));

        // Arrays begin with their count, and null is a bare nil. The formatted number is quoted
        // because its comma would otherwise end the value.
        Assert.Equal("""1,nil,"a,}\"\\\0\t\n\r",[2,7,8],[0],[2,{0,-2,0,0},nil],"1,234.5",100,-1""", writer.ToString());
    }

    [Fact]
    public void Generated_values_survive_a_write_and_a_read()
    {
        // Dates are generated in whole seconds because the format drops anything finer.
        var dates = Gen.Long[0, DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond].Select(s => new DateTime(s * TimeSpan.TicksPerSecond));
        var values = Gen.Select(Gen.Bool, AwkwardChar, AwkwardText.List.Null(), Gen.Long.List, Gen.ULong, Gen.Double, Gen.Decimal, dates);

        values.Sample((flag, letter, texts, numbers, big, real, money, date) =>
        {
            var writer = new SaveSerializer();
            writer.writeBool(flag);
            writer.writeChar(letter);
            writer.writeStringArray(texts);
            writer.writeNumArray(numbers);
            writer.writeULong(big);
            writer.writeDouble(real);
            writer.writeDecimal(money);
            writer.writeDateTimeSec(date);
            // A save file keeps its body on one line, so a raw line feed inside a value would cut
            // it in two.
            Assert.DoesNotContain('\n', writer.ToString());

            var reader = new SaveDeserializer(writer.ToString());
            Assert.Equal((flag, letter), (reader.readBool(), reader.readChar()));
            Assert.Equal(texts, reader.readStringList());
            Assert.Equal(numbers, reader.readNumList<long>());
            Assert.Equal(
                (big, real, money, date), (reader.readULong(), reader.readDouble(), reader.readDecimal(), reader.readDateTimeSec()));
            Assert.True(reader.isEnd());
        }, iter: 1000);
    }

    /// <summary>
    /// A size of -1 takes the list as it is, and any other size cuts it or fills it with zeros. For
    /// nil this means null or an array of zeros.
    /// </summary>
    [Theory]
    [InlineData("[5,1,2,3,4,5]", 3, new[] { 1, 2, 3 })]
    [InlineData("[ 2 , 1,\t2 ] ", 4, new[] { 1, 2, 0, 0 })]
    [InlineData("[2,1,\"2\"]", -1, new[] { 1, 2 })]
    [InlineData("nil", 2, new[] { 0, 0 })]
    [InlineData("nil", -1, null)]
    public void Arrays_are_cut_or_padded_to_the_size_asked_for(string text, int size, int[]? expected)
    {
        var reader = new SaveDeserializer(text + ",9");

        Assert.Equal(expected, reader.readIntArray(size));
        // Reading the 9 shows that entries beyond the size were consumed too, leaving the reader
        // at the next value.
        Assert.Equal(9, reader.readInt());
    }

    /// <summary>
    /// The rows contain delegates, which cannot be serialized, so they are not listed singly during
    /// test discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed), DisableDiscoveryEnumeration = true)]
    public void Malformed_text_fails_with_its_position(string text, Action<SaveDeserializer> read, string message) =>
        Assert.Equal(message, Assert.Throws<SerializationException>(() => read(new(text))).Message);
}
