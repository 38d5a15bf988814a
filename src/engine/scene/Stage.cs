namespace Tilewright.Engine;

/// <summary>The living scene: its root objects, and the loading of one scene in place of another.</summary>
public static partial class Stage
{
    /// <summary>
    /// A scene is a template under this path; the children of its root become the roots of the stage.
    /// </summary>
    public const string SceneFolder = "Scenes/";

    internal static readonly List<SceneObject> RootList = [];

    public static event Action<string>? SceneLoaded;

    public static string SceneName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Makes an object a root of the scene, which wakes it if it is active.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.BecomeRoot();
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(found => found.Name == name);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.GetInTree<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Destroys every root that is not kept across scenes and brings the named scene in.</summary>
    public static void Load(string name)
    {
        var newcomers = Resources.Require<Template>(SceneFolder + name).Build().Children.ToArray();
        foreach (var root in RootList.Where(root => !root.IsKeptAcrossScenes).ToArray())
            root.DestroyNow();

        SceneName = name;
        foreach (var root in newcomers)
            root.BecomeRoot();
        SceneObject.RefreshActivity(newcomers);
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Loads the scene during the next frame.</summary>
    public static Operation LoadAsync(string name) => Operation.NextFrame(() => Load(name));
}
