/*
 * Checks how the game adapts to the device: render quality, thread counts, screen notches and
 * calls to and from the phone's native side. Tests describe a device by replacing Host.Info, while
 * Phone stands in for the native bridge, returning prepared answers and recording the arguments of
 * each call. Those recorded arguments include the callbacks the game registers, which CallBack
 * later invokes as the phone would.
 */
namespace Tilewright.Tests;

public sealed class DeviceAdaptationTests : EngineTest
{
    private readonly Phone phone = new();

    [IsolatedFact]
    public void Graphics_chips_are_rated_unless_memory_or_the_model_says_otherwise()
    {
        // The row's index is the expected rating. Empty and unrecognised names belong to the last
        // row, 2.
        string[][] chipsByRating =
        [
            ["Adreno (TM) 330", "Adreno 420", "PowerVR Rogue", "PowerVR GX6450", "Mali-T628MP6", "Tegra K1", "Tegra 4"],
            ["Adreno 320", "Adreno 405", "PowerVR SGX 544MP2", "PowerVR G6200", "ARM Mali-450", "Mali-T624", "Tegra"],
            ["", "Vivante GC1000", "Adreno 305", "PowerVR SGX 544", "Mali-400 MP", "Mali-G72", "Tegra 2", "Unknown"],
        ];
        Boot();
        Assert.All(chipsByRating, (chips, rating) =>
            Assert.All(chips, chip => Assert.Equal(rating, DetectRenderQuality.checkGPU_Android(chip))));

        Host.Info = Host.Info with { GraphicsName = "Adreno 640", MemoryMegabytes = 1024 };
        Assert.Equal(2, DetectRenderQuality.check_Android());
        // The memory stays at 1024, which alone gave 2, so the rating of 0 shows that the model
        // takes precedence.
        Host.Info = Host.Info with { Model = "Xiaomi MI 3" };
        Assert.Equal(0, DetectRenderQuality.check_Android());
    }

    [IsolatedFact]
    public void Automatic_thread_counts_follow_processors_and_memory()
    {
        (int Processors, int Memory, int Low, int High)[] devices =
            [(8, 4096, 4, 8), (16, 4096, 6, 16), (8, 1024, 2, 2), (8, 0, 2, 2), (8, 512, 0, 0), (1, 4096, 0, 0)];
        // With 8 processors the low load gets 4 threads and the high load 8. At 1024 MB both are
        // held to 2, and a memory size of 0 is treated the same way. At 512 MB, or with a single
        // processor, both get 0.
        Assert.All(devices, device =>
        {
            Host.Info = Host.Info with { ProcessorCount = device.Processors, MemoryMegabytes = device.Memory };
            Assert.Equal(device.Low, GameUtility.CalculateThreadCount(enThreadCount.AutomaticLowLoad));
            Assert.Equal(device.High, GameUtility.CalculateThreadCount(enThreadCount.AutomaticHighLoad));
        });
    }

    [IsolatedTheory]
    [InlineData(Platform.Android, 0.025f)]
    [InlineData(Platform.Desktop, 0)]
    public void A_panel_keeps_clear_of_a_notch_whichever_way_up(Platform platform, float margin)
    {
        Boot(new HeadlessHost { Native = phone, ScreenSize = new(1080, 2400) });
        Host.Info = Host.Info with { Platform = platform };
        phone.Answers["hasNotch"] = true;
        var panel = Node("Panel").Stretched();
        Stage.Add(panel.With(new NotchAdaptation { panelRectTransform = panel }));
        Host.Step();
        // Anchors are fractions of the screen, so 0.025 of 2400 pixels keeps 60 clear at the top.
        // On the desktop nothing is kept clear, although the phone reports a notch.
        Assert.Equal((Vector2.Zero, new Vector2(1, 1 - margin)), (panel.AnchorMin, panel.AnchorMax));

        // The notch is now at the bottom. The panel must follow on the next step without being
        // added again.
        Host.Info = Host.Info with { IsTurnedOver = true };
        Host.Step();
        Assert.Equal((new Vector2(0, margin), Vector2.One), (panel.AnchorMin, panel.AnchorMax));
    }

    [IsolatedFact]
    public void The_first_call_to_the_phone_registers_callbacks_that_any_thread_may_use()
    {
        Boot(new HeadlessHost { Native = phone });
        var framework = Stage.Add(Node("Framework")).Add<ResumeCounter>();
        phone.Answers["CheckSelfPermission"] = PackageManager.PERMISSION_DENIED;
        Assert.Equal(PackageManager.PERMISSION_DENIED, AndroidUtils.CheckSelfPermission(AndroidUtils.CAMERA));
        AndroidUtils.CloseSplash();
        Assert.Equal([false, true], new[] { 3, 4 }.Select(key => (bool)phone.CallBack("AddKeyDownNotify", key)!));

        // Half of the 100 calls report a resume. None may reach the framework from the calling
        // threads: they wait until UpdateManager.Update delivers them, hence 0 before it and 50
        // after.
        Parallel.For(0, 100, i => phone.CallBack("AddActivityPauseNotify", i % 2 == 0));
        Assert.Equal(0, framework.Resumes);
        UpdateManager.GetInstance().Update(0);
        Assert.Equal(50, framework.Resumes);
    }

    private sealed class Phone : INativeBridge
    {
        private readonly Dictionary<string, object?[]> calls = [];

        public Dictionary<string, object> Answers { get; } = [];

        public object? CallStatic(string className, string method, params object?[] arguments)
        {
            // Add throws on a repeated method name, so a second registration by the later
            // CloseSplash call would not pass unnoticed.
            calls.Add(method, arguments);
            return Answers.GetValueOrDefault(method);
        }

        /// <summary>
        /// The callback is the first argument of the registering call. That call must have been
        /// made already, or the lookup throws.
        /// </summary>
        public object? CallBack(string registeredBy, object argument) =>
            ((INativeCallback)calls[registeredBy][0]!).Invoke("Invoke", argument);
    }

    private sealed class ResumeCounter : GameFramework
    {
        public int Resumes { get; private set; }

        /// <summary>
        /// The plain increment is enough because the notices are delivered from Update, on one
        /// thread.
        /// </summary>
        public override void OnAndroidApplicationWillEnterForeground(string message) => Resumes++;

        protected override void PrepareGameSystem() { }
    }
}
