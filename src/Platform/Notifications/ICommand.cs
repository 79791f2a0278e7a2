namespace Ninefold.Platform.Notifications;

/// <summary>Work run for a notification; a fresh instance is made for every notification.</summary>
public interface ICommand
{
    /// <summary>Does the command's work for the notification that triggered it.</summary>
    void Execute(INotification notification);
}
