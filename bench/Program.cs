/*
 * Picks the figures named in the arguments, or all when none are, and exits with 0, with 1 if any
 * misses its limit, or with 2 for an unknown name. Several figures each run in a child process
 * that gets one name, and a single figure is measured right here, which ends the recursion.
 */
using Mirovale.Bench;

if (args.Except(Figure.ALL.Select(figure => figure.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no figure named {unknown}.");
    return 2;
}

var chosen = Figure.ALL.Where(figure => args.Length == 0 || args.Contains(figure.Name)).ToList();
var misses = chosen.Count(figure => !(chosen.Count == 1 ? figure.Report() : figure.ReportFromNewProcess()));
return misses == 0 ? 0 : 1;
