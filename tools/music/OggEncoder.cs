/*
 * Writes the samples as raw 16-bit stereo to a temporary file, has the oggenc program encode that
 * into a second one, and copies the result to its place. Encode throws on failure, so the target
 * is touched only after a successful run.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Worldferry.Tools.Music;

internal static class OggEncoder
{
    public static void Write(Vector2[] sound, string file)
    {
        using var scratch = new TemporaryFolder();
        string raw = scratch.File("sound.raw"), encoded = scratch.File("sound.ogg");
        // This block ends before Encode is called, so that the file is flushed and closed when
        // oggenc reads it.
        using (var writer = new BinaryWriter(File.Create(raw)))
            foreach (var frame in sound)
            {
                // Samples from -1 to 1 become -32767 to 32767.
                writer.Write((short)MathF.Round(frame.X * short.MaxValue));
                writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
            }

        // Left to itself the encoder picks a random serial number, and an unchanged score would give a changed file.
        Encode("--quiet", "--raw", $"--raw-rate={Sound.Rate}", "--quality=4", "--serial=1", $"--output={encoded}", raw);
        File.Copy(encoded, file, overwrite: true);
    }

    private static void Encode(params string[] arguments)
    {
        try
        {
            // A program that cannot be found makes Start throw a Win32Exception; one that runs and
            // fails shows only in its exit code.
            using var encoder = Process.Start("oggenc", arguments);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new UsageException($"oggenc failed with status {encoder.ExitCode}");
        }
        catch (Win32Exception)
        {
            throw new UsageException("oggenc is missing: install vorbis-tools (on Debian: sudo apt-get install vorbis-tools)");
        }
    }
}
