/*
 * Reflection finds the fields of the game's assembly whose type implements ISeam, and the tests
 * hold them against a hand-kept table, their own properties and the game's public settable
 * properties. Seam reads a field's value from an owner given by a function: StartedOwner for a
 * launched game, FreshOwner or one held owner for tests without one. Owners are mostly static
 * singletons, so the tests that launch no game reset them before and after and keep a TestHost
 * while they read. The loading-page test scans no fields; it drives the lifecycle early and judges
 * by the log.
 */
using System.Reflection;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Native;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Tests;
using Ninefold.Services;

namespace Ninefold.Game.Tests.Launch;

/// <summary>
/// Every seam of the game (a <see cref="Seam{T}"/> or <see cref="OptionalSeam{T}"/> field, found by reflection over the
/// game's assembly) is wired by the real start-up to the game's own collaborator, and reads as an error naming it
/// until then. A seam added without a line in <see cref="RealCollaborators"/> fails here, as does a collaborator
/// property that bypasses the seams.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class SeamWiringTests
{
    /// <summary>
    /// GameManager serves only to find the assembly, so a seam declared in another assembly is not
    /// seen by these tests.
    /// </summary>
    private static readonly Assembly GAME = typeof(GameManager).Assembly;

    /// <summary>What each seam holds once the game has started: the very instance, or a collaborator of exactly that type.</summary>
    private static Dictionary<string, Func<LaunchedGame, Real>> RealCollaborators => new()
    {
        ["GameManager.Facade"] = _ => Real.Same(GameFacade.Instance),
        ["GameManager.Settings"] = _ => Real.Same(GameFacade.Instance.UserProxy),
        ["GameManager.Windows"] = _ => Real.Of<GameWindows>(),
        ["GameManager.Ads"] = _ => Real.Same(GameAdsManager.Instance),
        ["GameManager.Analytics"] = _ => Real.Same(GameLogManager.Instance),
        ["GameManager.Records"] = _ => Real.Of<GameRecords>(),
        ["GameManager.Statistics"] = _ => Real.Same(StatisticManager.Instance),
        ["GameManager.Rows"] = _ => Real.Of<BoardRowPool>(),
        ["CoreGameView.Banner"] = _ => Real.Same(GameAdsManager.Instance),
        ["HomePageUI.Banner"] = _ => Real.Same(GameAdsManager.Instance),
        ["CommonTipsDialog.Banner"] = _ => Real.Same(GameAdsManager.Instance),
        ["InitEntry.Sdks"] = _ => Real.Of<ThirdPartySdks>(),
        ["GameLogManager.Facade"] = _ => Real.Same(GameFacade.Instance),
        ["AssetLoader.User"] = _ => Real.Same(GameFacade.Instance.UserProxy),
        ["UIManager.Facade"] = _ => Real.Same(GameFacade.Instance),
        ["UIManager.Analytics"] = _ => Real.Same(GameLogManager.Instance),
        ["GameGuideManager.Facade"] = _ => Real.Same(GameFacade.Instance),
        ["UserProxy.Analytics"] = _ => Real.Same(GameLogManager.Instance),
        ["AppServices.Ads"] = _ => Real.Same(GameAdsManager.Instance),
        ["AppServices.Reminders"] = _ => Real.Same(NativeManager.Instance),
        ["AppServices.Analytics"] = _ => Real.Same(GameLogManager.Instance),
        ["AppServices.UserAnalytics"] = _ => Real.Same(GameLogManager.Instance),
        ["AppServices.AdsSdk"] = game => Real.Same(game.Game.Services.Ads),
        ["AppServices.PreBidSdk"] = game => Real.Same(game.Game.Services.PreBid),
        ["AppServices.AnalyticsSdk"] = game => Real.Same(game.Game.Services.Analytics),
        ["AppServices.AppEventsSdk"] = game => Real.Same(game.Game.Services.Analytics),
        ["AppServices.AttributionSdk"] = game => Real.Same(game.Game.Services.Analytics),
        ["AppServices.Notifications"] = game => Real.Same(game.Game.Services.Notifications),
        ["AppServices.Permissions"] = game => Real.Same(game.Game.Services.Prompts),
        ["AppServices.Review"] = game => Real.Same(game.Game.Services.Prompts),
        ["AppServices.Links"] = game => Real.Same(game.Game.Services.Links),
        ["AssetBundleVersionManager.Downloader"] = game => Real.Same(game.Game.Services.Downloads),
    };

    [Fact]
    public void The_started_game_wires_every_seam_to_its_real_collaborator()
    {
        // The table's functions and StartedOwner read live singletons, so both are called only
        // after the start-up has run as far as the first window.
        using var game = new LaunchedGame().RunToFirstWindow();

        // The key is the name the seam gives itself, not the field's name; two seams with the same
        // name make ToDictionary throw.
        var seams = SeamFields().Select(f => Seam(f, StartedOwner)).ToDictionary(s => s.Name, s => s.Current);

        // Both key sets are sorted and compared whole, so a name missing on either side fails
        // here, before the loop looks each one up in seams.
        Assert.Equal(RealCollaborators.Keys.Order(StringComparer.Ordinal), seams.Keys.Order(StringComparer.Ordinal));
        foreach (var (name, expected) in RealCollaborators)
        {
            var real = expected(game);
            Assert.True(real.Matches(seams[name]), $"{name} holds {seams[name]?.GetType().FullName ?? "nothing"}, not {real}");
        }
        // The seams' final values cannot show a complaint logged while the game was starting, so
        // the log is searched as well.
        Assert.False(game.Log.Contains("is not wired"));
    }

    [Fact]
    public void Before_start_up_a_required_seam_throws_naming_itself_and_an_optional_one_reads_as_none()
    {
        // Static singletons outlive a test, and a seam wired by an earlier launch would not read
        // as unwired.
        SingletonResets.ResetAll();
        using var test = new TestHost();
        foreach (var field in SeamFields())
        {
            // One owner is held for both reads: FreshOwner makes a new UserProxy on each call, and
            // the seam and its property must belong to the same object. A static seam needs none.
            var owner = field.IsStatic ? null : FreshOwner(field.DeclaringType!);
            var seam = Seam(field, _ => owner!);
            var property = SeamProperty(field, seam);
            var read = () => property.GetValue(owner);
            if (seam.IsOptional)
            {
                Assert.Null(read());
            }
            else
            {
                // A getter called through reflection has its exception wrapped in a
                // TargetInvocationException, so the seam's own error is the inner one.
                var e = Assert.Throws<TargetInvocationException>(read);
                var unwired = Assert.IsType<InvalidOperationException>(e.InnerException);
                Assert.Contains(seam.Name, unwired.Message, StringComparison.Ordinal);
            }
        }

        SingletonResets.ResetAll();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    public void A_pause_a_resume_and_a_quit_on_the_loading_page_reach_no_seam_before_it_is_wired(int frames)
    {
        // The game is not run to its first window: the frame counts stop it at three points of
        // loading, and the ProgressCompleted check proves that the page is still up when the
        // events arrive.
        using var game = new LaunchedGame();
        game.Host.RunFrames(frames);
        Assert.False(game.Game.Page.ProgressCompleted);

        game.Host.Lifecycle.SetPaused(true);
        game.Host.Lifecycle.SetPaused(false);
        game.Host.Lifecycle.NotifyQuit();
        game.Host.RunFrames(2);

        // A line of the log that does not start with INFO fails the test, whatever its level; the
        // two frames run before give work put off by the quit time to log.
        Assert.DoesNotContain(game.Log.Lines, l => !l.StartsWith("INFO", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_settable_collaborator_of_the_game_goes_through_a_seam()
    {
        SingletonResets.ResetAll();
        using var test = new TestHost();
        var seams = SeamFields().Select(f => Seam(f, FreshOwner).Name).ToHashSet(StringComparer.Ordinal);

        // DeclaredOnly lists an inherited property once, under the class that declares it, which
        // gives the same "Type.Property" form as the seam names it is checked against.
        var bypassing = GAME.GetTypes()
            .Where(t => t.IsClass && t.IsVisible)
            .SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(p => p.SetMethod is { IsPublic: true } setter && !IsInitOnly(setter) && IsCollaborator(p.PropertyType))
            .Select(p => p.DeclaringType!.Name + "." + p.Name)
            .Where(name => !seams.Contains(name))
            .ToList();

        Assert.Empty(bypassing);
        SingletonResets.ResetAll();
    }

    // The fields the seam test reads: every seam the game declares, on any of its types.
    private static IEnumerable<FieldInfo> SeamFields() =>
        GAME.GetTypes()
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => typeof(ISeam).IsAssignableFrom(f.FieldType));

    /// <summary>
    /// The owner function is called only for an instance field; a static one is read with no owner.
    /// </summary>
    private static ISeam Seam(FieldInfo field, Func<Type, object> owner) =>
        (ISeam)field.GetValue(field.IsStatic ? null : owner(field.DeclaringType!))!;

    // An instance seam's owner in the started game: the type's singleton, or the registered player record.
    private static object StartedOwner(Type type) => type == typeof(UserProxy) ? GameFacade.Instance.UserProxy! : SingletonOf(type);

    /// <summary>
    /// The player record is built directly, as it has no singleton to ask; each call gives a
    /// different one.
    /// </summary>
    private static object FreshOwner(Type type) => type == typeof(UserProxy) ? new UserProxy() : SingletonOf(type);

    /// <summary>
    /// FlattenHierarchy also finds an Instance property inherited from a base class. A missing
    /// property and a null value both end in the exception.
    /// </summary>
    private static object SingletonOf(Type type) =>
        type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)?.GetValue(null)
            ?? throw new InvalidOperationException($"a seam of {type.Name}, which has no singleton: give the test its owner");

    // The seam "Owner.Property" is read through the property of that name on its owner.
    private static PropertyInfo SeamProperty(FieldInfo field, ISeam seam)
    {
        // For "GameManager.Facade" the type name has 11 characters, so the slice starts at 12 and
        // leaves "Facade".
        var type = field.DeclaringType!;
        Assert.StartsWith(type.Name + ".", seam.Name, StringComparison.Ordinal);
        return type.GetProperty(seam.Name[(type.Name.Length + 1)..], BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            ?? throw new InvalidOperationException($"{seam.Name} has no property of that name");
    }

    /// <summary>
    /// Properties of other types, such as numbers, strings or concrete classes outside Facade, are
    /// not held to the seam rule.
    /// </summary>
    private static bool IsCollaborator(Type type) => type.IsInterface || typeof(Facade).IsAssignableFrom(type);

    // A value given once, as it is made (the parts the root wires from), is no seam.
    private static bool IsInitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit));

    /// <summary>
    /// Just one of the two is set: Same fills Instance, Of fills Type, and Matches picks its
    /// comparison by which one is there.
    /// </summary>
    private sealed record Real(object? Instance, Type? Type)
    {
        /// <summary>
        /// Null is refused here because ReferenceEquals(null, null) is true, and an unwired seam
        /// would then pass as matching a missing collaborator.
        /// </summary>
        public static Real Same(object? instance) => new(instance ?? throw new InvalidOperationException("the real collaborator is missing"), null);

        public static Real Of<T>() => new(null, typeof(T));

        /// <summary>
        /// The type must be exact: a subclass does not match, nor does null.
        /// </summary>
        public bool Matches(object? actual) => Type == null ? ReferenceEquals(Instance, actual) : actual?.GetType() == Type;

        public override string ToString() => Type?.FullName ?? "the game's own " + Instance!.GetType().FullName;
    }
}
