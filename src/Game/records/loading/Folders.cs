public static class Folders
{
    /// <summary>
    /// The paths of a folder's files of one type, relative to it and in an order that every platform agrees on.
    /// </summary>
    public static string[] List(string folder, string extension) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*" + extension, new EnumerationOptions { RecurseSubdirectories = true })
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
