/*
 * Ties each reward window's prefab path to its build method and to a factory for its mediator, and
 * hands them to the template registry in one call.
 */
using MorvishConst;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Registers the reward windows' templates (and the gold spark) and their mediators.</summary>
public static class RewardWindows
{
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<ChapRewardUI>(ChapRewardUITemplate.PATH, ChapRewardUITemplate.Build, w => new ChapRewardUIMediator(w)),
        UIWindowDecl.Of<DailyBonusGetView>(DailyBonusGetViewTemplate.PATH, DailyBonusGetViewTemplate.Build, w => new DailyBonusGetViewMediator(w)),
        UIWindowDecl.Of<WheelView>(WheelViewTemplate.PATH, WheelViewTemplate.Build, w => new WheelViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates)
    {
        // Registered apart from WINDOWS because the spark has no window component or mediator.
        templates.Register(Res.PREFAB_WIN_GOLD_SPARK, GoldSparkTemplate.Build);
        UIWindowDecl.RegisterAll(templates, WINDOWS);
    }
}
