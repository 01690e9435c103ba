public sealed class ServiceSettingsTests() : StageTest(adjust: host =>
    host with { ReadEnvironment = name => name == "WORLDFERRY_GOODS_PID" ? "from the environment" : null })
{
    [Fact]
    public void TheEnvironmentBeatsTheFileAndAGatewayNeedsTls()
    {
        var settings =
            Read("""{"GOODS_PID": "from the file", "GOODS_APP_KEY": 12345678, "GOODS_GATEWAY": "http://example.test"}""");

        Assert.Equal(("from the environment", "12345678"), (settings.GoodsPid, settings.GoodsAppKey));
        Assert.Null(settings.GoodsGateway);
    }

    [Fact]
    public void ADamagedFileGivesDefaultsAndIsNotQuoted()
    {
        Assert.Equal("", Read("""{"GOODS_APP_SECRET": fabada}""").GoodsAppSecret);
        Assert.DoesNotContain("fabada", Assert.Single(Logged));
    }

    private ServiceSettings Read(string file)
    {
        File.WriteAllText(Path.Combine(driver.Stage.Host.DataFolder, ServiceSettings.FileName), file);
        return ServiceSettings.Instance;
    }
}
