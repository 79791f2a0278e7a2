/*
 * Checks the consent window and the rate prompt by opening each through the offers fixture and
 * tapping its real buttons. The outcome is read from the player record, from the notifications the
 * fixture records and from the window manager, which returns null once a window has closed. The
 * wait after each tap gives the window time to close.
 */
using Brennix.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Offers;

[Collection(StaticStateCollection.NAME)]
public sealed class ConsentAndRateViewTests : IDisposable
{
    private readonly OffersFixture mF = new();

    public void Dispose() => mF.Dispose();

    [Fact]
    public void Accepting_records_the_answer_and_closes_the_consent_window()
    {
        mF.Ui.User.PopGDPR = false;
        mF.Ui.User.FirstEnterGame = true;
        var view = mF.Open<GDPRView>();
        // A percent sign left in the shown text would be a link marker that was not removed.
        Assert.DoesNotContain("%", view.content!.Content, StringComparison.Ordinal);
        Assert.Contains("Terms of Service", view.content.Content, StringComparison.Ordinal);

        mF.Tap(view.accept!.GameObject);
        mF.Ui.Seconds(1);

        Assert.True(mF.Ui.User.PopGDPR);
        Assert.False(mF.Ui.User.FirstEnterGame);
        Assert.Null(mF.Ui.Manager.GetUI<GDPRView>());
    }

    [Fact]
    public void Each_rate_button_closes_the_prompt_and_the_banner_is_decided_again()
    {
        foreach (var pick in new Func<RateUsView, Ninefold.Platform.UI.Button?>[] { v => v.closeBtn, v => v.downVoteBtn, v => v.upVoteBtn })
        {
            var view = mF.Open<RateUsView>();
            // The recorder keeps the notifications of earlier rounds, so each button is measured
            // against the count just before its tap.
            var before = mF.Sent.Names().Count(n => n == NotiName.REFRESH_BANNER);

            mF.Tap(pick(view)!.GameObject);
            mF.Ui.Seconds(1);

            Assert.Null(mF.Ui.Manager.GetUI<RateUsView>());
            Assert.Equal(before + 1, mF.Sent.Names().Count(n => n == NotiName.REFRESH_BANNER));
        }
    }

    /// <summary>
    /// Only the markers go, while the words and spaces between them stay; a text without markers
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("A %ts%b%te% c %ps%d%pe%.", "A b c d.")]
    [InlineData("plain", "plain")]
    public void The_terms_lose_their_link_markers(string text, string expected) =>
        Assert.Equal(expected, GDPRView.PlainTerms(text));
}
