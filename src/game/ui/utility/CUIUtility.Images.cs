/*
 * Greys images out and carries sprites and materials from one image to another. Greying works by
 * tint or through the shared grey material of CUIGrey. A material that is carried over first
 * receives the stencil and colour-mask values of the one it replaces, so that the image stays
 * masked as before. The helpers that take a path or a gender end in the overload that leaves the
 * image alone.
 */
namespace Tilewright.Game.Skrim;

public static partial class CUIUtility
{
    public const string s_ui_defaultShaderName = "Sprites/Default";

    public static readonly Color s_Color_Grey = Color.Hex(0x505050);

    private static readonly string[] s_materianlParsKey =
        ["_StencilComp", "_Stencil", "_StencilOp", "_StencilWriteMask", "_StencilReadMask", "_ColorMask"];

    /// <summary>
    /// Ungreying does not recall the earlier tint: without a default colour the image turns white.
    /// </summary>
    public static void SetImageGrey(Graphic? graphic, bool isSetGrey, Color? defaultColor = null) =>
        graphic?.Color = isSetGrey ? s_Color_Grey : defaultColor ?? Color.White;

    public static void SetImageGrayMatrial(Image image) => image.Material = CUIGrey.GreyCopyOf(image.Material);

    /// <summary>Gives an image the sprite, and on request the material, of the image on another object.</summary>
    public static void SetImageSprite(Image? image, SceneObject? template, bool isShowSpecMatrial = false)
    {
        // No template clears the sprite, whereas a template without an image leaves it as it was.
        if (template is null)
            image?.Sprite = null;
        if (image is null || template?.Get<Image>() is not { } source)
            return;

        image.Sprite = source.Sprite;
        if (!isShowSpecMatrial)
            return;

        // Copied because the mask values are written into it, which would otherwise alter the
        // template's own material. No material, or the default shader, gives null, and the image
        // then loses its material.
        var special = source.Material is { Shader.Name: not s_ui_defaultShaderName } ? source.Material.Copy() : null;
        if (special is not null && image.Material is not null)
            SetMaterailMaskPars(GetMaterailMaskPars(image.Material), special);
        image.Material = special;
    }

    /// <summary>Leaves the image as it is: forms take their sprites from their templates, never by path.</summary>
    public static void SetImageSprite(
        Image? image, string templatePath, CUIForm? formScript, bool loadSync = true, bool needCached = false,
        bool unloadBelongedAssetBundleAfterLoaded = false, bool isShowSpecMatrial = false)
    {
    }

    public static void SetGenderImageSprite(Image? image, byte bGender)
    {
        if (bGender is 1 or 2)
            SetImageSprite(image, bGender == 1 ? "icon-boy" : "icon-girl", null);
    }

    public static void SetObjImage(SceneObject? targetTrans, string imgPath, CUIForm? form) =>
        SetImageSprite(targetTrans?.Get<Image>(), imgPath, form);

    public static float[] GetMaterailMaskPars(Material tarMat) => [.. s_materianlParsKey.Select(key => tarMat[key])];

    /// <summary>
    /// Values pair with keys by position, so they must come in the order that GetMaterailMaskPars
    /// returns: the second goes to "_Stencil".
    /// </summary>
    public static void SetMaterailMaskPars(float[] pars, Material tarMat)
    {
        foreach (var (key, value) in s_materianlParsKey.Zip(pars))
            tarMat[key] = value;
    }
}
