using MorvishConst;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Registers the reward windows' templates (and the gold spark) and their mediators.</summary>
public static class RewardWindows
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ChapRewardUITemplate.PATH, ChapRewardUITemplate.Build);
        templates.Register(DailyBonusGetViewTemplate.PATH, DailyBonusGetViewTemplate.Build);
        templates.Register(WheelViewTemplate.PATH, WheelViewTemplate.Build);
        templates.Register(Res.PREFAB_WIN_GOLD_SPARK, GoldSparkTemplate.Build);
        RegisterMediators();
    }

    public static void RegisterMediators()
    {
        UIMediatorRegistry.Register(typeof(ChapRewardUI).FullName + "Mediator", w => new ChapRewardUIMediator((ChapRewardUI)w));
        UIMediatorRegistry.Register(typeof(DailyBonusGetView).FullName + "Mediator", w => new DailyBonusGetViewMediator((DailyBonusGetView)w));
        UIMediatorRegistry.Register(typeof(WheelView).FullName + "Mediator", w => new WheelViewMediator((WheelView)w));
    }
}
