/*
 * Carries the errors that fail a LogWatch check and builds a bounded message from them. Describe
 * runs while the base constructor's argument is evaluated, so it has to be static and work from
 * its parameters only.
 */
namespace Shopfront.Platform;

/// <summary>Errors a run logged that nobody expected, each shown by its message and the top of its stack.</summary>
public sealed class UnexpectedErrorsException(IReadOnlyList<string> errors, int more)
    : Exception(Describe(errors, more))
{
    private const int LinesShown = 4;
    private const int ErrorsShown = 10;

    public IReadOnlyList<string> Errors { get; } = errors;

    private static string Describe(IReadOnlyList<string> errors, int more)
    {
        // The second part counts errors whose text was not kept, so they raise the total but
        // cannot be listed.
        int total = errors.Count + more;
        var text = new System.Text.StringBuilder();
        text.Append("the run logged ").Append(total).Append(total == 1 ? " error" : " errors").Append(" it was not told to expect:");
        foreach (var error in errors.Take(ErrorsShown))
        {
            var lines = error.Split('\n');
            text.Append("\n  - ").Append(string.Join("\n    ", lines.Take(LinesShown).Select(l => l.TrimEnd())));
            if (lines.Length > LinesShown)
            {
                text.Append("\n    ...");
            }
        }

        // With 200 texts and 5 uncounted in the list, the total is 205, ten are shown and the last
        // line says 195 more.
        if (total > ErrorsShown)
        {
            text.Append("\n  and ").Append(total - ErrorsShown).Append(" more");
        }

        return text.ToString();
    }
}
