/*
 * Launches the game headless and checks what its ads do to the player's screen and stock. The
 * theory runs once per site name: OpenVideoButton opens that window and returns its button, the
 * test presses it, and Toasts reads the resulting message from the scene. The second test covers
 * the banner behind the common dialog.
 */
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The ads of the assembled game: the desktop ads stand-in with fill as the command line sets it.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class LaunchedAdsTests
{
    /// <summary>
    /// Compared letter for letter with the toast, in English because LaunchedGame starts the device
    /// with TextLanguage.En.
    /// </summary>
    private const string NO_VIDEO = "No video right now. Try again later.";

    /// <summary>Every button that asks for a rewarded video: the window it sits on, opened as the game opens it.</summary>
    public static TheoryData<string> VideoButtons => ["item offer", "pause offer", "reward doubling", "daily bonus doubling", "wheel spin", "challenge revive", "event revive", "survival continue"];

    [Theory]
    [MemberData(nameof(VideoButtons))]
    public void Without_a_video_every_video_button_tells_the_player_and_grants_nothing(string site)
    {
        // The null folder gives each case its own temporary one, so counts and stock from one site
        // cannot reach the next.
        using var game = new LaunchedGame(null, "--ads-fill", "no").RunToFirstWindow();
        var user = GameFacade.Instance.UserProxy!;
        var button = OpenVideoButton(site);
        game.Host.RunFor(2);
        if (site == "wheel spin")
        {
            user.UsedWheelCount = 1;
        }

        // Read only after the window has opened and settled: filling the reward popup grants its
        // hints, and an earlier reading would blame that grant on the press.
        var stock = (user.HintItemNum, user.UndoItemNum);
        Assert.NotNull(button);
        Assert.True(button.IsInteractable, site + ": the video button cannot be pressed");

        button.Press();
        game.Host.RunFor(0.5);

        // Expects exactly one message, so silence, a repeat or another text fails.
        Assert.Equal([NO_VIDEO], Toasts(game));
        Assert.Equal(stock, (user.HintItemNum, user.UndoItemNum));
        Assert.False(GameAdsManager.Instance.IsRvPlayed);
    }

    [Fact]
    public void The_common_dialog_shows_the_banner_when_it_opens()
    {
        using var game = new LaunchedGame().RunToFirstWindow();
        GameFacade.Instance.UserProxy!.CanAdsShow = true;
        // Begins from a banner checked to be hidden; otherwise the last assertion could pass on
        // one shown before the dialog opened.
        GameAdsManager.Instance.HideBanner();
        game.Host.RunFor(0.5);
        Assert.False(game.Game.Services.Ads.IsBannerVisible(AdsSettings.Build.BannerAdUnitId));

        UIManager.Instance!.OpenCommonDialog("Title", "Message");
        game.Host.RunFor(1);

        Assert.True(game.Game.Services.Ads.IsBannerVisible(AdsSettings.Build.BannerAdUnitId));
    }

    // The reward popup grants when it is filled; the wheel's first spin of the day is free, so the test counts one
    // spin as used once the wheel is open.
    private static Button? OpenVideoButton(string site)
    {
        var windows = UIManager.Instance!;
        switch (site)
        {
            case "item offer":
                var offer = windows.OpenUIWindow<GetItemView>(null, true)!;
                offer.Refresh(ItemType.Hint);
                return offer.watchRvBtn;
            case "pause offer":
                return windows.OpenUIWindow<PauseView>(null, true)!.watchRv;
            case "reward doubling":
                var reward = windows.OpenUIWindow<ChapRewardUI>(null, true)!;
                reward.Refresh(new RewardDataWrapper([(ItemType.Hint, 2)], true), "wheel_reward");
                return reward.doubleGetButton;
            case "daily bonus doubling":
                return windows.OpenUIWindow<DailyBonusGetView>(null, true)!.doubleClaim;
            case "wheel spin":
                return windows.OpenUIWindow<WheelView>(null, true)!.spinBtn;
            case "challenge revive":
                return windows.OpenUIWindow<CalendarGameLoseView>(null, true)!.reviveBtn;
            case "event revive":
                return windows.OpenUIWindow<EventGameLoseView>(null, true)!.reviveBtn;
            case "survival continue":
                return windows.OpenUIWindow<SurvivalGameOverView>(null, true)!.continueBtn;
            default:
                // A name added to VideoButtons without a case here fails with that name instead of
                // passing on a null button.
                throw new ArgumentOutOfRangeException(nameof(site), site, null);
        }
    }

    /// <summary>
    /// Looks at the direct children of the popup layer, dropping those without the toast component
    /// and toasts that are inactive, so only messages on show are returned.
    /// </summary>
    private static List<string> Toasts(LaunchedGame game) => [.. game.Host.Scene.Find("UIManager/PopUpLayer")!.Children
        .Select(c => c.GetComponent<CommonFloatTipsUI>())
        .Where(t => t != null && t.GameObject.ActiveSelf)
        .Select(t => t!.msgText!.Content)];
}
