public static class FileExtend
{
    /// <summary>Appends the folder's own files, then those of each subfolder, depth first.</summary>
    public static void ForeachFile(string path, List<FileInfo> files)
    {
        var folder = new DirectoryInfo(path);
        files.AddRange(folder.GetFiles());
        foreach (var subfolder in folder.GetDirectories())
            ForeachFile(subfolder.FullName, files);
    }
}
