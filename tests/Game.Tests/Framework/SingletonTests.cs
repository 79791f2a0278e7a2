/*
 * Checks how the plain and the scene-bound singletons are created, reused and torn down. Plain
 * ones are made on first use of Instance through a non-public constructor; scene-bound ones need a
 * running TestHost, whose scene holds their object. Instances outlive a test because they are
 * static, so everything is reset before and after each one.
 */
using Brennix;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class SingletonTests : IDisposable
{
    public SingletonTests() => SingletonResets.ResetAll();

    public void Dispose()
    {
        SingletonResets.ResetAll();
        // This static flag is cleared separately, or later tests would get scene singletons in
        // unit test mode.
        MonoSingletonCreator.IsUnitTestMode = false;
    }

    private sealed class Counted : Singleton<Counted>
    {
        private Counted()
        {
        }

        public int Created { get; private set; }

        public int Inits { get; private set; }

        public override void OnSingletonCreate() => Created++;

        public override void Init() => Inits++;
    }

    /// <summary>
    /// With no constructor declared, the compiler supplies a public one, which is the case to be
    /// refused.
    /// </summary>
    public sealed class PublicOnly : Singleton<PublicOnly>;

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Created { get; private set; }

        public override void OnSingletonCreate() => Created++;
    }

    [Fact]
    public void Instance_is_made_once_and_not_initialised()
    {
        var first = Counted.Instance;
        Assert.Same(first, Counted.Instance);
        Assert.Equal(1, first.Created);
        // Init is left to the caller; Instance runs only OnSingletonCreate.
        Assert.Equal(0, first.Inits);

        SingletonResets.ResetAll();
        Assert.NotSame(first, Counted.Instance);
    }

    [Fact]
    public void A_public_constructor_is_refused_every_time()
    {
        // The second attempt shows that a failed creation leaves nothing behind that would change
        // the error or hand out an instance.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<InvalidOperationException>(() => PublicOnly.Instance);
            Assert.Equal("Non-Public Constructor() not found! in " + typeof(PublicOnly).FullName, error.Message);
        }
    }

    [Fact]
    public void Mono_singleton_makes_an_object_named_after_the_class_that_survives_scene_loads()
    {
        using var host = new TestHost();
        var manager = Manager.Instance!;
        Assert.Equal("Manager", manager.GameObject.Name);
        Assert.Equal(1, manager.Created);

        // Loading a scene would destroy an ordinary object; the manager must still be the same
        // live one.
        host.Host.Scene.LoadScene();
        Assert.Same(manager, Manager.Instance);
        Assert.False(manager.IsDestroyed);
    }

    [Fact]
    public void Mono_singleton_takes_the_component_already_in_the_scene()
    {
        using var host = new TestHost();
        var placed = host.Host.Scene.CreateObject("Managers").AddComponent<Manager>();
        Assert.Same(placed, Manager.Instance);
        Assert.Equal(1, placed.Created);
        // A single root proves that no second object was made beside the placed one.
        Assert.Single(host.Host.Scene.Roots);
    }

    [Fact]
    public void After_the_quit_notice_no_instance_is_given_or_made()
    {
        using var host = new TestHost();
        var manager = Manager.Instance!;
        host.Host.Lifecycle.NotifyQuit();
        // The frame lets the quit take effect before the scene is inspected.
        host.Host.RunFrame();

        Assert.Null(Manager.Instance);
        Assert.True(manager.IsDestroyed);
        Assert.Empty(host.Host.Scene.Roots);
    }

    [Fact]
    public void Dispose_in_unit_test_mode_destroys_the_object_at_once()
    {
        // Set before the first use of Instance, since the mode decides whether the new object is
        // made persistent.
        MonoSingletonCreator.IsUnitTestMode = true;
        using var host = new TestHost();
        var manager = Manager.Instance!;
        Assert.False(host.Host.Scene.IsPersistent(manager.GameObject));

        manager.Dispose();

        // No frame runs between the disposal and this call, so the old instance has to be
        // forgotten at once.
        Assert.True(manager.IsDestroyed);
        var next = Manager.Instance;
        Assert.NotSame(manager, next);
    }
}
