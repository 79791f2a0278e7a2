/*
 * Pins the fixed colour, row-area and tutorial tables, so that an accidental edit to the constants
 * fails a test.
 */
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Shell;

public sealed class VocabularyTests
{
    [Fact]
    public void Colour_tables_cover_the_five_display_colours_only()
    {
        // Compares the order of the keys as well as their presence.
        Assert.Equal([CVColor.yellow, CVColor.blue, CVColor.purple, CVColor.green, CVColor.orange], ConstDefine.CVCOLOR_ADP.Keys);
        Assert.All(ConstDefine.NUM_COLOR_DICT.Values, c => Assert.True(ConstDefine.CVCOLOR_ADP.ContainsKey(c)));
        Assert.Equal(13, ConstDefine.ROW_AREA.Count);
        Assert.Equal(455, ConstDefine.ROW_AREA[^1]);
    }

    [Fact]
    public void Tutorial_board_is_three_rows_of_five()
    {
        // Cuts the flat list into groups of five, one per row, and joins them with slashes, so a
        // missing or additional cell changes the text.
        Assert.Equal("16225/93718/28941", string.Join("/", ConstDefine.guide1List.Chunk(5).Select(r => string.Concat(r.Select(c => c.value)))));
        Assert.All(ConstDefine.guide1List, c => Assert.Equal((CVColor.yellow, false), (c.color, c.cleared)));
    }
}
