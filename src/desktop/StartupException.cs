namespace Tilewright.Desktop;

/// <summary>A reason why the game cannot run here, worded as one line for the person who started it.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    public static StartupException FromSdl(string what) => new($"{what} ({SDL_GetError()}).");
}
