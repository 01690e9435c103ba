/*
 * Finds the repository by climbing from the program's own folder to the first one that holds the
 * solution file, and derives the content's path from it.
 */
namespace Worldferry.Tools;

public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Worldferry.slnx")))
                return folder.FullName;
        throw new UsageException("The tools run from within the repository.");
    }
}
