/*
 * Looks up the values that the ad, account, goods and web services need, by key and at the moment
 * of reading. Init fills a dictionary from a JSON file, and the properties ask Text, which tries
 * the environment before that dictionary. Addresses that must be secure go through SecureAddress,
 * which gives null for one it will not accept. Init has to run before the properties are read, or
 * the file's values are missed.
 */
using System.Text.Json;

/// <summary>
/// The ids, addresses and secrets of the outside services: from the environment, else from the settings file in the data
/// folder, else the default. No address and no secret has a default, so an unconfigured game never uses the network.
/// </summary>
public sealed class ServiceSettings : SingletonR<ServiceSettings>
{
    public const string FileName = "settings.json";
    private const string EnvironmentPrefix = "WORLDFERRY_";

    /// <summary>
    /// Keys here lack the prefix: the file says AD_APP_ID where the environment says
    /// WORLDFERRY_AD_APP_ID.
    /// </summary>
    private readonly Dictionary<string, string> stored = [];

    private ServiceSettings()
    {
    }

    public string AdAppId => Text("AD_APP_ID", "1000001");
    public string AdAppName => Text("AD_APP_NAME", WorldferryGame.Title + "2");
    public string AdUserId => Text("AD_USER_ID", "100000000");
    public string AdRewardUnit => Text("AD_REWARD_UNIT", "100000001");
    public string BenchRewardUnit => Text("BENCH_REWARD_UNIT", "900000001");
    public string BenchInterstitialUnit => Text("BENCH_INTERSTITIAL_UNIT", "900000002");
    public string BenchBannerUnit => Text("BENCH_BANNER_UNIT", "900000003");
    public string BenchScene => Text("BENCH_SCENE", AdScenes.Bench);

    public string AccountClientId => Text("ACCOUNT_CLIENT_ID", "worldferrylocal001");
    public string AccountClientToken => Text("ACCOUNT_CLIENT_TOKEN");
    public Uri? AccountServer => SecureAddress("ACCOUNT_SERVER");
    public Uri? WebServer => WebAddress.Parse(Text("WEB_SERVER"));

    public Uri? GoodsGateway => SecureAddress("GOODS_GATEWAY");
    public string GoodsAppKey => Text("GOODS_APP_KEY");
    public string GoodsAppSecret => Text("GOODS_APP_SECRET");
    public string GoodsPid => Text("GOODS_PID");

    /// <summary>
    /// Text that is no whole number, zero or negative falls back to ten seconds: "2500" gives 2.5
    /// seconds, "0" and "abc" give 10.
    /// </summary>
    public TimeSpan RequestTimeout =>
        TimeSpan.FromMilliseconds(int.TryParse(Text("REQUEST_TIMEOUT_MS"), out int limit) && limit > 0 ? limit : 10_000);

    public override void Init()
    {
        string path = Path.Combine(Stage.Current.Host.DataFolder, FileName);
        // Having no file is normal and earns no warning.
        if (!File.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // ToString makes the number 5000 and the text "5000" read alike, and a repeated name
            // keeps its last value. A root that is no object throws InvalidOperationException,
            // which is caught below.
            foreach (var entry in document.RootElement.EnumerateObject())
                stored[entry.Name] = entry.Value.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || AtomicFile.IsFileError(exception))
        {
            // The parser's own message may quote the file, and the file holds secrets.
            string place = exception is JsonException { LineNumber: { } line } ? $"（第 {line + 1} 行）" : "";
            // The parser counts lines from zero, hence the one added for the reader.
            Log.Warning($"设置文件无法读取{place}，已改用默认值：{path}");
        }
    }

    /// <summary>
    /// Only a null from the environment falls through to the file, so an empty value there still
    /// overrides it.
    /// </summary>
    private string Text(string key, string fallback = "") =>
        Stage.Current.Host.ReadEnvironment(EnvironmentPrefix + key) ?? stored.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Plain http passes only for a loopback host. An unset key gives null in silence, while a
    /// refused value also logs a warning, again at each read.
    /// </summary>
    private Uri? SecureAddress(string key)
    {
        if (WebAddress.Parse(Text(key)) is { } address && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback))
            return address;
        if (Text(key).Length > 0)
            Log.Warning($"设置项 {key} 不是 https 地址，已忽略");
        return null;
    }
}
