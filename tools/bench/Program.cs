/*
 * Runs all groups, or the one named by a single argument, and prints each figure as soon as it is
 * measured. The exit code is 0 if all targets are met, 1 if one is missed and 2 for bad arguments.
 */
using Chenglan.Bench;

(string Name, Func<IEnumerable<Figure>> Figures)[] groups =
[
    ("wire", WireBench.Figures),
    ("engine", EngineBench.Figures),
    ("physics", PhysicsBench.Figures),
    ("live", LiveBench.Figures),
    ("replay", ReplayBench.Figures),
    ("home", HomeBench.Figures),
    ("ground", GroundBench.Figures),
    ("drive", DriveBench.Figures),
];

var chosen = groups.Where(group => args is [] || args.SequenceEqual([group.Name])).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"Usage: tools/bench/run [{string.Join(" | ", groups.Select(group => group.Name))}]");
    return 2;
}

var allMet = true;
foreach (var (name, figures) in chosen)
{
    foreach (var figure in figures())
    {
        Console.WriteLine($"{name,-8}{figure}");
        // A miss is remembered without stopping the remaining figures.
        allMet &= figure.IsMet;
    }
}
return allMet ? 0 : 1;
