/*
 * Runs the command named by the first argument and returns the exit code: 0 for success, 1 when
 * faults were found, 2 when the arguments match no command. Commands that look for faults end in
 * Report, which prints them and derives the code from their number; chart and sheets return 0
 * themselves.
 */
using Boltwick.LevelMaker;

return args switch
{
    ["make", .. var levels] => Make([.. levels.Select(int.Parse)]),
    ["check"] => Report(CatalogueCheck.Faults(LevelConfig.Load())),
    ["solve", var file] => Solve(file),
    ["chart", var file] => Chart(file),
    ["sheets", var folder] => Sheets(folder),
    ["figures", var folder] => Figures(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        make [LEVEL...]   makes these levels anew, or all but the tutorials
        check             names every fault of the catalogue
        solve FILE        checks a level made by hand and stores a solution in it
        chart FILE        measures the difficulty of every level and draws it as SVG
        sheets FOLDER     draws contact sheets of all levels
        figures FOLDER    draws contact sheets of the bare figures, and names their faults
        """);
    return 2;
}

// An empty list lets every level through the filter. The whole catalogue is loaded and checked
// only once making has given no faults.
static int Make(int[] levels)
{
    var faults = Catalogue.Make(level => levels.Length == 0 || levels.Contains(level));
    return Report(faults.Count > 0 ? faults : CatalogueCheck.Faults(LevelConfig.Load()));
}

static int Solve(string file)
{
    var level = LevelFile.Read(file);
    // The pattern matches a list with at least one fault, which ends the command before a search
    // of up to thousands of games.
    if (Validator.ScrewFaults(level).Concat(LayoutCheck.Faults(level)).ToList() is [_, ..] faults) return Report(faults);
    if (Solver.Solve(level) is not { } solution) return Report(["no solution was found"]);
    // Reached only with a solution that won on the real physics, so a failed attempt leaves the
    // file as it was. The whole text is replaced, so formatting done by hand is lost.
    File.WriteAllText(file, LevelWriter.Write(level with { Solution = solution }));
    return Report([]);
}

static int Chart(string file)
{
    var chart = new DifficultyChart(LevelConfig.Load());
    File.WriteAllText(file, chart.Svg());
    foreach (var line in chart.Summary()) Console.WriteLine(line);
    return 0;
}

static int Sheets(string folder)
{
    ContactSheet.WriteAll(folder, Catalogue.Named(LevelConfig.Load()).Select(entry =>
        ($"{entry.Name}: {entry.Level.Figure}, {entry.Level.AllScrews().Count}, {entry.Level.Difficulty}", entry.Level)));
    return 0;
}

static int Figures(string folder)
{
    var levels = FigureBook.All.InParallel(Layout.Bare);
    // Drawn before the faults are reported, so that a faulty figure can be looked at too.
    ContactSheet.WriteAll(folder, levels.Select(level => (level.Figure, level)));
    return Report([.. levels.SelectMany(level => LayoutCheck.Faults(level).Select(fault => $"{level.Figure}: {fault}"))]);
}

static int Report(IReadOnlyList<string> faults)
{
    foreach (var fault in faults) Console.WriteLine(fault);
    Console.WriteLine($"{faults.Count} faults");
    return faults.Count == 0 ? 0 : 1;
}
