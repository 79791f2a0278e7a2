/*
 * Checks the window offered when an item has run out, from its opening to the grant. Most tests
 * open it as the game does, through NotEnoughItemHandler, which decides whether it shows Hint or
 * Undo. Tapping the watch button then ends in one of two ways, depending on whether the desktop ad
 * service has a video to fill the request.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Ninefold.Platform.Services.Ads;

namespace Ninefold.Game.Tests.Screens.Offers;

[Collection(StaticStateCollection.NAME)]
public sealed class GetItemViewTests : IDisposable
{
    private readonly OffersFixture mF = new();

    /// <summary>
    /// Starting from zero hints makes the stock after a test equal to what the offer granted.
    /// </summary>
    public GetItemViewTests() => mF.Ui.User.HintItemNum = 0;

    public void Dispose() => mF.Dispose();

    [Theory]
    [InlineData(ItemType.Hint, "Hint", "+3", "tex_hint_1", "rv_get_Hint")]
    [InlineData(ItemType.Undo, "Undo", "+5", "tex_undo_1", "rv_get_Undo")]
    public void The_offer_shows_the_item_it_was_opened_for(ItemType type, string title, string number, string sprite, string placement)
    {
        ItemManager.Instance.NotEnoughItemHandler(type);
        mF.Ui.Seconds(1);
        var view = mF.Ui.Manager.GetUI<GetItemView>()!;

        Assert.Equal(title, view.title!.Content);
        Assert.Equal(number, view.itemNum!.Content);
        Assert.Equal(sprite, view.itemImage!.Sprite!.Name);
        Assert.Equal(placement, view.RvPlacement);
    }

    /// <summary>
    /// Fill is not switched on here, so the tap finds no video: the window stays and no hint is
    /// granted.
    /// </summary>
    [Fact]
    public void Without_a_video_the_offer_stays_open_behind_the_toast()
    {
        ItemManager.Instance.NotEnoughItemHandler(ItemType.Hint);
        mF.Ui.Seconds(1);
        var view = mF.Ui.Manager.GetUI<GetItemView>()!;

        mF.Tap(view.watchRvBtn!.GameObject);
        mF.Ui.Seconds(1);

        Assert.NotNull(mF.Ui.Manager.GetUI<GetItemView>());
        Assert.Equal(0, mF.Ui.User.HintItemNum);
    }

    [Fact]
    public void A_watched_video_grants_three_hints_once_and_closes_the_offer()
    {
        // The order matters: Fill is set before the ads manager is first used here, and the second
        // that follows gives it time to get a video ready before the offer opens.
        mF.Services.Ads.Fill = true;
        _ = GameAdsManager.Instance;
        mF.Ui.Seconds(1);
        ItemManager.Instance.NotEnoughItemHandler(ItemType.Hint);
        mF.Ui.Seconds(1);
        var view = mF.Ui.Manager.GetUI<GetItemView>()!;

        mF.Tap(view.watchRvBtn!.GameObject);
        // Two seconds beyond the video's length leave room for the reward and for the window to
        // close.
        mF.Ui.Seconds(DesktopAdsSdk.REWARDED_SECONDS + 2);

        Assert.Equal(3, mF.Ui.User.HintItemNum);
        Assert.Null(mF.Ui.Manager.GetUI<GetItemView>());
        // Waits for the length of another video, so that a reward paid twice would show as six
        // hints.
        mF.Ui.Seconds(DesktopAdsSdk.REWARDED_SECONDS);
        Assert.Equal(3, mF.Ui.User.HintItemNum);
    }

    [Fact]
    public void Close_closes_the_offer_without_an_ad()
    {
        var view = mF.Open<GetItemView>();

        mF.Tap(view.close!.GameObject);
        mF.Ui.Seconds(1);

        Assert.Null(mF.Ui.Manager.GetUI<GetItemView>());
        Assert.Equal(0, mF.Ui.User.HintItemNum);
    }
}
