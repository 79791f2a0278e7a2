/*
 * Holds one table that ties each event window to the function that builds it and the mediator that
 * binds its buttons. Register passes that table, plus the card mask, to the template registry it
 * is given.
 */
using MorvishConst;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the event map, its level cell and the event dialogs known to a host: templates and mediators.</summary>
public static class EventScreens
{
    /// <summary>
    /// Each row gives a window's name, its builder and a factory that makes a mediator for the
    /// window instance. A new event window needs a row here for Register to include it.
    /// </summary>
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<LevelView>(LevelViewTemplate.LEVEL_VIEW, LevelViewTemplate.BuildLevelView, w => new LevelViewMediator(w)),
        UIWindowDecl.Of<EventStartView>(EventTemplates.EVENT_START_VIEW, EventTemplates.BuildStartView, w => new EventStartViewMediator(w)),
        UIWindowDecl.Of<EventEndView>(EventTemplates.EVENT_END_VIEW, EventTemplates.BuildEndView, w => new EventEndViewMediator(w)),
        UIWindowDecl.Of<EventConfirmView>(EventTemplates.EVENT_CONFIRM_VIEW, EventTemplates.BuildConfirmView, w => new EventConfirmViewMediator(w)),
        UIWindowDecl.Of<EventGameLoseView>(EventTemplates.EVENT_GAME_LOSE_VIEW, EventTemplates.BuildLoseView, w => new EventGameLoseViewMediator(w)),
        UIWindowDecl.Of<EventGameWinView>(EventWinTemplate.EVENT_GAME_WIN_VIEW, EventWinTemplate.Build, w => new EventGameWinViewMediator(w)),
        UIWindowDecl.Of<CompleteCardRewardView>(EventTemplates.COMPLETE_CARD_REWARD_VIEW, EventTemplates.BuildRewardView, w => new CompleteCardRewardViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates)
    {
        // The card mask is a template without a window or mediator, so it is registered outside
        // the table.
        templates.Register(Res.PREFAB_CARD_MASK, LevelViewTemplate.BuildCardMask);
        UIWindowDecl.RegisterAll(templates, WINDOWS);
    }
}
