namespace Calmly.Bench;

/// <summary>
/// <c>--scenes [--write FILE] [SCENE…]</c>: runs the per-scene benchmark over the build list (or the scenes named)
/// and prints its table, or writes it into FILE between the table's markers. Needs a display.
/// </summary>
public static class SceneTableCommand
{
    public static int Run(string[] args)
    {
        string? write = null;
        var only = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--write" && i + 1 < args.Length) write = args[++i];
            else only.Add(args[i]);
        }
        if (!BenchWindow.DisplayPresent)
        {
            Console.Error.WriteLine("--scenes needs a display (run it under xvfb-run)");
            return 2;
        }
        var table = PerformanceTable.Markdown(SceneBenchmarks.Run(only));
        if (write == null)
        {
            Console.Write(table);
            return 0;
        }
        if (PerformanceTable.Write(write, table)) return 0;
        Console.Error.WriteLine($"{write} has no \"{PerformanceTable.Begin}\" … \"{PerformanceTable.End}\" lines to write the table between");
        return 1;
    }
}
