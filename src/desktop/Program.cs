using Tilewright.Desktop;

// Before anything is written, so that the help and a refusal reach the console from which the game was started.
ParentConsole.Borrow();
try
{
    return CommandLine.Run(args, App.Run);
}
catch (StartupException refusal)
{
    refusal.Tell();
    return 1;
}
