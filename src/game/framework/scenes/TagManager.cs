namespace Tilewright.Game.Framework;

/// <summary>The names of the scene's layers and tags.</summary>
public static class TagManager
{
    /// <summary>The layer names, in the order of their numbers.</summary>
    public static class Layer
    {
        public const string Default = "Default";
        public const string TransparentFX = "TransparentFX";
        public const string IgnoreRaycast = "Ignore Raycast";
        public const string Default_3 = "";
        public const string Water = "Water";
        public const string UI = "UI";
        public const string Default_6 = "";
        public const string Default_7 = "";
        public const string _3DUI = "3DUI";
        public const string Hide = "Hide";
        public const string UIRaw = "UIRaw";
        public const string Particles = "Particles";

        /// <summary>Tells the engine the names, so that <see cref="Layers.NumberOf"/> knows them.</summary>
        public static void Register() => Layers.Name(
            Default, TransparentFX, IgnoreRaycast, Default_3, Water, UI, Default_6, Default_7, _3DUI, Hide, UIRaw,
            Particles);
    }

    /// <summary>The tag names.</summary>
    public static class Tag
    {
        public const string Untagged = "Untagged";
        public const string Respawn = "Respawn";
        public const string Finish = "Finish";
        public const string EditorOnly = "EditorOnly";
        public const string MainCamera = "MainCamera";
        public const string Player = "Player";
        public const string GameController = "GameController";
    }
}
