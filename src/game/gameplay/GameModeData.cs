namespace Tilewright.Game.Gameplay;

/// <summary>Names the mode that a button or a panel stands for.</summary>
public sealed class GameModeData : Component
{
    public string GameModeName = "";
}
