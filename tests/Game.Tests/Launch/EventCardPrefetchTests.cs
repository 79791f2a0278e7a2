/*
 * Moves the launched game into an event, opens the home page and compares each card picture that
 * UIHelper hands out with one decoded on the spot from the same asset bytes. The names come from
 * the event manager, so the clock is shifted before start-up and the home page opens before they
 * are read.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The lobby starts decoding the event map's first card pictures; the map then gets the same pictures.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class EventCardPrefetchTests
{
    private const string CARDS = "Assets/Game/GameRes/Textures/Cards/";
    private static readonly DateTime IN_EVENT = new(2025, 12, 5, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_lobby_prefetches_the_maps_first_cards_which_match_a_decode_on_demand_and_a_missing_card_stays_none()
    {
        using var game = new LaunchedGame();
        game.DeviceClock.ShiftTo(IN_EVENT);
        game.RunToFirstWindow();
        UIManager.Instance!.DestroyAllActiveUI();
        var user = GameFacade.Instance.UserProxy!;
        user.FirstEnterGame = false;
        user.PassStageNum = HomePageUI.ENTRY_MIN_PASS_STAGE;
        new GameWindows().OpenUIWindow(GameEntry.HOME_PAGE_UI, false, GameEntry.DONT_POP_EVENT_START);
        game.Host.RunFrames(3);
        var events = EventActivityManager.Instance;
        Assert.NotNull(events.CurEventParam);

        // Sends a missing name through the prefetch as well; the lookup at the end must then give
        // null, not throw.
        UIHelper.PrefetchEventCards(["no_such_card"]);
        var names = Enumerable.Range(0, LevelViewTemplate.CARD_PAGES).Select(events.GetCardName).ToList();
        foreach (var name in names)
        {
            var bytes = AssetLoader.LoadAsset<byte[]>(CARDS + name + ".bytes")!;
            var expected = game.Host.Assets.DecodeTexture(name, bytes)!;
            var card = UIHelper.GetEventCardImage(name)!.Texture;
            // Size is compared separately because equal pixel counts can hide different shapes: 2
            // by 8 and 4 by 4 both hold 16.
            Assert.Equal((expected.Width, expected.Height), (card.Width, card.Height));
            Assert.Equal(expected.Pixels, card.Pixels);
        }
        Assert.Null(UIHelper.GetEventCardImage("no_such_card"));
    }
}
