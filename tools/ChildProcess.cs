using System.Diagnostics;

namespace Worldferry.Tools;

public static class ChildProcess
{
    /// <summary>Runs another of the tools' commands in a fresh process, with its output piped back.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
