/*
 * Feeds answer bodies straight into TBKDataSource, with no server or scene of goods, and checks
 * how it reads them. PrintData is judged by the last log line, ProvideData by the fields of a
 * TBKPanelListItem placed inside a holder widget, and the rest by Count. Together the cases show
 * that bad input costs a field, a row or the list, but does not throw.
 */
using TBK;

/// <summary>What one answer of the goods gateway gives the list, without a gateway.</summary>
public sealed class GoodsAnswerTests : StageTest
{
    /// <summary>
    /// The second item is an empty object and still counts, hence "Total Count:2".
    /// </summary>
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

        // With two goods the valid indexes are 0 and 1, so 2 is the first one past the end.
        goods.ProvideData(holder, 2);
        Assert.Null(row._TBKData);
        goods.ProvideData(holder, 0);
        Assert.Equal(("灯笼", 2), (row.mTitleText.Text, goods.Count));
    }

    [Fact]
    public void AValueOfTheWrongShapeCostsOnlyItsOwnField()
    {
        // An object or a boolean where text is expected leaves the field empty, while the number
        // 9.5 is taken as text and the text "7" as a number.
        var goods = new TBKDataSource(Answer("""[{"title": {"text": "灯笼"}, "shop_title": true, "zk_final_price": 9.5, "volume": "7"}]"""));
        var row = new TBKPanelListItem();

        goods.ProvideData(new Widget { row }, 0);

        Assert.Equal(("", "", "9.5", 7), (row.mTitleText.Text, row.mShopNameText.Text, row.mPriceText.Text, row._TBKData!.volume));
    }

    [Theory]
    [InlineData("""{"title": "灯笼"}""")]
    [InlineData("\"灯笼\"")]
    [InlineData("null")]
    public void AListThatIsNotAListHoldsNoGoods(string list) => Assert.Equal(0, new TBKDataSource(Answer(list)).Count);

    /// <summary>
    /// Puts the given JSON in the place of the goods array; the three braces close result_list, the
    /// response and the root.
    /// </summary>
    private static string Answer(string list) =>
        """{"tbk_dg_optimus_material_response": {"result_list": {"map_data": """ + list + "}}}";
}
