/*
 * Checks when the scene calls component callbacks and how objects are activated, moved, destroyed,
 * cloned and searched. Small private components record their callbacks, and each test drives the
 * host frame by frame and compares the record. Two timings matter throughout: activation callbacks
 * run inside the call that causes them, while Destroy takes effect only during the next frame,
 * after that frame's updates.
 */
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;

namespace Ninefold.Platform.Tests.Scene;

public sealed class SceneLifecycleTests
{
    /// <summary>
    /// Overrides all six callbacks, so the list shows both their order and any that are missing or
    /// repeated.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Component_lifecycle_runs_in_documented_order()
    {
        using var t = new TestHost();
        var obj = t.Host.Scene.CreateObject("A");
        var probe = obj.AddComponent<Probe>();
        // Both run inside AddComponent, before any frame. Start waits for the first frame.
        Assert.Equal(["awake", "enable"], probe.Calls);

        t.Host.RunFrames(2);
        obj.SetActive(false);
        t.Host.RunFrame();
        obj.SetActive(true);
        // Only marks the object: the next frame still gives it one update, then disable and
        // destroy.
        t.Host.Scene.Destroy(obj);
        Assert.False(obj.IsDestroyed);
        t.Host.RunFrame();

        // Two frames give start and two updates, and the frame spent hidden adds nothing.
        Assert.Equal(["awake", "enable", "start", "update", "update", "disable", "enable", "update", "disable", "destroy"], probe.Calls);
        Assert.True(obj.IsDestroyed);
        Assert.True(probe.IsDestroyed);
    }

    /// <summary>
    /// Has no Update, so it would be missed if Start were reached only through components that
    /// update.
    /// </summary>
    private sealed class StartOnly : Component
    {
        public int Starts { get; private set; }

        protected override void Start() => Starts++;
    }

    [Fact]
    public void A_component_without_update_still_starts_once()
    {
        using var t = new TestHost();
        var probe = t.Host.Scene.CreateObject("A").AddComponent<StartOnly>();

        t.Host.RunFrames(3);

        Assert.Equal(1, probe.Starts);
    }

    /// <summary>
    /// The child is active itself but hidden through its parent, so adding the component and
    /// running a frame must call nothing. Awake and enable then run inside the parent's SetActive,
    /// with no frame in between.
    /// </summary>
    [Fact]
    public void Component_on_inactive_object_wakes_at_first_activation()
    {
        using var t = new TestHost();
        var parent = t.Host.Scene.CreateObject("Parent");
        parent.SetActive(false);
        var child = t.Host.Scene.CreateObject("Child", parent);
        var probe = child.AddComponent<Probe>();
        t.Host.RunFrame();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        Assert.Equal(["awake", "enable"], probe.Calls);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Updates_follow_sibling_order_and_skip_objects_added_during_the_pass()
    {
        using var t = new TestHost();
        var order = new List<string>();
        var root = t.Host.Scene.CreateObject("Root");
        var b = t.Host.Scene.CreateObject("B", root);
        var a = t.Host.Scene.CreateObject("A", root);
        a.Transform.SetAsFirstSibling();
        // B's first update adds C as the last sibling while the pass is still running. C must wait
        // for the next frame, even though the walk has not yet reached its place.
        b.AddComponent(new Recorder(order, "B", () => t.Host.Scene.CreateObject("C", root).AddComponent(new Recorder(order, "C", null))));
        a.AddComponent(new Recorder(order, "A", null));

        t.Host.RunFrame();
        Assert.Equal(["A", "B"], order);
        order.Clear();
        t.Host.RunFrame();
        Assert.Equal(["A", "B", "C"], order.Take(3));
    }

    // The update walk enters only subtrees holding an updating component: its count must follow every hierarchy change.
    [Fact]
    public void Updates_follow_components_through_moves_removals_and_destroys_of_their_subtrees()
    {
        using var t = new TestHost();
        var scene = t.Host.Scene;
        var left = scene.CreateObject("Left");
        var right = scene.CreateObject("Right");
        var deep = scene.CreateObject("Deep", scene.CreateObject("Middle", left));
        var probe = deep.AddComponent<Probe>();
        var doomed = scene.CreateObject("Doomed", left);
        doomed.AddComponent<Probe>();
        int Updates() => probe.Calls.Count(c => c == "update");

        t.Host.RunFrame();
        // Takes an updating component out of Left, whose subtree must still be entered for the
        // probe.
        scene.Destroy(doomed);
        t.Host.RunFrame();
        deep.SetParent(right);
        t.Host.RunFrame();
        // One update per frame so far: before the destroy, during it and after the move to Right.
        Assert.Equal(3, Updates());

        // The probe now lives under Right, so hiding its former parent must not stop it.
        left.SetActive(false);
        t.Host.RunFrame();
        Assert.Equal(4, Updates());

        right.SetActive(false);
        t.Host.RunFrame();
        right.SetActive(true);
        // Moving from a shown parent to a hidden one hides the probe until Left is shown on the
        // next line. The frame with Right hidden added no update, so the count reaches only 5.
        deep.SetParent(left);
        left.SetActive(true);
        t.Host.RunFrame();
        Assert.Equal(5, Updates());

        // Destroys the component alone. It still gets its sixth update in the coming frame, and
        // Deep stays as a parent for Late.
        scene.Destroy(probe);
        t.Host.RunFrame();
        Assert.Equal(6, Updates());
        var late = scene.CreateObject("Late", deep).AddComponent<Probe>();
        t.Host.RunFrame();
        Assert.Equal((6, 1), (Updates(), late.Calls.Count(c => c == "update")));
    }

    /// <summary>
    /// Logs its name on each update and runs the given action during the first one only.
    /// </summary>
    private sealed class Recorder(List<string> log, string name, Action? onFirstUpdate) : Component
    {
        private Action? mOnFirstUpdate = onFirstUpdate;

        protected override void Update()
        {
            log.Add(name);
            var once = mOnFirstUpdate;
            // Cleared before the call, so an action that throws is still not run again.
            mOnFirstUpdate = null;
            once?.Invoke();
        }
    }

    [Fact]
    public void Subscriptions_bound_to_an_object_end_on_destroy_not_on_hide()
    {
        using var t = new TestHost();
        var obj = t.Host.Scene.CreateObject("Owner");
        var ticks = 0;
        t.Host.Streams.EveryFrame.Subscribe(_ => ticks++).AddTo(obj);

        t.Host.RunFrame();
        obj.SetActive(false);
        t.Host.RunFrame();
        // Hiding the owner does not pause the subscription, so both frames count.
        Assert.Equal(2, ticks);

        t.Host.Scene.Destroy(obj);
        t.Host.RunFrames(3);
        // Of these three frames only the first still ticks, because the owner is destroyed during
        // it.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Templates_instantiate_as_clones_and_persistent_roots_survive_scene_loads()
    {
        using var t = new TestHost();
        t.Host.Templates.Register("Assets/Game/Panel.prefab", scene =>
        {
            var panel = scene.CreateObject("Panel");
            scene.CreateObject("Title", panel);
            return panel;
        });
        var keep = t.Host.Scene.CreateObject("Keep");
        t.Host.Scene.DontDestroyOnLoad(keep);
        // The clone hangs under a persistent root, which is what lets it outlive the scene load
        // below.
        var copy = t.Host.Templates.Instantiate(t.Host.Scene, "Assets/Game/Panel.prefab", keep);

        Assert.NotNull(copy);
        Assert.Equal("Panel(Clone)", copy.Name);
        Assert.Same(copy.Find("Title"), t.Host.Scene.Find("Keep/Panel(Clone)/Title"));
        // An unknown path gives null and a log line with the path, not an exception.
        Assert.Null(t.Host.Templates.Instantiate(t.Host.Scene, "Assets/missing.prefab"));
        Assert.True(t.Log.Contains("Assets/missing.prefab"));

        var loose = t.Host.Scene.CreateObject("Loose");
        t.Host.Scene.LoadScene();
        Assert.True(loose.IsDestroyed);
        Assert.False(copy.IsDestroyed);
    }

    /// <summary>
    /// Hidden comes first in the scene, so it is found once inactive objects count. Otherwise the
    /// search passes over it and goes down into Shown.
    /// </summary>
    [Fact]
    public void Find_first_component_searches_active_objects_depth_first()
    {
        using var t = new TestHost();
        var hidden = t.Host.Scene.CreateObject("Hidden");
        var hiddenProbe = hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var shown = t.Host.Scene.CreateObject("Shown");
        var deep = t.Host.Scene.CreateObject("Deep", shown).AddComponent<Probe>();

        Assert.Same(deep, t.Host.Scene.FindFirst<Probe>());
        Assert.Same(hiddenProbe, t.Host.Scene.FindFirst<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_faulting_update_is_logged_and_the_frame_goes_on()
    {
        using var t = new TestHost();
        // Throws from inside Update. Bad was created first, so After gets its update only if the
        // frame carries on past the fault.
        t.Host.Scene.CreateObject("Bad").AddComponent(new Recorder([], "bad", () => throw new InvalidOperationException("boom")));
        var after = t.Host.Scene.CreateObject("After").AddComponent<Probe>();

        t.Host.RunFrame();

        Assert.True(t.Log.Contains("boom"));
        Assert.Contains("update", after.Calls);
    }
}
