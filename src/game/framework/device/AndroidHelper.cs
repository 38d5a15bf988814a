namespace Tilewright.Game.Framework;

/// <summary>Calls static methods of the phone's library by name; a class or method that it lacks throws.</summary>
public static class AndroidHelper
{
    internal const string FileUtils = "com.game.plinkor.io.FileUtils";

    public static void CallStaticMethod(string className, string method, params object?[] arguments) =>
        CallStaticMethod<object>(className, method, arguments);

    public static T? CallStaticMethod<T>(string className, string method, params object?[] arguments) =>
        GameUtility.isEditorMode ? default : (T?)Device.Native.CallStatic(className, method, arguments);

    /// <summary>The bytes of a file inside the application's package.</summary>
    public static byte[]? ReadAssetFileBytes(string path) =>
        CallStaticMethod<byte[]>(FileUtils, "ReadAssetFileBytes", path);
}

/// <summary>The answers to a permission check.</summary>
public static class PackageManager
{
    public const int PERMISSION_GRANTED = 0;
    public const int PERMISSION_DENIED = -1;
}
