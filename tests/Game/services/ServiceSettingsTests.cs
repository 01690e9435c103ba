/// <summary>
/// Checks where a setting's value comes from: an environment variable prefixed with `WORLDFERRY_`,
/// then a JSON file in the data folder, then a default. This class fixes one variable for its
/// driver and writes the file itself, while the second class gives each read a driver with its own
/// environment. Both go through `ServiceSettings.Instance`, which answers for the driver at hand,
/// so the file or environment must be in place before it is read.
/// </summary>
public sealed class ServiceSettingsTests() : StageTest(adjust: host =>
    host with { ReadEnvironment = name => name == "WORLDFERRY_GOODS_PID" ? "from the environment" : null })
{
    // GOODS_PID is in both places and the environment wins. The app key is a JSON number and still
    // comes out as text. The plain http gateway is dropped, leaving null.
    [Fact]
    public void TheEnvironmentBeatsTheFileAndAGatewayNeedsTls()
    {
        var settings =
            Read("""{"GOODS_PID": "from the file", "GOODS_APP_KEY": 12345678, "GOODS_GATEWAY": "http://example.test"}""");

        Assert.Equal(("from the environment", "12345678"), (settings.GoodsPid, settings.GoodsAppKey));
        Assert.Null(settings.GoodsGateway);
    }

    // The unquoted `fabada` makes the JSON invalid. The setting falls back to its default, and the
    // single log line must not repeat the file's content, which could hold a secret.
    [Fact]
    public void ADamagedFileGivesDefaultsAndIsNotQuoted()
    {
        Assert.Equal("", Read("""{"GOODS_APP_SECRET": fabada}""").GoodsAppSecret);
        Assert.DoesNotContain("fabada", Assert.Single(Logged));
    }

    // The file has to be written before `Instance` is touched, or the settings would be read
    // without it.
    private ServiceSettings Read(string file)
    {
        File.WriteAllText(Path.Combine(driver.Stage.Host.DataFolder, ServiceSettings.FileName), file);
        return ServiceSettings.Instance;
    }
}

/// <summary>Each setting reads its own name, and an unconfigured game still has every id that the stand-ins need.</summary>
public sealed class ServiceSettingNamesTests
{
    /// <summary>
    /// The property is read once with an empty environment and once with only its own variable set,
    /// so a property bound to another name fails the second check.
    /// </summary>
    [Theory]
    [InlineData(nameof(ServiceSettings.AdAppId), "AD_APP_ID", "1000001")]
    [InlineData(nameof(ServiceSettings.AdAppName), "AD_APP_NAME", "渡界录2")]
    [InlineData(nameof(ServiceSettings.AdUserId), "AD_USER_ID", "100000000")]
    [InlineData(nameof(ServiceSettings.AdRewardUnit), "AD_REWARD_UNIT", "100000001")]
    [InlineData(nameof(ServiceSettings.BenchRewardUnit), "BENCH_REWARD_UNIT", "900000001")]
    [InlineData(nameof(ServiceSettings.BenchInterstitialUnit), "BENCH_INTERSTITIAL_UNIT", "900000002")]
    [InlineData(nameof(ServiceSettings.BenchBannerUnit), "BENCH_BANNER_UNIT", "900000003")]
    [InlineData(nameof(ServiceSettings.BenchScene), "BENCH_SCENE", AdScenes.Bench)]
    [InlineData(nameof(ServiceSettings.AccountClientId), "ACCOUNT_CLIENT_ID", "worldferrylocal001")]
    [InlineData(nameof(ServiceSettings.AccountClientToken), "ACCOUNT_CLIENT_TOKEN", "")]
    [InlineData(nameof(ServiceSettings.GoodsAppKey), "GOODS_APP_KEY", "")]
    [InlineData(nameof(ServiceSettings.GoodsAppSecret), "GOODS_APP_SECRET", "")]
    [InlineData(nameof(ServiceSettings.GoodsPid), "GOODS_PID", "")]
    public void ATextSettingIsReadByItsOwnNameOrTakesItsDefault(string property, string key, string fallback)
    {
        Assert.Equal(fallback, Read(property, []));
        Assert.Equal("set", Read(property, new() { ["WORLDFERRY_" + key] = "set" }));
    }

    /// <summary>
    /// Plain http is accepted here for the loopback address, unlike the http gateway on a named
    /// host in the file test. `Uri` adds the closing slash, so the expected values have one.
    /// </summary>
    [Theory]
    [InlineData(nameof(ServiceSettings.AccountServer), "ACCOUNT_SERVER")]
    [InlineData(nameof(ServiceSettings.GoodsGateway), "GOODS_GATEWAY")]
    [InlineData(nameof(ServiceSettings.WebServer), "WEB_SERVER")]
    public void AnAddressIsReadByItsOwnNameAndHasNoDefault(string property, string key)
    {
        Assert.Null(Read(property, []));
        Assert.Equal(new Uri("https://example.test/"), Read(property, new() { ["WORLDFERRY_" + key] = "https://example.test" }));
        Assert.Equal(new Uri("http://127.0.0.1:8080/"), Read(property, new() { ["WORLDFERRY_" + key] = "http://127.0.0.1:8080" }));
    }

    /// <summary>
    /// Missing, zero, negative and non-numeric values all give 10,000 ms, while 1 is still accepted
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(null, 10_000)]
    [InlineData("50", 50)]
    [InlineData("1", 1)]
    [InlineData("0", 10_000)]
    [InlineData("-50", 10_000)]
    [InlineData("soon", 10_000)]
    public void ARequestWaitsTheConfiguredPositiveTimeOrTenSeconds(string? configured, int milliseconds)
    {
        Dictionary<string, string> environment = configured == null ? [] : new() { ["WORLDFERRY_REQUEST_TIMEOUT_MS"] = configured };
        Assert.Equal(TimeSpan.FromMilliseconds(milliseconds), Read(nameof(ServiceSettings.RequestTimeout), environment));
    }

    /// <summary>
    /// Finds the property by name through reflection, so a wrong name fails on the null. The value
    /// is taken before the driver is disposed, and a variable not in the dictionary reads as null.
    /// </summary>
    private static object? Read(string property, Dictionary<string, string> environment)
    {
        using var driver = new Driver(scene: null, adjust: host => host with { ReadEnvironment = environment.GetValueOrDefault });
        return typeof(ServiceSettings).GetProperty(property)!.GetValue(ServiceSettings.Instance);
    }
}
