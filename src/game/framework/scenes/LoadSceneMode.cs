namespace Tilewright.Game.Framework;

/// <summary>How a loaded scene joins the stage; the stage knows one way, in place of the scene before.</summary>
public enum LoadSceneMode
{
    Single,
}
