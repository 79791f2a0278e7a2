/*
 * Tests the pool manager, which parks prefab instances by asset path and bare objects in a queue
 * of their own. InitPool only starts the launch fill; the instances arrive when frames run, so
 * tests that need them call Frames(2) first. Take hands out the longest-parked instance or makes a
 * new one, and Return parks it again or destroys it when the pool is full. xUnit builds this class
 * anew for each test, so the constructor's set-up and Dispose surround every one.
 */
using System.Numerics;
using Brennix.Pool;
using MorvishConst;
using Ninefold.Game.Tests.UI;

namespace Ninefold.Game.Tests.Pool;

[Collection(StaticStateCollection.NAME)]
public sealed class PoolManagerTests : IDisposable
{
    private const string UNKNOWN = "Assets/Game/GameRes/Prefabs/UI/test_loose.prefab";
    private readonly UiFixture mUi = new();
    private readonly PoolManager mPool;

    public PoolManagerTests()
    {
        mUi.Host.Templates.Register(UNKNOWN, scene => scene.CreateObject("test_loose"));
        foreach (var item in PoolManager.LAUNCH_POOLS)
        {
            // Gives a launch path without a template a plain object named after its file, and
            // leaves templates already there alone. It must run before InitPool, whose fill needs
            // them.
            if (!mUi.Host.Templates.Contains(item.assetPath))
            {
                var name = Path.GetFileNameWithoutExtension(item.assetPath);
                mUi.Host.Templates.Register(item.assetPath, scene => scene.CreateObject(name));
            }
        }
        mPool = PoolManager.Instance!;
        mPool.InitPool();
    }

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void The_launch_fill_arrives_in_a_later_frame()
    {
        Assert.True(mPool.asyncLoading);
        Assert.False(mPool.isInited);
        // The pool exists already, but it is empty until frames run.
        Assert.Equal(0, mPool.GetPool(Res.PREFAB_GRID_ROW)!.PoolItemCount);

        mUi.Frames(2);

        Assert.False(mPool.asyncLoading);
        Assert.True(mPool.isInited);
        Assert.Equal(12, mPool.GetPool(Res.PREFAB_GRID_ROW)!.PoolItemCount);
        Assert.Equal(16, mPool.GetPool(Res.PREFAB_CARD_MASK)!.PoolItemCount);
    }

    [Fact]
    public void Taking_thirteen_rows_gives_the_twelve_parked_in_order_then_a_new_one()
    {
        mUi.Frames(2);
        var parked = mPool.GameObject.Children.Where(c => c.Name == "prefab_grid_row(Clone)").ToList();

        var taken = Enumerable.Range(0, 13).Select(_ => mPool.Take(Res.PREFAB_GRID_ROW, 1)!).ToList();

        // Parked instances come out first in, first out, unlike the last-in order of ObjectPool.
        Assert.Equal(parked, taken.Take(12));
        Assert.DoesNotContain(taken[12], parked);
        // Only the thirteenth row counts: countAll leaves out the twelve of the launch fill.
        Assert.Equal(1, mPool.GetPool(Res.PREFAB_GRID_ROW)!.countAll);
    }

    [Fact]
    public void An_instance_is_parked_once_and_an_unknown_path_refuses_it()
    {
        mUi.Frames(2);
        var row = mPool.Take(Res.PREFAB_GRID_ROW, 1)!;

        Assert.True(mPool.Return(Res.PREFAB_GRID_ROW, row));
        // The row is already parked. Accepting it again would let two later calls take the same
        // instance.
        Assert.False(mPool.Return(Res.PREFAB_GRID_ROW, row));
        // Return does not create a pool for a path it does not know, whereas Take does.
        Assert.False(mPool.Return("Assets/Game/GameRes/Prefabs/UI/nowhere.prefab", row));
        Assert.Equal(12, mPool.GetPool(Res.PREFAB_GRID_ROW)!.PoolItemCount);
    }

    [Fact]
    public void A_ninth_clear_effect_returned_to_its_full_pool_is_destroyed()
    {
        mUi.Frames(2);
        var effects = Enumerable.Range(0, 9).Select(_ => mPool.Take(Res.PREFAB_CLEAR_VFX, 1)!).ToList();

        foreach (var effect in effects)
        {
            mPool.Return(Res.PREFAB_CLEAR_VFX, effect);
        }

        Assert.Equal(8, mPool.GetPool(Res.PREFAB_CLEAR_VFX)!.PoolItemCount);
        // Returned in order, the first eight fill the pool, so the ninth, at index 8, has no room.
        Assert.True(effects[8].IsDestroyed);
    }

    [Fact]
    public void Parked_effects_are_hidden_and_parked_rows_stay_active_far_away()
    {
        mUi.Frames(2);
        var row = mPool.Take(Res.PREFAB_GRID_ROW, 1)!;
        var vfx = mPool.Take(Res.PREFAB_CLEAR_VFX, 1)!;
        Assert.True(vfx.ActiveSelf);

        mPool.Return(Res.PREFAB_GRID_ROW, row);
        mPool.Return(Res.PREFAB_CLEAR_VFX, vfx);

        Assert.False(vfx.ActiveSelf);
        Assert.True(row.ActiveSelf);
        // Rows are put out of sight by distance, not by switching them off.
        Assert.Equal(new Vector3(99999, 99999, 99999), row.Transform.Position);
    }

    [Fact]
    public void An_unknown_path_gets_a_pool_of_two()
    {
        var loose = Enumerable.Range(0, 3).Select(_ => mPool.Take(UNKNOWN, 1)!).ToList();

        foreach (var item in loose)
        {
            mPool.Return(UNKNOWN, item);
        }

        Assert.Equal(2, mPool.GetPool(UNKNOWN)!.PoolItemCount);
        Assert.True(loose[2].IsDestroyed);
        // Three were made and one destroyed, which leaves 2.
        Assert.Equal(2, mPool.GetPool(UNKNOWN)!.countAll);
    }

    [Fact]
    public void Bare_objects_are_parked_inactive_and_taken_first_in_first_out()
    {
        var parent = mUi.Host.Scene.CreateObject("Parent");
        // No frame has run, so the launch fill has not arrived and the manager's children are the
        // bare objects alone.
        mPool.ClearAll();
        var parked = mPool.GameObject.Children.ToList();
        Assert.Equal(PoolManager.BARE_OBJECT_COUNT, parked.Count);
        Assert.All(parked, p => Assert.False(p.ActiveSelf));

        var first = mPool.TakeGameObject(parent);
        Assert.Same(parked[0], first);
        Assert.True(first.ActiveSelf);
        Assert.Same(parent, first.Parent);
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);

        // The odd scale shows that returning an object resets it to one before it is used again.
        first.Transform.LocalScale = new Vector3(2, 2, 2);
        mPool.ReturnGameObject(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(mPool.GameObject, first.Parent);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);

        var taken = Enumerable.Range(0, PoolManager.BARE_OBJECT_COUNT).Select(_ => mPool.TakeGameObject(parent)).ToList();
        // The returned object went to the end of the queue, so a full round gives it last.
        Assert.Same(first, taken[^1]);
        var made = mPool.TakeGameObject(parent);
        Assert.DoesNotContain(made, parked);
        Assert.Same(parent, made.Parent);

        // Clearing again replaces the parked objects rather than adding to them.
        mPool.ReturnGameObject(made);
        mPool.ClearAll();
        mUi.Frames(1);
        Assert.True(made.IsDestroyed);
        // Filters by name and state, because the manager's children can also be destroyed objects
        // or prefab instances.
        Assert.Equal(PoolManager.BARE_OBJECT_COUNT, mPool.GameObject.Children.Count(c => !c.IsDestroyed && !c.ActiveSelf && c.Name == made.Name));
    }

    /// <summary>
    /// The match works anywhere in the name, as "my_prefab_clear_number_2" shows. Being an effect
    /// is not enough: "prefab_clear_row_vfx" does not match and so stays active when parked.
    /// </summary>
    [Theory]
    [InlineData("prefab_clear_vfx(Clone)", true)]
    [InlineData("my_prefab_clear_number_2", true)]
    [InlineData("prefab_win_gold_spark", true)]
    [InlineData("prefab_clear_row_vfx(Clone)", false)]
    [InlineData("prefab_grid_row(Clone)", false)]
    public void Only_effects_change_visibility_by_name(string name, bool expected) =>
        Assert.Equal(expected, PoolManager.NeedChangeVisible(name));
}
