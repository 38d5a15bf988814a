using Tilewright.Desktop;

try
{
    return CommandLine.Run(args, App.Run);
}
catch (StartupException refusal)
{
    refusal.Tell();
    return 1;
}
