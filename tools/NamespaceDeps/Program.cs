// Prints which game namespaces reach which others in a compiled Shopfront.Game.dll, with the cycles and the type pairs behind each arrow.
using Shopfront.Game.Tests.Architecture;

if (args.Length < 1)
{
    // Usage goes to standard error with exit code 2, which keeps standard output for the report.
    Console.Error.WriteLine("usage: NamespaceDeps PATH/Shopfront.Game.dll [--why]");
    return 2;
}

const string Prefix = "Shopfront.Game";
var graph = NamespaceGraph.Read(args[0], Prefix);
// The flag may stand anywhere, but the path must be the first argument.
bool why = args.Contains("--why");
// Cuts the prefix and its dot, so "Shopfront.Game.Stock" prints as "Stock".
string Short(string ns) => ns == Prefix ? "(root)" : ns[(Prefix.Length + 1)..];

var names = graph.Namespaces.ToList();
// A set, because the table looks up one pair of namespaces for every cell.
var arrows = graph.Arrows.ToHashSet();
int width = names.Max(n => Short(n).Length) + 1;
Console.WriteLine("Rows reach columns; a number is how many type pairs stand behind the arrow.");
Console.WriteLine();
Console.Write(new string(' ', width));
// Columns are headed by index to stay narrow; the same index stands beside each row's name.
for (int i = 0; i < names.Count; i++)
{
    Console.Write($"{i,4}");
}
Console.WriteLine();
for (int r = 0; r < names.Count; r++)
{
    Console.Write($"{Short(names[r])}".PadRight(width - 3) + $"{r,3}");
    foreach (string to in names)
    {
        // The arrow is tested first, so the backslash marks the diagonal only where no arrow
        // exists, and a dot means no dependency.
        string cell = arrows.Contains((names[r], to)) ? graph.Why(names[r], to).Count.ToString(System.Globalization.CultureInfo.InvariantCulture) : (names[r] == to ? "\\" : ".");
        Console.Write($"{cell,4}");
    }
    Console.WriteLine();
}

Console.WriteLine();
Console.WriteLine("Arrows:");
foreach (var (from, to) in graph.Arrows)
{
    var pairs = graph.Why(from, to);
    // Without --why the line holds at most four pairs, so six pairs print as (6), four names and
    // "..."; with it, each pair follows on its own line.
    Console.WriteLine($"  {Short(from)} -> {Short(to)} ({pairs.Count})" + (why ? "" : ": " + string.Join(", ", pairs.Take(4)) + (pairs.Count > 4 ? ", ..." : "")));
    if (why)
    {
        foreach (string p in pairs)
        {
            Console.WriteLine("      " + p);
        }
    }
}

Console.WriteLine();
Console.WriteLine("Both ways:");
foreach (var (a, b) in graph.MutualPairs())
{
    Console.WriteLine($"  {Short(a)} <-> {Short(b)}");
}
Console.WriteLine();
Console.WriteLine("Groups that reach one another (every cycle lies inside one):");
foreach (var group in graph.Tangles())
{
    Console.WriteLine("  " + string.Join(", ", group.Select(Short)));
}
return 0;
