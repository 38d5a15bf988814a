namespace Tilewright.Game.Framework;

/// <summary>What the game can ask of an Android phone; the first call also registers the game's callbacks.</summary>
public static class AndroidUtils
{
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string CAMERA = "android.permission.CAMERA";

    private const string Utilities = "com.game.plinkor.utils.AndroidUtils";

    private static bool bInit;

    public static void Init()
    {
        if (bInit)
            return;
        bInit = true;
        Call("AddRequestPermissionsResult", new JAction.Three<int, string, int>((_, _, _) => { }));
        Call("AddKeyDownNotify", new JFunc.One<int, bool>(key => key == AndroidKeyCode.KEYCODE_BACK));
        Call("AddActivityPauseNotify", new JAction.One<bool>(RelayPause));
    }

    public static void CopyAssets(string source, string destination) =>
        Call<object>(AndroidHelper.FileUtils, "CopyAssets", source, destination);

    public static void CopyAssetsSync(string source, string destination, Action done) =>
        Call<object>(AndroidHelper.FileUtils, "CopyAssetsSync", source, destination, new JRunnable(done));

    public static void Reboot() => Call("Reboot");

    public static void Reboot2(int delayMilliseconds) => Call("Reboot2", delayMilliseconds);

    public static void RequestFloatViewPermission() => Call("RequestFloatViewPermission");

    /// <returns>One of the answers in <see cref="PackageManager"/>.</returns>
    public static int CheckSelfPermission(string permission) => Call<int>(Utilities, "CheckSelfPermission", permission);

    /// <summary>The game needs no permission that the player must be asked for.</summary>
    public static void RequestPermissions(int requestCode, params string[] permissions) { }

    public static void SaveImageToGallery(string fileName, string description, Action<string> saved) =>
        Call("SaveImageToGallery", fileName, description, new JAction.One<string>(saved));

    public static void CloseSplash() => Call("CloseSplash");

    public static string? ReadtPhoneState() => Call<string>(Utilities, "ReadtPhoneState");

    public static bool isAppActivityPause() => false;

    public static void ShowDialog(string title, string message, string positiveTitle, JAction.Zero onOk) =>
        Call("ShowDialog", title, message, positiveTitle, onOk);

    private static void Call(string method, params object?[] arguments) => Call<object>(Utilities, method, arguments);

    private static T? Call<T>(string className, string method, params object?[] arguments)
    {
        Init();
        return AndroidHelper.CallStaticMethod<T>(className, method, arguments);
    }

    // The phone calls on a thread of its own, and the update hub is the one scheduler that is safe from there.
    private static void RelayPause(bool paused)
    {
        if (!paused)
            UpdateManager.GetInstance().DelayCallNextFrame(OnResumed, null);
    }

    private static void OnResumed(object? sender) => GameFramework.Instance.OnAndroidApplicationWillEnterForeground("");

    /// <summary>The phone's codes for its keys.</summary>
    public static class AndroidKeyCode
    {
        public const int KEYCODE_BACK = 4;
    }
}
