namespace Ninefold.Platform.Notifications;

/// <summary>A registration on the facade's observer lists: a mediator, or the command of one notification name.</summary>
internal sealed class Observer
{
    public Observer(IMediator mediator, string[] interests)
    {
        Mediator = mediator;
        Interests = interests;
    }

    public Observer(Func<ICommand> commandFactory)
    {
        CommandFactory = commandFactory;
        Interests = [];
    }

    public IMediator? Mediator { get; }

    public Func<ICommand>? CommandFactory { get; set; }

    public string[] Interests { get; }

    /// <summary>Set on removal, so a delivery already under way skips it.</summary>
    public bool Removed { get; set; }
}
