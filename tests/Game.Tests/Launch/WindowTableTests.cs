/*
 * Checks GameWindows.DECLARED against three other sources: the path list a started game has
 * loaded, the window classes found by reflection, and the window names held in constants. The
 * first two must match it exactly, while the names only have to be among those declared.
 */
using System.Reflection;
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using BrennixGame;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The windows the features declare, the baked window table and the started game's registries agree.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class WindowTableTests
{
    // A toast made from its template where it is shown, never opened through the window table.
    private static readonly Type[] NOT_IN_TABLE = [typeof(CommonFloatTipsUI)];

    [Fact]
    public void The_baked_table_lists_each_declared_window_once_with_its_template()
    {
        using var game = new LaunchedGame().RunToFirstWindow();
        var baked = ScriptableObjectManager.Instance.GetUIPathConfig()!.pathList.Select(pair => (pair.uiBaseClassName, pair.path));
        var declared = GameWindows.DECLARED.Select(window => (window.Key, window.TemplatePath));

        // Sorting both sides makes their order irrelevant but keeps duplicates, so a pair listed
        // twice on one side still fails.
        Assert.Equal(declared.Order(), baked.Order());
        Assert.All(GameWindows.DECLARED, window =>
        {
            Assert.True(game.Host.Templates.Contains(window.TemplatePath), window.Key);
            Assert.Equal(window.TemplatePath, UIHelper.GetAssetPathByUIName(window.Key));
        });
    }

    [Fact]
    public void Every_window_class_of_the_game_is_declared_once()
    {
        // Only the assembly that declares UIWindowBase is searched; abstract classes are left out
        // as they cannot be opened themselves.
        var windows = typeof(UIWindowBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIWindowBase)) && !type.IsAbstract)
            .Except(NOT_IN_TABLE);

        Assert.Equal(windows.OrderBy(type => type.FullName), GameWindows.DECLARED.Select(window => window.Window).OrderBy(type => type.FullName));
    }

    [Fact]
    public void The_names_the_engine_and_the_live_records_open_windows_by_are_declared()
    {
        // GetRawConstantValue throws for a field that is not a constant, so each public static
        // field of GameWindowNames has to be a const string.
        var names = typeof(GameWindowNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat([EventActivityManager.EVENT_START_VIEW, EventActivityManager.EVENT_END_VIEW])
            .Concat([GameEntry.GAME_GUIDE, GameEntry.HOME_PAGE_UI, GameEntry.DAILY_BONUS_GET_VIEW, GameEntry.WHEEL_VIEW]);

        Assert.All(names, name => Assert.Contains(name, GameWindows.DECLARED.Select(window => window.Name)));
    }
}
