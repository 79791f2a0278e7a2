/*
 * Turns increments sent as notifications into one running total; once that lifts the page to 1,
 * the page's next Update hands over to the game.
 */
using Brennix;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Morvish.Scripts;

/// <summary>Adds up the start-up's progress reports and raises the loading page to the sum.</summary>
public sealed class LoadingPageMediator(LoadingPage page) : Mediator(NAME, page)
{
    public const string NAME = "LoadingPageMediator";

    private float mCurProgressVal;

    public override IEnumerable<string> ListNotificationInterests() => [NotiName.LOADING_PROGRESS_UPDATE];

    public override void OnRegister() => LogManager.Log("LoadingPage.OnRegister...");

    public override void HandleNotification(INotification notification)
    {
        // Only a boxed float counts; an int or double body is ignored.
        if (notification.Body is not float progress)
        {
            return;
        }

        // Reports are steps, not totals: 0.25 then 0.5 gives 0.75.
        mCurProgressVal += progress;
        if (mCurProgressVal >= page.FinalProgressVal)
        {
            page.FinalProgressVal = mCurProgressVal;
        }
    }
}
