namespace Tilewright.Desktop;

/// <summary>A reason why the game cannot run here, worded as one line for the person who started it.</summary>
/// <param name="inBox">What the box says in its place, where the line points to what only a console can show.</param>
internal sealed class StartupException(string message, string? inBox = null) : Exception(message)
{
    /// <summary>What the box says.</summary>
    public string InBox => inBox ?? Message;

    public static StartupException FromSdl(string what) => new($"{what} ({SDL_GetError()}).");

    /// <summary>
    /// Writes the line on standard error and, wherever a display can show one, in a box: a game started from a
    /// desktop has nobody reading its standard error.
    /// </summary>
    public unsafe void Tell()
    {
        Console.Error.WriteLine($"{App.Title}: {Message}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Title, InBox, null);
    }
}
