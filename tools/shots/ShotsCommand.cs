/*
 * Walks a Tour at the given size, 540 by 960 by default, sends its problems to the error stream
 * and returns 1 if there are any, otherwise 0.
 */
namespace Worldferry.Tools;

public static class ShotsCommand
{
    public static int Run(Options options)
    {
        var (width, height) = options.Pair("--size", "x", 100, 8000) ?? (540, 960);
        string? only = options.Text("--only");
        string folder = options.Positional("the folder for the pictures");
        options.Finish();

        var tour = new Tour(folder, width, height);
        tour.Walk(only);
        tour.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{tour.Pictured.Count} pictures in {folder}, {tour.Problems.Count} problems");
        return tour.Problems.Count == 0 ? 0 : 1;
    }
}
