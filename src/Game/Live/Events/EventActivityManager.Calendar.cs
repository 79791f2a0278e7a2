/*
 * Builds the fixed event list that the manager's constructor stores once and that its other
 * methods search by time. Each entry pairs a window in Unix seconds with a title key and two card
 * maps, which CardMapManager receives as the same objects when the event becomes current. Start
 * levels are running sums of the squared sides, 0, 9 and 18, giving 34 levels, so both maps must
 * change together.
 */
namespace BrennixGame;

// The calendar of seasonal events: every event starts at 16:00 UTC and ends at 12:00 UTC.
public sealed partial class EventActivityManager
{
    /// <summary>
    /// Keep entries in time order without overlap: the searches for a running or an ended event
    /// take the first match. Names prefix saved level keys, as in "20251201_snow_5", and are
    /// matched by substring, so renaming one orphans its progress and no name may contain another.
    /// </summary>
    private static List<EventParam> BuildCalendar() =>
    [
        Event("20251201_snow", 1764864000, 1765713600, "UI_SNOW_EVENT_TITLE"),
        Event("20251202_christmas", 1766073600, 1766923200, "UI_CHRIST_EVENT_NAME"),
        Event("20260101_wintertime", 1767628800, 1768478400, "UI_WINTERTIME_EVENT_TITLE"),
        Event("20260102_dragon", 1768838400, 1769688000, "UI_DRAGON_EVENT_TITLE"),
        Event("20260201_valentineday", 1770393600, 1771243200, "UI_VALENTINE_EVENT_TITLE"),
        Event("20260202_goodday", 1771689600, 1772539200, "UI_GOOD_DAY_EVENT_TITLE"),
        Event("20260301_stpat", 1773072000, 1773921600, "UI_STPATRICKS_EVENT_TITLE"),
        Event("20260302_spring", 1774281600, 1775131200, "UI_SPRING_EVENT_TITLE"),
        Event("20260401_easterday", 1775318400, 1776081600, "UI_EASTER_EVENT_TITLE"),
        Event("20260402_holidaytour", 1776528000, 1777377600, "UI_TOUR_EVENT_TITLE"),
        Event("20260501_mothersday", 1777910400, 1778760000, "UI_MOTHERSDAY_EVENT_TITLE"),
        Event("20260502_flowerworld", 1779120000, 1779969600, "UI_FLOWERWORLD_EVENT_TITLE"),
        Event("20260601_honeypets", 1780329600, 1781179200, "UI_HONETPETS_EVENT_TITLE"),
        Event("20260602_fathersday", 1781452800, 1782302400, "UI_FATHHERSDAY_EVENT_TITLE"),
    ];

    // Every event has three cards of 3 x 3, 3 x 3 and 4 x 4 levels; each gets maps of its own.
    private static EventParam Event(string name, long start, long end, string title) =>
        new(name, start, end, title,
            new Dictionary<int, int> { [0] = 3, [1] = 3, [2] = 4 },
            new Dictionary<int, int> { [0] = 0, [1] = 9, [2] = 18 });
}
