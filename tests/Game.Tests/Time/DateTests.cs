/*
 * Pins the value behaviour of TimeTool.Date: equality, ordering, hash, text form and parsing from
 * a digit string. Dates are built from literal numbers or text, and no test puts up a platform
 * fixture, so the class stays outside the static-state collection that the clock-driven tests
 * join.
 */
using Brennix;

namespace Ninefold.Game.Tests.Time;

public class DateTests
{
    [Fact]
    public void Equality_and_null_checks_work_like_references()
    {
        var a = new TimeTool.Date(2021, 10, 5);
        var b = new TimeTool.Date(2021, 10, 5);
        TimeTool.Date? none = null;

        Assert.True(a == b);
        Assert.False(a != b);
        // The cast binds to Equals(object), so the override is checked apart from the == operator.
        Assert.True(a.Equals((object)b));
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.False(a == none);
        Assert.True(a != none);
        Assert.False(a.Equals(none));
        Assert.True(none == null);
        Assert.False(none != null);
        Assert.False(a == new TimeTool.Date(2021, 10, 6));
    }

    [Theory]
    [InlineData(2021, 12, 1, 2021, 11, 30, true)]
    [InlineData(2022, 1, 1, 2021, 12, 31, true)]
    [InlineData(2021, 11, 30, 2021, 12, 1, false)]
    [InlineData(2021, 12, 2, 2021, 12, 1, true)]
    [InlineData(2021, 12, 1, 2021, 12, 1, false)]
    public void Ordering_compares_year_then_month_then_day(int y1, int m1, int d1, int y2, int m2, int d2, bool greater)
    {
        var left = new TimeTool.Date(y1, m1, d1);
        var right = new TimeTool.Date(y2, m2, d2);

        Assert.Equal(greater, left > right);
        // Equal dates must answer false to both operators, so "not greater" alone does not imply
        // "less".
        Assert.Equal(!greater && left != right, left < right);
    }

    [Fact]
    public void Ordering_against_a_missing_date_is_false_both_ways()
    {
        var a = new TimeTool.Date(2021, 12, 1);

        Assert.False(a > null);
        Assert.False(a < null);
        Assert.False(null > a);
    }

    [Fact]
    public void Hash_follows_the_fixed_formula()
    {
        // Since * binds tighter than ^, this is (((2021 * 397) ^ 10) * 397) ^ 5, which gives
        // 318531754 and stays within int.
        Assert.Equal(((2021 * 397) ^ 10) * 397 ^ 5, new TimeTool.Date(2021, 10, 5).GetHashCode());
    }

    [Theory]
    [InlineData(2022, 1, 9, "2022-1-9")]
    [InlineData(2021, 10, 5, "2021-10-5")]
    [InlineData(2021, 12, 25, "2021-12-25")]
    public void Text_form_has_no_leading_zeros(int y, int m, int d, string text)
    {
        Assert.Equal(text, new TimeTool.Date(y, m, d).ToString());
    }

    /// <summary>
    /// Eight characters are required and later ones are ignored; seven characters or letters in the
    /// month give null.
    /// </summary>
    [Theory]
    [InlineData("20211005", "2021-10-5")]
    [InlineData("20220109xx", "2022-1-9")]
    [InlineData("2021100", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("2021ab05", null)]
    public void ParseString_reads_yyyyMMdd_or_gives_none(string? text, string? expected)
    {
        Assert.Equal(expected, TimeTool.ParseString(text)?.ToString());
    }
}
