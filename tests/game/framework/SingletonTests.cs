/*
 * Checks how five singleton bases create, share and give up their instance: CSingleton on request,
 * Singleton on first read, and three component bases through objects in the scene. The nested
 * classes at the end are minimal subclasses, one for each base. Place puts a component on a new
 * scene object, and the tests then watch which object the static Instance keeps.
 */
using System.Runtime.CompilerServices;

namespace Tilewright.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_manager_exists_once_between_its_creation_and_its_destruction()
    {
        // Destroying must be harmless while no instance exists. The second CreateInstance must
        // keep the first object, since a replacement would receive the "uninit" itself and leave
        // first.Calls at "init" alone.
        Explicit.DestroyInstance();
        Explicit.CreateInstance();
        var first = Explicit.Instance;
        Explicit.CreateInstance();
        Explicit.DestroyInstance();

        Assert.Equal(["init", "uninit"], first.Calls);
        Assert.Null(Explicit.Instance);
    }

    [Fact]
    public void Every_thread_gets_the_same_lazy_manager_and_only_once_it_is_ready()
    {
        // Sixteen queries race for the first read. Init sets Self last, so a thread handed an
        // unfinished manager would yield a null Self, and Distinct would leave two pairs.
        var seen = Enumerable.Range(0, 16).AsParallel()
            .Select(_ => (OnDemand.Instance, OnDemand.Instance.Self)).ToArray();

        var (instance, self) = Assert.Single(seen.Distinct());
        Assert.Same(instance, self);
    }

    [IsolatedFact]
    public void A_second_root_component_disables_itself_and_its_end_leaves_the_first_in_place()
    {
        Boot();
        var (first, second) = (Place<Root>(), Place<Root>());
        Assert.False(second.Enabled);

        second.Object.DestroyNow();
        Assert.Same(first, Root.Instance);
        first.Object.DestroyNow();
        Assert.False(Root.HasInstance);
    }

    [IsolatedFact]
    public void Services_that_the_scene_lacks_share_one_lasting_object()
    {
        Boot();
        var carrier = Service.Instance.Object;

        Assert.Same(carrier, StartRoutineTool.Instance.Object);
        Assert.Equal(("SingletonManager", true), (carrier.Name, carrier.IsKeptAcrossScenes));
    }

    [IsolatedFact]
    public void A_second_scene_manager_destroys_its_object()
    {
        Assert.Null(Manager.Instance);
        var (first, second) = (Place<Manager>(), Place<Manager>());
        Host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.False(second.Object.IsAlive);
    }

    [IsolatedFact]
    public void A_destroyed_scene_manager_is_let_go_even_with_a_timer_pending()
    {
        CTimerManager.CreateInstance();
        var manager = PlaceAndDestroyManager();
        Host.Step();
        CTimerManager.Instance.Update();
        GC.Collect();

        Assert.False(manager.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to the manager when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlaceAndDestroyManager()
    {
        var manager = Place<Manager>();
        // A minute lies far beyond the test's single update, so this timer, whose callback holds
        // the manager, can only go because its owner was destroyed.
        CTimerManager.Instance.After(manager, 60_000, manager.Destroy);
        manager.Object.Destroy();
        return new WeakReference(Manager.Instance);
    }

    private static T Place<T>() where T : Component, new() => Stage.Add(new SceneObject("Holder")).Add<T>();

    private sealed class Explicit : CSingleton<Explicit>
    {
        public List<string> Calls { get; } = [];

        protected override void Init() => Calls.Add("init");

        protected override void UnInit() => Calls.Add("uninit");
    }

    private sealed class OnDemand : Singleton<OnDemand>
    {
        public OnDemand? Self { get; private set; }

        protected override void Init()
        {
            Thread.SpinWait(200_000);
            // Reads Instance during its own creation, so the base must hand back the object under
            // construction instead of building another.
            Self = Instance;
        }
    }

    private sealed class Root : CMonoSingleton<Root>;

    private sealed class Service : SingletonMono<Service>;

    private sealed class Manager : Game.Kavel.Singleton<Manager>;
}
