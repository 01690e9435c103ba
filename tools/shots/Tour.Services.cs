/*
 * Pictures the scenes beside the main game: login, reward video, advertisements, goods and the
 * prototypes. Each method starts drivers of its own and clicks its way through, and Scene takes
 * the whole canvas where there is no single window to show. What a service would answer is made up
 * here, by calling a callback directly or by a loopback server with sample data.
 */
using System.Text.Json;

namespace Worldferry.Tools;

public sealed partial class Tour
{
    /// <summary>
    /// The first title is much longer than the others, so the picture also shows how a row copes
    /// with long text.
    /// </summary>
    private static readonly (string Title, string Price, string Shop)[] SampleGoods =
    [
        ("手扎竹骨纸灯笼 防风防潮 夜航可用 附赠备用灯芯两根与黄铜挂钩一只", "39.9", "渡口灯坊"),
        ("桐油蓑衣", "128", "老艄公杂货铺"),
        ("黄铜罗盘 袖珍款", "66.5", "星野仪器"),
        ("陈年普洱茶饼 三百克", "89", "云雾茶庄"),
        ("麻绳十丈", "12.8", "老艄公杂货铺"),
        ("粗陶酒壶 一壶两盏", "45", "河滩窑"),
        ("防水油纸 五十张", "9.9", "渡口灯坊"),
    ];

    private void Login()
    {
        using var driver = new Driver(LoginScene.Name);
        Scene(driver, "Login-consent");
        driver.Click("同意并继续");
        Scene(driver, "Login-account");
        driver.Click("取消");
        Scene(driver, "Login-masked");
        driver.Click("重新登录");
        driver.Click("以本地玩家登录");
        Scene(driver, "Login");
        // Plays the service's answer by hand, to reach the refusal without a real account.
        driver.Stage.Find<TapLoginManager>()!.callback((int)PlayTimeResult.TimeUsedUp, "");
        Scene(driver, "Login-refused");
    }

    private void RewardVideo()
    {
        using var driver = new Driver().StartGame();
        driver.Click("模拟战");
        driver.Click($"看短片 +{AdRequests.TriesPerVideo}");
        driver.Wait(0.6f);
        Shot(driver, "RewardVideo", driver.Views<RewardVideoCard>().Single().Root);
        // The card has to be gone before the panel beneath it can be pictured.
        driver.Until(() => driver.Views<RewardVideoCard>().Count == 0);
        Shot(driver, EWindowId.SimulationBattlePanel, "rewarded");
    }

    private void Ads()
    {
        using var driver = new Driver(AdScenes.Launcher);
        Scene(driver, "Launcher");
        driver.Click("示例场景");
        Scene(driver, AdScenes.Sample);
        // The order is a path: close the sample scene, open the bench, initialise, then load each
        // kind, so that the clicks below have something to show.
        foreach (string control in new[] { CloseButton.Id, "广告测试台", "初始化", "加载横幅", "加载插屏", "加载视频" })
        {
            driver.Click(control);
            driver.Step();
        }
        Scene(driver, AdScenes.Bench);
        driver.Click("展示插屏");
        Scene(driver, "AdBench-interstitial");
        driver.Click(CloseButton.Id);
        driver.Click("播放视频");
        driver.Wait(2);
        Scene(driver, "AdBench-video");

        // No class stands behind this layout, so no click can open it.
        var offer = (Widget)AdPanelLayout.Build();
        // Clears the bench away so that only the bare layout is in the picture. This comes last,
        // as nothing is left to click afterwards.
        driver.Stage.Canvas.DestroyChildren();
        Shot(driver, nameof(EWindowId.ADPanel), SideScene.Show(offer));
    }

    private void Goods()
    {
        using (var unconfigured = new Driver(GoodsScene.Name))
            Scene(unconfigured, "Goods-unconfigured");

        // The server's lambda captures the variable, not its value. The list can therefore be
        // filled in below, once the gateway's address is known for the picture links.
        byte[] list = [], picture = SamplePicture();
        using var gateway = new LoopbackServer(target => Task.FromResult((200, target == "/picture" ? picture : list)));
        // The names of this variable and of the properties become the JSON keys, so renaming one
        // changes the answer.
        var map_data = SampleGoods.Select(goods => new
        {
            title = goods.Title,
            zk_final_price = goods.Price,
            shop_title = goods.Shop,
            pict_url = gateway.Address + "/picture",
        });
        list = JsonSerializer.SerializeToUtf8Bytes(
            new { tbk_dg_optimus_material_response = new { result_list = new { map_data } } });

        // Every other variable reads as null, so the machine's own settings do not reach the
        // scene.
        using var driver = new Driver(GoodsScene.Name, adjust: host =>
            host with { ReadEnvironment = name => name == "WORLDFERRY_GOODS_GATEWAY" ? gateway.Address : null });
        // At least one row is required, because All is true for an empty list and the wait would
        // end too early.
        driver.Await(() => driver.Views<TBKPanelListItem>() is [_, ..] rows && rows.All(row => row.mGoodImg.Sprite != null));
        Scene(driver, GoodsScene.Name);
    }

    private void Prototypes()
    {
        // The block closes this driver before the next one starts.
        using (var battle = new Driver(TurnBattleScene.Name))
        {
            battle.Until(() => BattleManager.Instance.mCurrentTurn == 7);
            Scene(battle, TurnBattleScene.Name);
        }
        using (var yard = new Driver(PetScene.Name))
        {
            yard.Wait(6);
            Scene(yard, PetScene.Name);
        }
        using var decision = new Driver(DecisionScene.Name);
        decision.Click("再选一次");
        Scene(decision, DecisionScene.Name);
    }

    private void Scene(Driver driver, string name)
    {
        // One step first, so that the picture includes the effect of the last click.
        driver.Step();
        Shot(driver, name, driver.Stage.Canvas);
    }

    /// <summary>
    /// Turns an SVG of the game's into PNG bytes by way of a scratch file, which is read before its
    /// folder is disposed of.
    /// </summary>
    private static byte[] SamplePicture()
    {
        using var scratch = new TemporaryFolder();
        using var surface = new PixelSurface(256, 256);
        var sprite = Sprite.FromFile(Path.Combine(Repository.Content, "art/ui/window-icon.svg"));
        surface.Draw(sprite, static (sprite, painter) => painter.Sprite(sprite, new Rect(0, 0, 256, 256)));
        surface.SavePng(scratch.File("picture.png"));
        return File.ReadAllBytes(scratch.File("picture.png"));
    }
}
