/*
 * Plays one seeded player up to the win that completes an event card, kills the game just after
 * the reward window opens, and checks that the next launch still has the card and its hints.
 */
using Brennix.UI;
using BrennixGame;

namespace Ninefold.Game.Tests.Launch.LongTerm;

[Collection(StaticStateCollection.NAME)]
public sealed class CardRewardKillTests
{
    private const int LEVELS_OF_FIRST_CARD = 9;
    private const int LEVELS_A_DAY = 4;

    [Fact]
    public void A_player_killed_while_the_card_reward_is_open_keeps_the_cards_five_hints()
    {
        // Early June holds an event (1 June 16:00 to 11 June 12:00 UTC).
        using var player = new LongTermPlayer(seed: 13) { Now = new DateTime(2026, 6, 2, 9, 0, 0, DateTimeKind.Utc) };
        player.Launch();
        // Read before SettleLobby, whose popups raise ExpectedHints; a later base would count
        // those hints twice.
        var first = PlayerProfile.Read();
        player.SettleLobby();
        // The lobby offers the event from the third passed stage on.
        for (int stage = 0; stage < HomePageUI.ENTRY_MIN_PASS_STAGE; stage++)
        {
            player.PlayNormalStage(finishWhenStuck: true);
            Restart(player);
        }
        for (int level = 0; level < LEVELS_OF_FIRST_CARD - 1; level++)
        {
            player.PlayEventLevel();
            if (level % LEVELS_A_DAY == LEVELS_A_DAY - 1)
            {
                // Falls after levels 3 and 7, so the ninth level is played on 4 June; the new time
                // reaches the game only through the relaunch.
                player.Now = player.Now.AddDays(1);
                Restart(player);
            }
        }
        // Stopping here skips SettleEventMap, which would collect the reward and add it to
        // ExpectedHints.
        player.PlayEventLevel(EventLeave.OnMapAfterWin);
        player.RunUntil(() => LongTermPlayer.Open<CompleteCardRewardView>() != null, 15, "the card reward");
        player.KillAfter(1);
        player.Play(() => player.Run(1));
        Assert.True(player.WasKilled);

        player.Launch();
        player.SettleLobby();
        player.OpenEventMap();
        player.CloseEventMap();
        var after = PlayerProfile.Read();
        Assert.Equal("tex_20260601_honeypets_card_0", after.Cards);
        // REWARD_HINTS is added by hand because the kill came before collecting; a reward window
        // collected again in OpenEventMap would raise the expected sum.
        Assert.Equal(first.Hints + player.ExpectedHints + CompleteCardRewardView.REWARD_HINTS, after.Hints);
    }

    private static void Restart(LongTermPlayer player)
    {
        player.Quit();
        player.Launch();
        player.SettleLobby();
    }
}
