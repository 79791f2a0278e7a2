using Ninefold.Platform.Notifications;

namespace Morvish.Scripts;

/// <summary>Registers the player record; its registration loads and migrates the saved records.</summary>
public sealed class InitProxyCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        Facade.RegisterProxy(GameComposition.NewPlayerRecord());
    }
}
