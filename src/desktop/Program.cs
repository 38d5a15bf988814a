using Tilewright.Desktop;

try
{
    return CommandLine.Run(args, App.Run);
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"{App.Title}: {refusal.Message}");
    return 1;
}
