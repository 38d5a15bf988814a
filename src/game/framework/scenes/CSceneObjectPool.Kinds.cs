namespace Tilewright.Game.Framework;

// The forms that name the kind of resource too. A path names one template, so the kind changes nothing.
public sealed partial class CSceneObjectPool
{
    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position, float rotation, bool useRotation, enResType type, out bool isInit,
        string? reservePath = null) =>
        GetSceneObject(path, position, rotation, useRotation, out isInit, reservePath);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position, float rotation, enResType type, out bool isInit, string? reservePath) =>
        GetSceneObject(path, position, rotation, true, out isInit, reservePath);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position, enResType type, out bool isInit, string? reservePath) =>
        GetSceneObject(path, position, 0, false, out isInit, reservePath);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position, float rotation, enResType type, string? reservePath) =>
        GetSceneObject(path, position, rotation, true, out _, reservePath);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(string? path, Vector2 position, enResType type) =>
        GetSceneObject(path, position, 0, false, out _);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(string? path, enResType type, string? reservePath) =>
        GetSceneObject(path, default, 0, false, out _, reservePath);

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(string? path, enResType type, out bool isInit, string? reservePath) =>
        GetSceneObject(path, default, 0, false, out isInit, reservePath);

    /// <inheritdoc cref="PrepareSceneObject(string, int)"/>
    /// <param name="assertNull">Unused: a path without a template prepares nothing, silently.</param>
    public void PrepareSceneObject(string path, enResType type, int amount, bool assertNull = false) =>
        PrepareSceneObject(path, amount);
}
