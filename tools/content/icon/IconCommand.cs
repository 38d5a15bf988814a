using System.CommandLine;
using SkiaSharp;
using Tilewright.Engine;

namespace Tilewright.Content;

/// <summary>
/// The <c>icon</c> command, which draws the program's icon from the game's own art, in each size that a desktop asks
/// for, so that the shell shows the game's face before it is ever started.
/// </summary>
public static class IconCommand
{
    public const string Art = "content/art/app-icon.svg";
    public const string Icon = "src/desktop/Tilewright.ico";

    /// <summary>Windows' sizes, from a small icon at 100% to the largest view of a folder.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 96, 256];

    public static Command Create()
    {
        var command = new Command("icon", $"Draws {Art} into the program's icon, {Icon}.");
        command.SetAction(_ => File.WriteAllBytes(Icon, Draw(File.ReadAllBytes(Art))));
        return command;
    }

    /// <summary>The icon file of an SVG picture, drawn anew at each of <see cref="Sizes"/>.</summary>
    public static byte[] Draw(byte[] svg)
    {
        var sprite = Sprite.FromSvg("icon", svg);
        var images = Sizes.Select(size =>
        {
            var bitmap = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            sprite.CopyTo(bitmap);
            return bitmap;
        }).ToList();
        try
        {
            return IconFile.Write(images);
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }
}
