using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TBK;

/// <summary>The client of the affiliate programme's goods list.</summary>
public static class TBKHelper
{
    /// <summary>In minutes.</summary>
    public const int CACHE_EXPIRED_TIME = 30;
    private const string CacheName = "TBKCache";
    private const string CacheTimeName = "TBKCacheTime";
    private const string SignMethod = "md5";

    private static string APP_KEY => ServiceSettings.Instance.GoodsAppKey;
    private static string APP_SECRECT => ServiceSettings.Instance.GoodsAppSecret;
    private static string PID => ServiceSettings.Instance.GoodsPid;
    private static DateTime Now => Stage.Current.Host.Now();

    /// <exception cref="GoodsException">There is no fresh list, and none could be fetched.</exception>
    public static async Task<string> GetGoodsListOrCache()
    {
        // Asked before the cache: a list kept from earlier would send for its pictures with no address configured.
        RequireGateway();
        var store = Stage.Current.SaveGames;
        if (DateTime.TryParse(store.Load<string>(CacheTimeName), CultureInfo.InvariantCulture, out var fetched)
            && (Now - fetched).TotalMinutes < CACHE_EXPIRED_TIME && store.Load<string>(CacheName) is { Length: > 0 } cached)
            return cached;
        string body = await GetGoodsListRawAsync();
        // The list first: a time stored without it would make the old list count as fresh.
        if (store.Save(CacheName, body))
            store.Save(CacheTimeName, Now.ToString("G", CultureInfo.InvariantCulture));
        return body;
    }

    /// <summary>The body of the gateway's answer, whatever its status.</summary>
    public static async Task<string> GetGoodsListRawAsync()
    {
        var parameters = new OrderedDictionary<string, string>
        {
            ["method"] = "taobao.tbk.dg.optimus.material",
            ["app_key"] = APP_KEY,
            ["timestamp"] = Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            ["format"] = "json",
            ["v"] = "2.0",
            ["sign_method"] = SignMethod,
            ["adzone_id"] = PID.Split('_')[^1],
            ["material_id"] = "13375",
        };
        parameters["sign"] = SignTopRequest(parameters, APP_SECRECT, SignMethod);
        string query = string.Concat(parameters.Select(parameter => $"&{parameter.Key}={parameter.Value}"));
        var address = new Uri(RequireGateway(), "/router/rest?" + query);
        var response = await WebRequest.Get(address, ServiceSettings.Instance.RequestTimeout);
        return response.Failure == null
            ? Encoding.UTF8.GetString(response.Body).TrimStart('\uFEFF')
            : throw new GoodsException("商品列表获取失败，请稍后再试", response.Failure);
    }

    /// <summary>The gateway's own signing scheme, which is why it is MD5.</summary>
    public static string SignTopRequest(IEnumerable<KeyValuePair<string, string>> parameters, string secret, string signMethod)
    {
        string text = string.Concat(parameters
            .Where(parameter => !string.IsNullOrEmpty(parameter.Key) && !string.IsNullOrEmpty(parameter.Value))
            .OrderBy(parameter => parameter.Key, StringComparer.Ordinal)
            .Select(parameter => parameter.Key + parameter.Value));
        return Convert.ToHexString(signMethod == "hmac"
            ? HMACMD5.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(text))
            : MD5.HashData(Encoding.UTF8.GetBytes((signMethod == "md5" ? secret : "") + text + secret)));
    }

    /// <summary>None when the text does not parse.</summary>
    public static TBKObject? GetTBKObject(string raw) => LenientJson.Parse<TBKObject>(raw);

    private static Uri RequireGateway() =>
        ServiceSettings.Instance.GoodsGateway ?? throw new GoodsException("尚未配置商品服务的地址");
}
