namespace BrennixGame;

/// <summary>
/// The every-pair search over the digits of a board laid out in reading order, a free cell as <see cref="FREE"/>:
/// each live digit's partners are the nearest live digits back in reading order, up its column, up either diagonal,
/// and the head-tail partner, when their values pair. Plain integers, so the scan runs at full speed whatever the cells.
/// </summary>
internal sealed class PairCandidates
{
    public const int FREE = 0;

    private const int CANDIDATES_PER_CELL = 5;

    private int[] mValues = [];
    private int[] mCandidates = [];
    private int[] mCandidateCounts = [];
    private int[] mLastInColumn = [];
    private int[] mLastOnFall = [];
    private int[] mLastOnRise = [];
    private (int Later, int Earlier)[] mPairs = [];

    /// <summary>Room for a board's digits, to be filled in reading order before <see cref="Find"/>.</summary>
    public Span<int> LayOut(int rows, int width)
    {
        int total = rows * width;
        if (mValues.Length < total)
        {
            int capacity = Math.Max(total, mValues.Length * 2);
            mValues = new int[capacity];
            mCandidates = new int[capacity * CANDIDATES_PER_CELL];
            mCandidateCounts = new int[capacity];
        }

        if (mLastOnFall.Length < rows + width)
        {
            mLastOnFall = new int[(rows + width) * 2];
            mLastOnRise = new int[(rows + width) * 2];
        }

        if (mLastInColumn.Length < width)
        {
            mLastInColumn = new int[width];
        }

        return mValues.AsSpan(0, total);
    }

    /// <summary>
    /// The pairs as reading-order indices, the later cell from the end of the board backwards, each with its partners
    /// from the nearest backwards; <paramref name="head"/> pairs with <paramref name="tail"/> unless either is -1.
    /// </summary>
    public ReadOnlySpan<(int Later, int Earlier)> Find(int rows, int width, bool diagonal, int head, int tail)
    {
        Array.Fill(mLastInColumn, -1, 0, width);
        Array.Fill(mLastOnFall, -1, 0, rows + width);
        Array.Fill(mLastOnRise, -1, 0, rows + width);
        int lastLive = -1;
        int pairCount = 0;

        for (int y = 0, i = 0; y < rows; y++)
        {
            for (int x = 0; x < width; x++, i++)
            {
                mCandidateCounts[i] = 0;
                int value = mValues[i];
                if (value == FREE)
                {
                    continue;
                }

                int fall = x - y + rows - 1;
                int rise = x + y;
                var candidates = mCandidates.AsSpan(i * CANDIDATES_PER_CELL, CANDIDATES_PER_CELL);
                int count = 0;
                count = AddCandidate(candidates, count, value, lastLive);
                count = AddCandidate(candidates, count, value, mLastInColumn[x]);
                if (diagonal)
                {
                    count = AddCandidate(candidates, count, value, mLastOnFall[fall]);
                    count = AddCandidate(candidates, count, value, mLastOnRise[rise]);
                }

                if (i == tail)
                {
                    count = AddCandidate(candidates, count, value, head);
                }

                mCandidateCounts[i] = count;
                pairCount += count;
                lastLive = i;
                mLastInColumn[x] = i;
                mLastOnFall[fall] = i;
                mLastOnRise[rise] = i;
            }
        }

        if (mPairs.Length < pairCount)
        {
            mPairs = new (int, int)[Math.Max(pairCount, mPairs.Length * 2)];
        }

        int found = 0;
        for (int i = (rows * width) - 1; i >= 0; i--)
        {
            foreach (int j in mCandidates.AsSpan(i * CANDIDATES_PER_CELL, mCandidateCounts[i]))
            {
                mPairs[found++] = (i, j);
            }
        }

        return mPairs.AsSpan(0, found);
    }

    private int AddCandidate(Span<int> candidates, int count, int value, int index)
    {
        if (index < 0 || !PairRuleTable.ValuesMatch(value, mValues[index]))
        {
            return count;
        }

        // Keep the partners nearest-first (descending index) and each once: the walks can meet the same cell.
        int at = 0;
        while (at < count && candidates[at] > index)
        {
            at++;
        }

        if (at < count && candidates[at] == index)
        {
            return count;
        }

        for (int k = count; k > at; k--)
        {
            candidates[k] = candidates[k - 1];
        }

        candidates[at] = index;
        return count + 1;
    }
}
