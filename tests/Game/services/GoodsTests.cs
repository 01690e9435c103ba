/*
 * Runs the goods scene against a loopback server that plays both the signed list gateway and the
 * picture host. Answer checks each list request's signature for itself and replies with the field
 * list, or with a generated picture when the path ends in a number. Open starts a new Driver on
 * the same data folder, so a second Open in a test acts as a restart that finds the earlier cache.
 * The fields list, settings and now feed the next start, so a test changes them before it calls
 * Open.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;
using TBK;

public sealed class GoodsTests : IDisposable
{
    private const string Secret = "secret-for-tests";

    private readonly TemporaryFolder data = new();
    /// <summary>
    /// The gate at which Answer holds slow or hanging requests until a test or Dispose opens it.
    /// </summary>
    private readonly TaskCompletionSource slowAnswer = new();
    private readonly LoopbackServer gateway;
    /// <summary>
    /// Serves as the environment of the driver. The last part of the PID, 345, is what must come
    /// out as adzone_id in the request.
    /// </summary>
    private readonly Dictionary<string, string> settings;
    private Driver driver = null!;
    // An afternoon, which tells a 24-hour clock from a 12-hour one.
    private DateTime now = new(2030, 1, 2, 15, 4, 5);
    private string list = List("""{"title": "灯笼"}""");
    private bool gatewayHangs;

    public GoodsTests()
    {
        gateway = new LoopbackServer(Answer);
        settings = new()
        {
            ["WORLDFERRY_GOODS_GATEWAY"] = gateway.Address,
            ["WORLDFERRY_GOODS_APP_KEY"] = "12345678",
            ["WORLDFERRY_GOODS_APP_SECRET"] = Secret,
            ["WORLDFERRY_GOODS_PID"] = "mm_1_2_345",
        };
    }

    private List<TBKPanelListItem> Rows => driver.Views<TBKPanelListItem>();
    /// <summary>
    /// Counts list requests only, as pictures come from the same server, and adds up over all the
    /// starts in a test.
    /// </summary>
    private int ListRequests => gateway.Requests.Count(target => target.StartsWith("/router/rest"));

    public void Dispose()
    {
        // Opened first so that held requests can finish before the server goes. TrySetResult is
        // used because a test may have opened the gate already.
        slowAnswer.TrySetResult();
        // Stays null in a test that never calls Open, such as the one for signatures.
        driver?.Dispose();
        gateway.Dispose();
        data.Dispose();
    }

    [Fact]
    public void ASignedRequestBringsGoodsWithTheirPicturesAndLinks()
    {
        // The oddities are deliberate: markup in a title, a seller_id beyond 32 bits, a number for
        // small_images and null as the second item. None may cost the first row its data.
        list = List($$"""
            {"title": "<color=#ff0000>灯笼</color>", "zk_final_price": 9.50, "shop_title": "灯坊", "seller_id": 2200000000123,
             "volume": 7, "small_images": 3, "news": [],
             "pict_url": "{{gateway.Address}}/4", "coupon_share_url": "//example.test/c?a=1"}
            """, "null");
        Open();
        // The picture is fetched separately and may arrive after the rows, so it needs a wait of
        // its own.
        driver.Await(() => Rows[0].mGoodImg.Sprite != null);
        driver.Click(Rows[0].mCopyLinkBtn);

        // The space in the time is escaped but its colons are not. The check stops at "sign="
        // because Answer verifies the signature itself.
        Assert.StartsWith(
            "/router/rest?&method=taobao.tbk.dg.optimus.material&app_key=12345678&timestamp=2030-01-02%2015:04:05"
            + "&format=json&v=2.0&sign_method=md5&adzone_id=345&material_id=13375&sign=", gateway.Requests.First());
        Assert.True(driver.Sees("渡口集市") && driver.Sees("¥") && !driver.Sees("暂时没有商品"));
        // The tag must be drawn as ordinary characters and not be obeyed as markup.
        Assert.StartsWith("<color=#ff0000>", Rows[0].mTitleText.Block.Lines.First());
        Assert.Equal(("9.50", "灯坊", 7), (Rows[0].mPriceText.Text, Rows[0].mShopNameText.Text, Rows[0]._TBKData!.volume));
        // The null item still gets a row, filled with the fallback texts.
        Assert.Equal(("无法获取商品信息", "?", "无法获取店铺信息"),
            (Rows[1].mTitleText.Text, Rows[1].mPriceText.Text, Rows[1].mShopNameText.Text));
        // An address that starts with // is opened as https, while the log line keeps it as it was
        // received.
        Assert.Equal([new Uri("https://example.test/c?a=1")], driver.OpenedLinks);
        Assert.Contains(new LogLine(LogKind.Info, "打开推广链接: //example.test/c?a=1"), driver.Logged);
        Assert.Contains(new LogLine(LogKind.Error, "TBKData is null"), driver.Logged);
        Assert.DoesNotContain(gateway.Requests.Concat(driver.Logged.Select(line => line.Text)), text => text.Contains(Secret));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("calc.exe; rm -rf x")]
    public void OnlyWebAddressesAreOpenedOrFetched(string address)
    {
        list = List($$"""{"title": "灯笼", "pict_url": "{{address}}", "coupon_share_url": "{{address}}"}""");
        Open();
        driver.Click("领券");
        // A refused picture address is logged with code 0; waiting for that line ensures the
        // address has been dealt with before the links are checked.
        driver.Await(() => driver.Logged.Exists(line => line.Text == "商品 灯笼 的图片下载失败:0 NotAWebAddress"));
        Assert.Empty(driver.OpenedLinks);
    }

    /// <summary>
    /// The cache holds at 29 minutes and has expired at exactly 30. A clock set back by ten hours
    /// leaves it valid too.
    /// </summary>
    [Theory]
    [InlineData(29, 1)]
    [InlineData(-600, 1)]
    [InlineData(30, 2)]
    public void TheAnswerIsKeptForHalfAnHourAcrossStarts(int minutesLater, int requests)
    {
        // This start fetches and stores the answer; the next one either reuses it, leaving one
        // request, or makes a second.
        Open();
        now = now.AddMinutes(minutesLater);
        Open();
        Assert.Equal((requests, "灯笼"), (ListRequests, Rows[0].mTitleText.Text));
    }

    [Theory]
    [InlineData("TBKCacheTime", "\"yesterday-ish\"")]
    [InlineData("TBKCacheTime", "{")]
    [InlineData("TBKCache", "\"\"")]
    public void AnUnusableCacheIsFetchedAnew(string name, string stored)
    {
        Open();
        // Spoils one file the first start wrote, found by its name without extension. Single fails
        // the test if that entry was not stored.
        File.WriteAllText(Directory.GetFiles(data.Path).Single(path => Path.GetFileNameWithoutExtension(path) == name), stored);
        Open();
        Assert.Equal((2, "灯笼"), (ListRequests, Rows[0].mTitleText.Text));
    }

    /// <summary>
    /// Only the timeout case reaches this gateway, which then holds its reply until Dispose so that
    /// 50 ms run out. The others have no address, or one where the connection fails.
    /// </summary>
    [Theory]
    [InlineData("WORLDFERRY_GOODS_GATEWAY", "", "尚未配置")]
    [InlineData("WORLDFERRY_GOODS_GATEWAY", "http://127.0.0.1:1", "获取失败")]
    [InlineData("WORLDFERRY_REQUEST_TIMEOUT_MS", "50", "获取失败")]
    public void WithoutAnAnswerThePanelSaysSoAndNothingIsCached(string setting, string value, string message)
    {
        (settings[setting], gatewayHangs) = (value, true);
        Open();
        Assert.True(driver.Sees(message));
        Assert.False(driver.Sees("暂时没有商品"));
        // A failure must leave no file behind, or the next start would take it for a fresh answer.
        Assert.Empty(Directory.GetFiles(data.Path));
    }

    [Fact]
    public void AnAnswerThatBeginsWithAByteOrderMarkIsReadAllTheSame()
    {
        // Answer encodes this as UTF-8, so the body starts with the bytes EF BB BF ahead of the
        // JSON.
        list = "\uFEFF" + list;
        Open();
        Assert.Equal("灯笼", Rows[0].mTitleText.Text);
    }

    [Fact]
    public void OnceTheGatewayIsTakenAwayNotEvenACachedListIsShownOrItsPicturesFetched()
    {
        Open();
        // The first start has left a cache that is still fresh, so only the missing setting can
        // keep the rows away.
        settings.Remove("WORLDFERRY_GOODS_GATEWAY");
        Open();
        Assert.True(driver.Sees("尚未配置"));
        Assert.Empty(Rows);
    }

    [Fact]
    public void ATextCutOffInsideACharacterCostsOnlyItself()
    {
        list = List("""{"short_title": "灯\ud83c", "\ud83c": 1, "title": "灯笼"}""");
        Open();
        Assert.Equal("灯笼", Assert.Single(Rows).mTitleText.Text);
    }

    [Fact]
    public void AThreadOfAPictureIsDrawnWithoutSwallowingTheMemory()
    {
        // Answer makes this picture 4096 by 1. Scaled as a whole to a height of 100, it would be
        // 409,600 pixels wide.
        list = List($$"""{"pict_url": "{{gateway.Address}}/thread/4096"}""");
        Open();
        driver.Await(() => Rows[0].mGoodImg.Sprite != null);
        driver.Screenshot(data.File("goods.png"), 2160, 3840);
    }

    [Fact]
    public void ARefusedSignatureGivesAnEmptyListThatIsCachedToo()
    {
        // The signature no longer matches, so Answer replies 403 with an error body. The panel
        // treats that as an empty list, and the second start finds it cached.
        settings["WORLDFERRY_GOODS_APP_SECRET"] = "wrong";
        Open();
        Open();
        Assert.True(driver.Sees("暂时没有商品"));
        Assert.Equal(1, ListRequests);
    }

    [Fact]
    public void APictureThatArrivesAfterItsRowWasReusedIsDropped()
    {
        list = List($$"""{"pict_url": "{{gateway.Address}}/slow/8"}""");
        Open();
        // The slow request must be under way before the row is reused, otherwise there would be no
        // late picture to drop.
        driver.Await(() => gateway.Requests.Contains("/slow/8"));
        Rows[0].SetData(new Map_Data { pict_url = gateway.Address + "/4" });
        driver.Await(() => Rows[0].mGoodImg.Sprite != null);

        slowAnswer.SetResult();
        // Twenty rounds of 10 ms and one frame give the released 8-pixel picture time to arrive.
        // The row must still show the 4-pixel one it was reused for.
        for (int i = 0; i < 20; i++)
        {
            Thread.Sleep(10);
            driver.Step();
        }
        Assert.Equal(new Vector2(4), Rows[0].mGoodImg.Sprite!.Size);
    }

    [Fact]
    public void AfterAJumpEveryPositionStillShowsItsOwnGoods()
    {
        list = List([.. Enumerable.Range(0, 30).Select(i => $$"""{"title": {{i}}}""")]);
        Open();
        // One jump of 40 notches and then steps of 4 the other way, so that rows are reused both
        // all at once and a few at a time.
        foreach (int notches in new[] { -40, 4, 4, 4, 4, 4, 4, 4 })
        {
            driver.Wheel(Canvas.Extent / 2, notches);
            var titles = Rows.OrderBy(row => row.Root.LocalPosition.Y).Select(row => int.Parse(row.mTitleText.Text)).ToList();
            // The titles, read by position, must be consecutive from the first one. Math.Max also
            // demands at least six rows: with five, the expected list is longer and the check
            // fails.
            Assert.Equal(Enumerable.Range(titles[0], Math.Max(6, titles.Count)), titles);
        }
    }

    /// <summary>
    /// In code unit order Z comes before a and b, which a case-blind sort would not give, and c is
    /// left out because its value is empty.
    /// </summary>
    [Theory]
    [InlineData("md5", "1107AF478984AE25B88D685B0EE4051B")]
    [InlineData("hmac", "6B9FA48778838349B8352BEB30D7E841")]
    [InlineData("other", "A7487E2A39171159150FBBF4A5F4BF25")]
    public void TheSignatureSortsByCodeUnitAndSkipsEmptyValues(string method, string expected) => Assert.Equal(
        expected, TBKHelper.SignTopRequest(
            [new("b", "灯"), new("c", ""), new("", "无名"), new("a", "1"), new("Z", "2")], "key", method));

    private static string List(params string[] goods) =>
        """{"tbk_dg_optimus_material_response": {"result_list": {"map_data": [""" + string.Join(',', goods) + "]}}}";

    /// <summary>
    /// Returns once the loading text has gone, whether the list came or failed. The clock and
    /// settings go in as delegates, so the driver sees their values at the time it reads them.
    /// </summary>
    private void Open()
    {
        driver = new Driver(GoodsScene.Name, dataFolder: data.Path, adjust: host =>
            host with { Now = () => now, ReadEnvironment = settings.GetValueOrDefault });
        driver.Await(() => !driver.Sees("正在获取"));
    }

    private async Task<(int, byte[])> Answer(string target)
    {
        if (gatewayHangs || target.StartsWith("/slow"))
            await slowAnswer.Task;
        // A last path segment that is a number is the picture's size: /4 gives 4 by 4 and
        // /thread/4096 gives 4096 by 1. A list request ends in its query and falls through.
        if (int.TryParse(target.Split('/')[^1], out int size))
        {
            using var scratch = new TemporaryFolder();
            using var picture = new PixelSurface(size, target.StartsWith("/thread") ? 1 : size);
            picture.SavePng(scratch.File("picture.png"));
            return (200, File.ReadAllBytes(scratch.File("picture.png")));
        }
        // Relies on the query starting with "?&", as the client sends it. Parsing also unescapes
        // the values, so the signature is checked over the plain text.
        var query = HttpUtility.ParseQueryString(target.Split("?&")[1]);
        // Names and values are joined in ordinal order without separators, starting
        // adzone_id345app_key12345678formatjson. The secret goes on both ends before hashing.
        string signed =
            string.Concat(query.AllKeys.Except(["sign"]).Order(StringComparer.Ordinal).Select(key => key + query[key]));
        return query["sign"] == Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Secret + signed + Secret)))
            ? (200, Encoding.UTF8.GetBytes(list))
            : (403, """{"error_response": {"code": 25, "msg": "Invalid signature"}}"""u8.ToArray());
    }
}
