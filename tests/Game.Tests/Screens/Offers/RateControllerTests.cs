/*
 * Checks when the rate prompt's controller goes on checking and what it writes to the save store.
 * A test prepares the store or leaves it empty, calls Init so that the controller reads it, and
 * then compares the controller's properties with the stored keys. Game events sent through
 * EventManager reach the controller after Init.
 */
using Brennix;
using Morvish.Scripts.Rate;
using Ninefold.Game.Tests.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Offers;

[Collection(StaticStateCollection.NAME)]
public sealed class RateControllerTests : IDisposable
{
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    private Platform.Save.SaveStore Save => mUi.Host.Save;

    /// <summary>
    /// Three closes is the last count that keeps the check on and four turns it off, even with the
    /// stored flag true. A stored false turns it off with no closes at all.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(0, false, false)]
    public void The_check_stays_on_only_while_the_player_closed_it_three_times_or_fewer(int closes, bool stored, bool expected)
    {
        Save.Save(RateController.CUR_CLOSE_COUNT, closes);
        Save.Save(RateController.RECORD_HAS_RATE, stored);

        RateController.Instance.Init();

        Assert.Equal(expected, RateController.Instance.NeedCheck);
        Assert.Equal(closes, RateController.Instance.CurCloseCount);
        // Even in the row where the check stays on, the prompt does not open at this point.
        Assert.False(RateController.Instance.CheckRateOpen(null));
    }

    [Fact]
    public void The_messages_count_and_save_under_the_three_keys_until_the_player_has_rated()
    {
        mUi.Test.DeviceClock.Advance(TimeSpan.FromDays(1));
        var rate = RateController.Instance;
        rate.Init();

        EventManager.Send(new GameEvents.RateClose());
        EventManager.Send(new GameEvents.RecordRateOpen());
        EventManager.Send(new GameEvents.RecordRateWinCount());
        EventManager.Send(new GameEvents.RecordHasRate());
        // This second close comes after the player has rated and is not counted, so the stored
        // count stays at 1.
        EventManager.Send(new GameEvents.RateClose());

        Assert.Equal(1, Save.Load(RateController.CUR_CLOSE_COUNT, 0));
        Assert.Equal(TimeTool.GetCurTimeStamp(), Save.Load(RateController.LAST_OPEN_RATE_TIME, 0L));
        // The fallback is true, so false can only come from a stored value.
        Assert.False(Save.Load(RateController.RECORD_HAS_RATE, true));
        Assert.Equal(1, rate.CurWinCountInGameSession);
    }

    [Fact]
    public void A_new_player_starts_with_the_check_on_and_nothing_saved()
    {
        RateController.Instance.Init();

        Assert.True(RateController.Instance.NeedCheck);
        // Init reads the flag without writing a default, so the key must still be missing.
        Assert.False(Save.KeyExists(RateController.RECORD_HAS_RATE));
    }
}
