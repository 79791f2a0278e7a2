#if DEBUG
using BrennixGame;
using Morvish.Scripts.Utils;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Resources;

[Collection(StaticStateCollection.NAME)]
public sealed class GMCommandTests : IDisposable
{
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void The_add_item_command_stocks_hints_and_undos_and_tells_the_screens_per_type()
    {
        var bodies = new List<object?>();
        mUi.Facade.RegisterMediator(new Listener(bodies));
        var hints = mUi.User.HintItemNum;
        var undos = mUi.User.UndoItemNum;

        GMCommand.AddItem(3);

        Assert.Equal((hints + 3, undos + 3), (mUi.User.HintItemNum, mUi.User.UndoItemNum));
        Assert.Equal(8, bodies.Count);
        Assert.Equal(["Undo", "Hint", "Swap", "Bomb"], bodies.Skip(4).Select(b => b!.ToString()));
    }

    private sealed class Listener(List<object?> into) : Mediator("Listener")
    {
        public override IEnumerable<string> ListNotificationInterests() => [NotiName.UPDATE_ITEM_INFO];

        public override void HandleNotification(INotification notification) => into.Add(notification.Body);
    }
}
#endif
