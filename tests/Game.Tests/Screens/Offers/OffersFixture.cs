using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Services;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens.Offers;

/// <summary>The window fixture with the tables read, the offer windows registered, the desktop SDKs connected and the engine on the same facade.</summary>
internal sealed class OffersFixture : IDisposable
{
    public OffersFixture()
    {
        TableManager.CompleteLoad(Res.TABLE, Ui.Host.Assets.Load<byte[]>(Res.TABLE), null);
        OffersScreens.Register(Ui.Host.Templates);
        Ui.Facade.RegisterMediator(Sent);
        Services = new DesktopServices(Ui.Host);
        GameComposition.Connect(Services);
    }

    public UiFixture Ui { get; } = new();

    public DesktopServices Services { get; }

    public RecordingNotifier Sent { get; } = new();

    public T Open<T>() where T : UIWindowBase
    {
        var window = Ui.Manager.OpenUIWindow<T>(null, true)!;
        Ui.Seconds(1);
        return window;
    }

    /// <summary>Presses and releases the pointer on the object's centre.</summary>
    public void Tap(SceneObject target)
    {
        var at = UiSystem.Of(Ui.Host).ScreenPointOf(target);
        Ui.Test.Input.PointerDown(at);
        Ui.Test.Input.PointerUp(at);
        Ui.Frames(2);
    }

    public void Dispose()
    {
        Services.Dispose();
        Ui.Dispose();
    }
}
