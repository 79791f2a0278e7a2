/*
 * Holds a mutable year, month and day compared by value, so two separately built dates with the
 * same numbers are equal. Equality rests on the typed Equals, which == calls, and < is derived
 * from > and ==, so a change to the ordering belongs in > alone.
 */
namespace Brennix;

public static partial class TimeTool
{
    /// <summary>A calendar date as the daily challenge keeps it: no validation, text form "y-M-d".</summary>
    public class Date : IEquatable<Date>
    {
        public int Year;
        public int Month;
        public int Day;

        public Date()
        {
        }

        public Date(int year, int month, int day)
        {
            Year = year;
            Month = month;
            Day = day;
        }

        public bool Equals(Date? other) =>
            other is not null && Year == other.Year && Month == other.Month && Day == other.Day;

        public override bool Equals(object? obj)
        {
            if (obj is null)
            {
                return false;
            }
            if (ReferenceEquals(this, obj))
            {
                return true;
            }
            // Needs the exact same runtime type, so an instance of a derived class is unequal
            // here.
            return obj.GetType() == GetType() && Equals((Date)obj);
        }

        public override int GetHashCode()
        {
            unchecked
            {
                // Built from mutable fields: changing a date while it is a dictionary key makes
                // its entry unfindable. Large years wrap instead of throwing.
                return ((Year * 397) ^ Month) * 397 ^ Day;
            }
        }

        // Null compares like any reference: two nulls are equal, so "date == null" is a working check.
        public static bool operator ==(Date? left, Date? right) =>
            left is null ? right is null : left.Equals(right);

        public static bool operator !=(Date? left, Date? right) => !(left == right);

        // A missing date is neither before nor after anything.
        public static bool operator >(Date? left, Date? right)
        {
            if (left is null || right is null)
            {
                return false;
            }
            // The first differing field decides: 2022-1-1 is after 2021-12-31 by year alone.
            if (left.Year != right.Year)
            {
                return left.Year > right.Year;
            }
            if (left.Month != right.Month)
            {
                return left.Month > right.Month;
            }
            return left.Day > right.Day;
        }

        /// <summary>
        /// The null checks are needed because !(left &gt; right) is true for a missing date.
        /// </summary>
        public static bool operator <(Date? left, Date? right) =>
            left is not null && right is not null && !(left > right) && left != right;

        /// <summary>
        /// No zero padding: 5 October 2021 gives "2021-10-5", which ParseString rejects.
        /// </summary>
        public override string ToString() =>
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}-{2}", Year, Month, Day);
    }
}
