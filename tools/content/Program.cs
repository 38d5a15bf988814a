/*
 * Hands the command line to the subcommand that it names, and returns that command's result as the
 * process's exit code.
 */
using System.CommandLine;
using Tilewright.Content;
using Tilewright.Content.Packs;

RootCommand root = new("Rebuilds Tilewright's content. Run it from the root of the repository.");
root.Add(DifficultyCommand.Create());
root.Add(FontsCommand.Create());
root.Add(IconCommand.Create());
root.Add(LanguageCommand.Create());
root.Add(PacksCommand.Create());
root.Add(PicturesCommand.Create());
root.Add(SoundsCommand.Create());

return root.Parse(args).Invoke();
