using Tilewright.Engine;

namespace Tilewright.FixedMath;

public static partial class MathHelper
{
    public static void SetLayer(SceneObject go, string layerName, bool bFileSkillIndicator) =>
        SetLayer(go, Layers.NumberOf(layerName), bFileSkillIndicator);

    public static void SetLayer(SceneObject go, int layer, bool bFileSkillIndicator) =>
        SetLayerRecursively(go, layer, bFileSkillIndicator);

    public static void SetLayer(
        SceneObject go, string layerName, string layerNameParticles, bool bFileSkillIndicator) =>
        SetLayer(go, Layers.NumberOf(layerName), Layers.NumberOf(layerNameParticles), bFileSkillIndicator);

    public static void SetLayer(SceneObject go, int layer, int layerParticles, bool bFileSkillIndicator) =>
        SetLayerRecursively(go, layer, layerParticles, bFileSkillIndicator);

    /// <summary>Puts an object and all below it on a layer, unless the flag is set.</summary>
    public static void SetLayerRecursively(SceneObject go, int layer, bool bFileSkillIndicator) =>
        SetLayerRecursively(go, layer, layer, bFileSkillIndicator);

    /// <inheritdoc cref="SetLayerRecursively(SceneObject, int, bool)"/>
    /// <param name="layerParticles">For the top object alone, if it emits particles.</param>
    public static void SetLayerRecursively(SceneObject go, int layer, int layerParticles, bool bFileSkillIndicator)
    {
        if (bFileSkillIndicator)
            return;

        foreach (var member in go.Tree(includeInactive: true))
            member.Layer = layer;
        if (go.Get<ParticleEmitter>() is not null)
            go.Layer = layerParticles;
    }

    /// <summary>The first graphic on an object or below it, depth first, active or not.</summary>
    public static Graphic? GetRendererInChildren(SceneObject go) => go.GetInTree<Graphic>(includeInactive: true);

    /// <summary>The first line on an object or below it: the graphic whose shape is bent, point by point.</summary>
    public static Polyline? GetSkinnedMeshRendererInChildren(SceneObject go) =>
        go.GetInTree<Polyline>(includeInactive: true);

    /// <summary>The first image on an object or below it: the graphic of a fixed shape with its material.</summary>
    public static Image? GetMeshRendererInChildren(SceneObject go) => go.GetInTree<Image>(includeInactive: true);

    /// <summary>The object at a path below the target; a plain name is looked for at every depth.</summary>
    public static SceneObject? FindSubObject(SceneObject _targetObject, string _subObjectNamePath) =>
        _subObjectNamePath.Contains('/')
            ? _targetObject.Find(_subObjectNamePath)
            : _targetObject.Tree(includeInactive: true)
                .Select(member => member.Find(_subObjectNamePath))
                .FirstOrDefault(found => found is not null);
}
