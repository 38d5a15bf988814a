using System.Globalization;
using System.Text;

namespace Tilewright.Game.Framework;

/// <summary>What is fixed before the first scene loads: the version, the folders and the main thread.</summary>
public static partial class GameUtility
{
    public const int buildNum = 1;
    public const string OS = "Android";
    public const string ChannelID = "None";

    /// <summary>The folder name under which this platform's asset bundles are kept.</summary>
    public const string Platform = "zarnAndroid";

    public static readonly string version = typeof(GameUtility).Assembly.GetName().Version!.ToString(3);

    private static readonly string[] ByteUnits = ["B", "KB", "MB", "GB", "TB", "PB"];

    /// <summary>The folder for the player's data, ending in "/".</summary>
    public static string WritablePath { get; private set; } = "";

    /// <summary>The folder of what ships with the game, ending in "/".</summary>
    public static string ReadonlyPath { get; private set; } = "";

    /// <summary>For tools that run the game without a device: calls into the device's library do nothing.</summary>
    public static bool isEditorMode { get; set; }

    public static bool isDebugMode => false;

    public static int mainThreadID { get; private set; }

    public static void OnGameStartUp() => Init();

    public static void Init()
    {
        ReadonlyPath = Path.TrimEndingDirectorySeparator(Device.ContentFolder) + "/";
        WritablePath = GetPath(Path.TrimEndingDirectorySeparator(Device.DataFolder) + "/");
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    public static bool IsMainThread() => Environment.CurrentManagedThreadId == mainThreadID;

    /// <summary>Gives the path back, having created the folder if need be.</summary>
    public static string GetPath(string path)
    {
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Each run of slashes, and each of backslashes, becomes a single slash.</summary>
    public static string NormalizerDir(string folder)
    {
        var path = new StringBuilder(folder.Length);
        for (var at = 0; at < folder.Length; at++)
        {
            var mark = folder[at];
            if (mark is not ('/' or '\\'))
            {
                path.Append(mark);
                continue;
            }

            path.Append('/');
            while (at + 1 < folder.Length && folder[at + 1] == mark)
                at++;
        }
        return path.ToString();
    }

    /// <summary>A size such as "1.50KB".</summary>
    public static string FormatBytes(float size)
    {
        var unit = 0;
        for (; MathF.Abs(size) >= 1024 && unit < ByteUnits.Length - 1; unit++)
            size /= 1024;
        return size.ToString("F2", CultureInfo.InvariantCulture) + ByteUnits[unit];
    }

    public static void _SetActive(SceneObject? target, bool active) => target.SetActiveEx(active);

    public static void GetDebugState(out bool state) => state = true;

    /// <summary>The game does not look up the player's address.</summary>
    public static string GetPlayerIPAdress() => "";
}
