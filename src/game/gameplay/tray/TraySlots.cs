namespace Tilewright.Game.Gameplay;

/// <summary>The tray's three slots, told apart by name because their drawing order changes.</summary>
public static class TraySlots
{
    public const int Count = 3;

    private static readonly string[] Names = ["Shape-1-Parent", "Shape-2-Parent", "Shape-3-Parent"];

    public static string Name(int index) => Names[index];

    /// <summary>From 0 to 2, or -1 for a name that is no slot's.</summary>
    public static int IndexOf(string? name) => Array.IndexOf(Names, name);

    /// <summary>The piece in a slot; one that has just been dropped or turned away no longer counts.</summary>
    public static ShapeInfo? PieceIn(SceneObject slot) =>
        slot.Children.FirstOrDefault(child => !child.IsDoomed)?.Get<ShapeInfo>();
}
