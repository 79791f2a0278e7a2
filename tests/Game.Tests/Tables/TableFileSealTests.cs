/*
 * Checks that TableFileSeal accepts a table file only with the seal made for it, and names the
 * problem otherwise. Cases pairs file bytes with seal text and the expected message, where null
 * stands for acceptance.
 */
using System.Text;
using Brennix.Table;

namespace Ninefold.Game.Tests.Tables;

public sealed class TableFileSealTests
{
    private static readonly byte[] FILE = TableBytes.File().Table("snow20251201", TableBytes.Level(1, 2, 500)).ToArray();

    public static TheoryData<string, byte[], string?, string?> Cases()
    {
        var flipped = (byte[])FILE.Clone();
        // The length stays the same, so only the checksum can tell this file from the sealed one.
        flipped[^1] ^= 1;
        var seal = TableFileSeal.For(FILE);
        return new()
        {
            { "whole", FILE, seal + "\n", null },
            { "cut", FILE[..^8], seal, $"the table file is damaged: {FILE.Length - 8} bytes of {FILE.Length}" },
            { "one byte altered", flipped, seal, "the table file is damaged: its checksum differs" },
            { "no seal", FILE, null, "the table file's seal is missing" },
            { "seal without digest", FILE, FILE.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), "the table file's seal is damaged" },
            { "seal of text", FILE, "long ago", "the table file's seal is damaged" },
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_passes_only_against_its_own_seal(string what, byte[] table, string? seal, string? problem)
    {
        Assert.True(problem == TableFileSeal.Check(table, seal == null ? null : Encoding.UTF8.GetBytes(seal)), what);
    }
}
