/*
 * Checks the machine and finds or makes the folders before a window opens. Each failure becomes a
 * StartException, whose message Launcher prints before it returns exit code 1.
 */
namespace Worldferry.Desktop;

/// <summary>What must be in place before a window is worth opening.</summary>
internal static class Prerequisites
{
    /// <summary>Beside the program when it is installed, further up when it runs from the repository.</summary>
    public static string FindContent()
    {
        // Climbs from the program's folder to the root and takes the nearest match. Requiring
        // content/worlds, not just content, passes over unrelated folders of that name.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "worlds")))
                return Path.Combine(folder.FullName, "content");
        throw new StartException($"The game's content folder is missing from {AppContext.BaseDirectory}");
    }

    public static string CreateDataFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsFileError(exception))
        {
            throw new StartException($"Cannot create the data folder {path}: {exception.Message}");
        }
    }

    public static void RequireChineseFont()
    {
        // A native library that fails to load inside a static initializer arrives wrapped, so the
        // filter looks at the innermost exception. The StartException thrown below does not match
        // it and passes through.
        try
        {
            if (!Font.Sans.IsInstalled)
                throw new StartException("No Simplified Chinese font is installed; on Debian, install fonts-noto-cjk.");
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            throw new StartException("The drawing library cannot be loaded; on Debian, install libfontconfig1.");
        }
    }
}
