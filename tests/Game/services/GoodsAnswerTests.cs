using TBK;

/// <summary>What one answer of the goods gateway gives the list, without a gateway.</summary>
public sealed class GoodsAnswerTests : StageTest
{
    private const string TwoGoods = """{"tbk_dg_optimus_material_response": {"result_list": {"map_data": [{"title": "灯笼"}, {}]}}}""";

    [Theory]
    [InlineData(TwoGoods, LogKind.Info, "Total Count:2")]
    [InlineData("""{"error_response": {"code": 25, "msg": "Invalid signature"}}""", LogKind.Error, "Invalid signature")]
    [InlineData("""{"request_id": "x"}""", LogKind.Error, "obj is not null but response is null")]
    [InlineData("<html>", LogKind.Error, "obj is null")]
    public void TheDiagnosticSaysWhatTheAnswerHolds(string body, LogKind kind, string said)
    {
        new TBKDataSource(body).PrintData();
        Assert.Equal(new LogLine(kind, said), driver.Logged[^1]);
    }

    [Fact]
    public void ARowBeyondTheGoodsIsLeftAlone()
    {
        var goods = new TBKDataSource(TwoGoods);
        var row = new TBKPanelListItem();
        var holder = new Widget { row };

        goods.ProvideData(holder, 2);
        Assert.Null(row._TBKData);
        goods.ProvideData(holder, 0);
        Assert.Equal(("灯笼", 2), (row.mTitleText.Text, goods.Count));
    }
}
