/*
 * Checks how assets are loaded, pooled and looked up: the resource pool, sprites by skin, atlas
 * preloading, single and batch loads, the table from window classes to template paths, and the
 * start-up entry. Asynchronous work moves on when the UiFixture steps its frames, so tests start a
 * load, assert that nothing has come back yet, step, and then check the result. Loaders and tests
 * meet in the static ResPool, which is why a test can push an atlas first to change what a preload
 * still has to fetch.
 */
using Brennix;
using Brennix.UI;
using Morvish.Pool;
using Morvish.Scripts;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Assets;
using Ninefold.Services;

namespace Ninefold.Game.Tests.Resources;

[Collection(StaticStateCollection.NAME)]
public sealed class AssetLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own fixture
    /// and disposes it afterwards.
    /// </summary>
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void A_second_push_replaces_and_a_missing_path_answers_none()
    {
        ResPool.Push("a", "first");
        ResPool.Push("a", "second");

        Assert.Equal("second", ResPool.Get<string>("a"));
        Assert.Null(ResPool.Get<SpriteAtlas>("never/pushed"));
        // The path exists but holds a string. Asking for another type answers null instead of
        // failing on a cast.
        Assert.Null(ResPool.Get<SpriteAtlas>("a"));
    }

    [Fact]
    public void A_clone_name_is_found_in_the_first_atlas_of_each_skin_that_holds_it()
    {
        mUi.Dark = true;
        var dark = AssetLoader.LoadDarkModeSprite("tex_panel", null);
        var light = AssetLoader.LoadLightModeSprite("tex_panel", null);

        // The "(Clone)" suffix is dropped before the lookup, and further down ".png(Clone)" is
        // too. LoadSprite picks the skin from the current Dark setting, so the same name gives a
        // different sprite once that changes.
        Assert.Same(dark, AssetLoader.LoadSprite("tex_panel(Clone)", null));
        Assert.NotSame(dark, light);
        Assert.Same(ResPool.Get<SpriteAtlas>(MorvishConst.Res.ATLAS_COMMON_W)!.GetSprite("tex_panel"), light);
        mUi.Dark = false;
        Assert.Same(light, AssetLoader.LoadSprite("tex_panel.png(Clone)", null));
        Assert.Null(AssetLoader.LoadSprite("no_such_sprite", null));
    }

    [Fact]
    public void A_dark_lookup_after_a_light_preload_loads_each_dark_atlas_once_and_keeps_it()
    {
        var called = false;
        AssetLoader.PreloadSpriteAtlas(() => called = true, AssetLoader.LightModeAtlasSprites);
        // Two frames are enough for the light atlases to arrive but far short of the half-second
        // wait, which is why the callback is still expected not to have run at the end.
        mUi.Frames(2);
        Assert.True(ResPool.Has<SpriteAtlas>(MorvishConst.Res.ATLAS_GAME_UI_W));
        Assert.False(ResPool.Has<SpriteAtlas>(MorvishConst.Res.ATLAS_GAME_UI));

        // The dark atlas is not pooled yet, so this lookup has to load it within the call; no
        // frame is stepped before the result is checked.
        var sprite = AssetLoader.LoadDarkModeSprite("tex_grid_tips", null);

        Assert.NotNull(sprite);
        Assert.True(ResPool.Has<SpriteAtlas>(MorvishConst.Res.ATLAS_GAME_UI));
        Assert.Same(sprite, AssetLoader.LoadDarkModeSprite("tex_grid_tips", null));
        Assert.False(called);
    }

    [Fact]
    public void The_preload_calls_back_half_a_second_after_the_last_atlas_arrives()
    {
        // Pushed ahead of the call, so the preload starts with this atlas already in the pool
        // while others still have to arrive.
        ResPool.Push(MorvishConst.Res.ATLAS_COMMON, mUi.Package.Load<SpriteAtlas>(MorvishConst.Res.ATLAS_COMMON));
        double? calledAt = null;
        var start = mUi.Host.Time.Seconds;
        AssetLoader.PreloadSpriteAtlas(() => calledAt = mUi.Host.Time.Seconds - start, AssetLoader.DarkModeAtlasSprites);

        mUi.Seconds(1);

        Assert.NotNull(calledAt);
        // The upper bound leaves three frames at 60 per second for the arrivals, so the callback
        // must fall between 0.5 and 0.55 seconds.
        Assert.InRange(calledAt.Value, 0.5, 0.5 + 3 / 60.0);
        Assert.All(AssetLoader.DarkModeAtlasSprites, p => Assert.True(ResPool.Has<SpriteAtlas>(p)));
    }

    [Fact]
    public void The_preload_of_pooled_atlases_calls_back_half_a_second_after_the_call()
    {
        foreach (var path in AssetLoader.DarkModeAtlasSprites)
        {
            ResPool.Push(path, mUi.Package.Load<SpriteAtlas>(path));
        }
        double? calledAt = null;
        var start = mUi.Host.Time.Seconds;
        AssetLoader.PreloadSpriteAtlas(() => calledAt = mUi.Host.Time.Seconds - start, AssetLoader.DarkModeAtlasSprites);

        mUi.Seconds(1);

        // With nothing left to load, the allowance shrinks to one and a half frames, so 0.525
        // seconds is the latest moment accepted.
        Assert.InRange(calledAt!.Value, 0.5, 0.5 + 1.5 / 60.0);
    }

    [Fact]
    public void An_async_load_completes_in_a_later_frame_once_per_call()
    {
        var calls = new List<object?>();
        AssetLoader.LoadAssetAsync<SpriteAtlas>(MorvishConst.Res.ATLAS_TROPHY, a => calls.Add(a));
        // The same path is requested as another type, and both calls must be answered, each with
        // its own kind of object.
        AssetLoader.LoadAssetAsync<byte[]>(MorvishConst.Res.ATLAS_TROPHY, a => calls.Add(a));
        // A missing asset still completes, with null, so a caller waiting on it is not left
        // hanging.
        AssetLoader.LoadAssetAsync<SpriteAtlas>("Assets/Game/GameRes/missing.asset", a => calls.Add((object?)a ?? "none"));
        Assert.Empty(calls);

        mUi.Frames(1);

        Assert.Equal(3, calls.Count);
        Assert.IsType<SpriteAtlas>(calls[0]);
        Assert.IsType<byte[]>(calls[1]);
        Assert.Equal("none", calls[2]);
    }

    [Fact]
    public void The_batch_loader_reports_each_arrival_the_progress_and_the_end()
    {
        var seen = new List<string>();
        // The handlers are attached after LoadAsync has been called, which works because nothing
        // is reported until a frame runs.
        new BatchAssetLoader().LoadAsync([MorvishConst.Res.ATLAS_TROPHY, MorvishConst.Res.PREFAB_NUM_GRID])
            .SetOnProgress(p => seen.Add(p.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .SetAssetLoadComplete((path, asset) => seen.Add(Path.GetFileName(path) + ":" + asset!.GetType().Name))
            .SetOnComplete(() => seen.Add("done"));
        Assert.Empty(seen);

        mUi.Frames(1);

        // Progress is reported before the asset it counts: one of two gives 0.5, then two of two
        // gives 1, and the end comes last.
        Assert.Equal(["0.5", "atlas_trophy.spriteatlas:SpriteAtlas", "1", "prefab_num_grid.prefab:ObjectTemplate", "done"], seen);
    }

    [Fact]
    public void Pairs_keep_class_names_and_paths_unique()
    {
        // Lines are class name, tab, path. The comment and the line without a tab add no pair.
        var config = UIAssetPathConfig.Parse("A\tpath/a\nB\tpath/b\n# comment\nbroken line\n");
        config.AddUIPath(new UIPathPair("A", "path/a2"));
        config.AddUIPath(new UIPathPair("C", "path/b"));
        config.AddUIPath(new UIPathPair("", "path/x"));

        // Adding A again replaced its path. Adding C with B's path took over B's pair, so B is
        // gone, and the pair with an empty class name was ignored.
        Assert.Equal([("A", "path/a2"), ("C", "path/b")], config.pathList.Select(p => (p.uiBaseClassName, p.path)));
        Assert.Equal("path/a2", config.GetUIPathByClassName("A"));
        // Class names are case-sensitive, and an unknown one gives an empty string, whereas
        // UIHelper answers null for an empty name.
        Assert.Equal("", config.GetUIPathByClassName("a"));
        Assert.Equal("", config.GetUIPathByClassName(""));
    }

    [Fact]
    public void The_baked_table_gives_the_common_dialog_its_template()
    {
        var config = ScriptableObjectManager.Instance.GetUIPathConfig()!;

        Assert.Equal(MorvishConst.Res.PREFAB_COMMON_DIALOG, config.GetUIPathByClassName(typeof(CommonTipsDialog).FullName!));
        Assert.Equal(MorvishConst.Res.PREFAB_COMMON_DIALOG, UIHelper.GetAssetPathByUIName("Brennix.UI.CommonTipsDialog"));
        Assert.Null(UIHelper.GetAssetPathByUIName(""));
    }

    [Fact]
    public void The_screen_ratio_is_height_over_width() =>
        Assert.Equal(2.2222f, CustomParam.ScreenRatio(1080, 2400), 4);

    [Fact]
    public void The_start_up_entry_runs_the_game_logic_in_a_later_frame()
    {
        var ran = false;
        InitEntry.Sdks = new ThirdPartySdks();
        InitEntry.Init(() => ran = true);
        // Init returns before the game logic has run, so callers cannot rely on its effects until
        // later frames.
        Assert.False(ran);

        mUi.Frames(3);

        Assert.True(ran);
    }
}
