using Brennix.Table;
using Brennix.UI;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens.Settings;

/// <summary>The window fixture with the tables read, the settings windows registered and every notification recorded.</summary>
internal sealed class SettingsFixture : IDisposable
{
    public SettingsFixture()
    {
        TableManager.CompleteLoad(Res.TABLE, Ui.Host.Assets.Load<byte[]>(Res.TABLE), null);
        SettingsScreens.Register(Ui.Host.Templates);
        Ui.Facade.RegisterMediator(Sent);
    }

    public UiFixture Ui { get; } = new();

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

    public int Count(string name) => Sent.Names().Count(n => n == name);

    public void Dispose() => Ui.Dispose();
}
