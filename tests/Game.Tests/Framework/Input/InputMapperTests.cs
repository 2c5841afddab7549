/*
 * Checks how input names are translated, both from a stored text and after a restart that keeps
 * only saved renamings.
 */
namespace Tumbletrack.Game.Tests;

public sealed class InputMapperTests
{
    /// <summary>
    /// An unclosed last entry still counts, an entry without a name is dropped, an empty target is
    /// kept, and the last duplicate wins. A name without an entry translates to itself.
    /// </summary>
    [Theory]
    [InlineData("a=(b);c=(d", "b", "d")]
    [InlineData("=(b);c=(d);", "a", "c")]
    [InlineData("a=();junk", "", "c")]
    [InlineData("a=(x);a=(y);", "y", "c")]
    public void Reads_stored_maps(string stored, string a, string c)
    {
        using var game = new GameRig();
        InputMapper.ButtonMapStorage = stored;
        Assert.Equal((a, c), (InputMapper.translateButton("a"), InputMapper.translateButton("c")));
    }

    [Fact]
    public void Only_a_saved_renaming_outlives_a_restart()
    {
        using var game = new GameRig();
        InputMapper.setTranslateButton(InputNames.Fire1, InputNames.Fire2, saveFlag: true);
        InputMapper.setTranslateAxis(InputNames.Horizontal, InputNames.Vertical, saveFlag: false);

        game.Restart();
        game.Devices.Set(Key.K, true);
        // W drives the vertical axis, so a surviving axis renaming would make Horizontal read
        // non-zero.
        game.Devices.Set(Key.W, true);
        game.Frame();
        Assert.True(InputMapper.GetButtonDown(InputNames.Fire1));
        Assert.Equal(0f, InputMapper.GetAxis(InputNames.Horizontal));
    }
}
