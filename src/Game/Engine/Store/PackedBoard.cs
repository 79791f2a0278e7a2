using System.Text.Json.Serialization;
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// A stored board kept one byte per cell (value and cleared flag), rows of nine, row 0 first.
/// Undo keeps hundreds of these, so the colour is not kept: it follows from the value.
/// Stored as one text per row: '1'-'9' a live digit, 'a'-'i' a cleared one, '_' an empty cell.
/// </summary>
[JsonConverter(typeof(PackedBoardJsonConverter))]
public sealed class PackedBoard
{
    private const byte CLEARED_BIT = 0x10;
    private const byte VALUE_MASK = 0x0F;

    private byte[] mCells;
    private int mRowCount;

    private PackedBoard(byte[] cells)
    {
        mCells = cells;
        mRowCount = cells.Length / ConstDefine.X_NUM;
    }

    public int RowCount => mRowCount;

    /// <summary>A copy of every row of the board, spare rows included.</summary>
    public static PackedBoard From(List<List<NumGrid>> matrix)
    {
        var board = new PackedBoard([]);
        board.CopyFrom(matrix);
        return board;
    }

    /// <summary>Takes a copy of every row of the board in place of what it held, in its own storage while that is large enough.</summary>
    public void CopyFrom(List<List<NumGrid>> matrix)
    {
        int cellCount = matrix.Count * ConstDefine.X_NUM;
        if (mCells.Length < cellCount)
        {
            mCells = new byte[cellCount];
        }

        mRowCount = matrix.Count;
        for (int y = 0; y < matrix.Count; y++)
        {
            var row = matrix[y];
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                mCells[(y * ConstDefine.X_NUM) + x] = x < row.Count ? Pack(row[x].Value, row[x].Cleared) : Pack(-1, false);
            }
        }
    }

    /// <summary>Reads the stored row texts; null when a row is not nine known cell characters.</summary>
    public static PackedBoard? FromRowTexts(IReadOnlyList<string> rows)
    {
        var cells = new byte[rows.Count * ConstDefine.X_NUM];
        for (int y = 0; y < rows.Count; y++)
        {
            var text = rows[y];
            if (text == null || text.Length != ConstDefine.X_NUM)
            {
                return null;
            }

            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                int value = CharToValue(text[x], out bool cleared);
                if (value < -1)
                {
                    return null;
                }

                cells[(y * ConstDefine.X_NUM) + x] = Pack(value, cleared);
            }
        }

        return new PackedBoard(cells);
    }

    public int ValueAt(int y, int x) => (mCells[(y * ConstDefine.X_NUM) + x] & VALUE_MASK) - 1;

    public bool ClearedAt(int y, int x) => (mCells[(y * ConstDefine.X_NUM) + x] & CLEARED_BIT) != 0;

    /// <summary>The stored cell, its colour taken from its value.</summary>
    public NumGridData CellAt(int y, int x)
    {
        int value = ValueAt(y, x);
        var color = ConstDefine.NUM_COLOR_DICT.TryGetValue(value, out var c) ? c : CVColor.yellow;
        return new NumGridData(value, color, ClearedAt(y, x));
    }

    public string RowText(int y)
    {
        Span<char> text = stackalloc char[ConstDefine.X_NUM];
        FillRowText(y, text);
        return new string(text);
    }

    /// <summary>Writes row <paramref name="y"/> as its nine cell characters.</summary>
    public void FillRowText(int y, Span<char> text)
    {
        for (int x = 0; x < ConstDefine.X_NUM; x++)
        {
            text[x] = ValueToChar(ValueAt(y, x), ClearedAt(y, x));
        }
    }

    private static byte Pack(int value, bool cleared) =>
        (byte)((Math.Clamp(value, -1, 9) + 1) | (cleared ? CLEARED_BIT : 0));

    // 0 never occurs on a board; it is kept as '0' / 'j' so no state is lost.
    private static char ValueToChar(int value, bool cleared) => value switch
    {
        -1 => cleared ? '-' : '_',
        0 => cleared ? 'j' : '0',
        _ => cleared ? (char)('a' + value - 1) : (char)('0' + value),
    };

    private static int CharToValue(char c, out bool cleared)
    {
        cleared = c is '-' or (>= 'a' and <= 'j');
        return c switch
        {
            '_' or '-' => -1,
            'j' => 0,
            >= '0' and <= '9' => c - '0',
            >= 'a' and <= 'i' => c - 'a' + 1,
            _ => -2,
        };
    }
}
