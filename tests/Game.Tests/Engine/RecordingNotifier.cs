/*
 * Takes the string constants of NotiName as its interests, stores what it handles in arrival
 * order, and then calls the test's hook, which therefore already finds the current notification in
 * Sent.
 */
using System.Reflection;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine;

/// <summary>A mediator interested in every notification name; keeps what arrives and lets a test react in delivery.</summary>
public sealed class RecordingNotifier() : Mediator(nameof(RecordingNotifier))
{
    /// <summary>
    /// IsLiteral keeps const fields and skips static readonly ones. The cast makes a public
    /// constant that is not a string throw as the type initializes.
    /// </summary>
    private static readonly string[] ALL_NAMES = [.. typeof(NotiName)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)];

    public List<(string Name, object? Body)> Sent { get; } = [];

    public Action<string, object?>? OnSend { get; set; }

    public override IEnumerable<string> ListNotificationInterests() => ALL_NAMES;

    public override void HandleNotification(INotification notification)
    {
        Sent.Add((notification.Name, notification.Body));
        OnSend?.Invoke(notification.Name, notification.Body);
    }

    public List<object?> Bodies(string name) => Sent.Where(s => s.Name == name).Select(s => s.Body).ToList();

    public List<string> Names() => Sent.Select(s => s.Name).ToList();
}
