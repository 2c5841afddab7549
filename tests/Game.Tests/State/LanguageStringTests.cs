/*
 * Checks how language text is split into lines and groups, with fixed samples and with random
 * texts that are written out and read back.
 */
using CsCheck;
using static Tumbletrack.Game.LanguageString;

namespace Tumbletrack.Game.Tests;

public sealed class LanguageStringTests
{
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("\uFEFFa\r\nb\rc\n", new[] { "a", "b", "c" })]
    [InlineData("a\n\nb\u001Ac", new[] { "a", "", "b" })]
    public void Lines_end_at_any_break(string text, string[] lines) => Assert.Equal(lines, SplitFileLine(text));

    [Fact]
    public void A_file_reads_as_groups_of_unescaped_texts()
    {
        var language = new LangStringContent();

        // Text before the first group is passed over, a header may lack its closing bracket, and
        // the last blank line is dropped.
        Assert.True(language.LoadFileText("English\nstray\n[A]]\n[B\n[B]\none\\ntwo\n\n\\[x\\\n\n"));

        Assert.Equal(["A]", "B", "B"], language._groupContent.Select(group => group._groupName));
        Assert.Equal(["one\ntwo", "", "[x\\"], language.getGroupContent("B")!._textArray);
        Assert.Null(language.getGroupContent("C"));
        Assert.False(language.LoadFileText("\n[C]"));
    }

    [Fact]
    public void Any_texts_read_back_as_written() => Gen.String[Gen.Char["[]\\nr\n\r a"], 0, 8].Array[0, 5].Sample(texts =>
    {
        // The empty second group keeps blank texts at the end of the first away from the end of
        // the file.
        var written = new LangStringContent { _langType = "L", _groupContent = [new() { _textArray = texts }, new()] };
        var read = new LangStringContent();

        read.LoadFileText(string.Join("\r\n", written.DumpTextLines()));

        Assert.Equal(texts, read[0]._textArray);
    });
}
