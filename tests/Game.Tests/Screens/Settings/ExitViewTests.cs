/*
 * Checks that the quit dialog can be left through its two buttons but not with the back key, and
 * that confirming reaches the host's quit path a single time.
 */
using Brennix.UI;

namespace Ninefold.Game.Tests.Screens.Settings;

[Collection(StaticStateCollection.NAME)]
public sealed class ExitViewTests : IDisposable
{
    private readonly SettingsFixture mF = new();

    public void Dispose() => mF.Dispose();

    [Fact]
    public void The_back_key_is_ignored_and_cancel_closes_without_quitting()
    {
        var view = mF.Open<ExitView>();

        mF.Ui.Test.Input.PressBack();
        mF.Ui.Seconds(1);
        Assert.NotNull(mF.Ui.Manager.GetUI<ExitView>());

        mF.Tap(view.cancel!.GameObject);
        mF.Ui.Seconds(1);
        Assert.Null(mF.Ui.Manager.GetUI<ExitView>());
        Assert.False(mF.Ui.Host.Lifecycle.IsQuitting);
    }

    [Fact]
    public void Ok_quits_through_the_application_quit_path_once()
    {
        var quits = 0;
        mF.Ui.Host.Lifecycle.Quit.Subscribe(_ => quits++);
        var view = mF.Open<ExitView>();

        mF.Tap(view.ok!.GameObject);
        // The second tap lands on a dialog that has already been confirmed; the quit event must
        // still have fired once.
        mF.Tap(view.ok.GameObject);

        Assert.True(mF.Ui.Host.Lifecycle.IsQuitting);
        Assert.Equal(1, quits);
    }
}
