namespace Tilewright.Engine;

/// <summary>The names that the game has given to the scene's layers.</summary>
public static class Layers
{
    private static string[] names = [];

    /// <summary>Names the layers, from layer 0 up.</summary>
    public static void Name(params string[] layerNames) => names = layerNames;

    /// <exception cref="ArgumentException">No layer has this name.</exception>
    public static int NumberOf(string name) => Array.IndexOf(names, name) is >= 0 and var number
        ? number
        : throw new ArgumentException($"No layer is called \"{name}\".", nameof(name));
}
