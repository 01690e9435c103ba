namespace Worldferry.Tools.Music;

/// <summary>Renders the scores of a content folder to the Ogg files that the game plays.</summary>
public static class MusicCommand
{
    public static int Run(Options options)
    {
        string folder = Path.Combine(options.Text("--content") ?? Repository.Content, "music");
        string? only = options.Text("--only");
        options.Finish();

        string scoreFolder = Path.Combine(folder, "scores");
        string[] files = Directory.Exists(scoreFolder) ? Directory.GetFiles(scoreFolder, (only ?? "*") + ".score") : [];
        if (files.Length == 0)
            throw new UsageException($"no such score in {scoreFolder}");
        try
        {
            // All are read first, so that a slip in the last one does not come after the wait for the others.
            var scores = files.Order().Select(file => ScoreReader.Read(file, File.ReadAllLines(file))).ToList();
            foreach (var score in scores)
            {
                var sound = Studio.Record(score);
                string file = Path.Combine(folder, score.Name + ".ogg");
                OggEncoder.Write(sound, file);
                Console.WriteLine($"{score.Name}: {Sound.Seconds(sound.Length):0} s, {Sound.Loudness(sound):0.0} dB, " +
                    $"peak {Sound.Peak(sound):0.00}, {new FileInfo(file).Length / 1024} KB");
            }
            return 0;
        }
        catch (ScoreException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
