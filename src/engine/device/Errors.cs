namespace Tilewright.Engine;

/// <summary>
/// The one point that every swallowed error passes: a development build logs it, and a test fails on it.
/// </summary>
public static class Errors
{
    /// <summary>Raised on the thread that met the error.</summary>
    public static event Action<Exception>? Reported;

    public static void Report(Exception error)
    {
        if (Device.IsDevelopment)
            EngineLog.Error(error.ToString());
        Reported?.Invoke(error);
    }

    /// <summary>Runs an action and reports, in place of throwing, whatever escapes it.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
