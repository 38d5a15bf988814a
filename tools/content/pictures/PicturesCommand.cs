using System.CommandLine;
using Tilewright.Engine;

namespace Tilewright.Content;

/// <summary>
/// The <c>pictures</c> command, which compiles the SVG art into the pictures that ship, so that the game needs no SVG
/// parser of its own.
/// </summary>
public static class PicturesCommand
{
    public const string Source = "content/art";
    public const string Shipped = "content/pictures";
    public const string Extension = ".picture";

    public static Command Create()
    {
        var command = new Command("pictures", $"Compiles the SVG pictures of {Source} into {Shipped}.");
        command.SetAction(_ =>
        {
            if (Directory.Exists(Shipped))
                Directory.Delete(Shipped, recursive: true);
            foreach (var (path, bytes) in Compile(Source))
            {
                var file = Path.Combine(Shipped, path);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, bytes);
            }
        });
        return command;
    }

    /// <summary>Each shipped picture's path below <see cref="Shipped"/>, '/' between folders, and its bytes.</summary>
    /// <param name="source">The folder of the SVG pictures.</param>
    public static IEnumerable<(string Path, byte[] Bytes)> Compile(string source) =>
        from file in Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories)
        let path = Path.ChangeExtension(Path.GetRelativePath(source, file), Extension).Replace('\\', '/')
        orderby path
        select (path, Sprite.Compile(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)));
}
