using System.CommandLine;

RootCommand root = new("Rebuilds Tilewright's content. Run it from the root of the repository.");

return root.Parse(args).Invoke();
