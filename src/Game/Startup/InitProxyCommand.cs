using Brennix;
using Ninefold.Platform.Notifications;

namespace Morvish.Scripts;

/// <summary>
/// Registers the player record; its registration loads and migrates the saved records. The saves it makes (a first
/// start makes several) reach the disk together, each file written once when the registration is done.
/// </summary>
public sealed class InitProxyCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        using (CurrentHost.Save.HoldWrites())
        {
            Facade.RegisterProxy(GameComposition.NewPlayerRecord());
        }
    }
}
