/*
 * Starts the game twice over one data folder to show that the second start loads the player record
 * the first one saved.
 */
using Brennix.UI;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Launch;

[Collection(StaticStateCollection.NAME)]
public sealed class LaunchTests
{
    [Fact]
    public void A_first_start_opens_the_tutorial_and_the_next_start_keeps_the_player_record()
    {
        using var folder = new TempFolder("ninefold-launch-");
        long registered;
        using (var first = new LaunchedGame(folder.Path).RunToFirstWindow())
        {
            Assert.NotNull(UIManager.Instance!.GetUI<GameGuide>());
            registered = GameFacade.Instance.UserProxy!.RegTimeStamp;
            first.Host.Lifecycle.NotifyQuit();
        }
        using var second = new LaunchedGame(folder.Path);
        // Both manual clocks begin at the same instant, so without this day's shift a newly made
        // record could carry an equal time stamp.
        second.DeviceClock.Set(second.DeviceClock.UtcNow.AddDays(1));
        second.RunToFirstWindow();
        Assert.Equal(registered, GameFacade.Instance.UserProxy!.RegTimeStamp);
    }
}
