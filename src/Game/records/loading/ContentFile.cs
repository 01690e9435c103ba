/*
 * Parses the .yaml files of a content folder in parallel and turns a file's parse, decoding or
 * file error into a ContentProblem in place of a root, so one broken file does not stop the
 * others. ContentReader then declares the results one at a time, in the order of the array.
 */
using System.Text;
using YamlDotNet.Core;

/// <summary>One parsed file, or the reason why it could not be parsed.</summary>
internal sealed record ContentFile(string Name, YamlValue? Root, ContentProblem? Problem = null)
{
    /// <summary>
    /// The default UTF-8 decoder would quietly swap bad bytes for replacement characters; this one
    /// throws, and Parse reports the file.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static ContentFile[] ParseAll(string folder)
    {
        string[] names = Folders.List(folder, ".yaml");
        var files = new ContentFile[names.Length];
        // Each task writes only its own slot, so no lock is needed and the order follows the
        // sorted names, not which file finishes first.
        Parallel.For(0, names.Length, i => files[i] = Parse(folder, names[i]));
        return files;
    }

    private static ContentFile Parse(string folder, string name)
    {
        try
        {
            return new(name, YamlValue.Parse(name, new StringReader(File.ReadAllText(Path.Combine(folder, name), StrictUtf8))));
        }
        catch (YamlException broken)
        {
            return Failed(new Place(name, (int)broken.Start.Line, (int)broken.Start.Column), $"broken YAML: {broken.Message}");
        }
        catch (InvalidOperationException)
        {
            // How the library's scanner gives up on some brackets that are never closed.
            return Failed(new Place(name, 1, 1), "broken YAML: expected every bracket to be closed");
        }
        catch (Exception failure) when (failure is DecoderFallbackException || AtomicFile.IsFileError(failure))
        {
            return Failed(new Place(name), $"expected a readable UTF-8 file: {failure.Message}");
        }

        ContentFile Failed(Place place, string message) => new(name, null, new ContentProblem(place, "", message));
    }
}
