/*
 * Picks the verb whose usage text begins with the first argument, runs it on the remaining ones,
 * and exits with 0 for success, 1 for failure or 2 for an unknown or absent verb.
 */
using Boltwick.Playtest;
using Boltwick.Playtest.Verbs;

var verbs = Catalogue.Of<IVerb>().OrderBy(verb => verb.Usage).ToList();
if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Playtest runs Boltwick without a window. See docs/playtest.md.");
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Usage}");
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (Exception exception) when (exception is PlaytestException or FolderInUseException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
