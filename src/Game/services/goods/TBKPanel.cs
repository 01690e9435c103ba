using TBK;

/// <summary>The list of discounted goods. It has no window id: it loads when a scene that holds it starts.</summary>
public sealed partial class TBKPanel : BaseWindow
{
    protected override async void Started()
    {
        try
        {
            string body = await TBKHelper.GetGoodsListOrCache();
            if (!IsDestroyed)
                Show(new TBKDataSource(body));
        }
        catch (GoodsException failure)
        {
            Log.Error($"{failure.Message} {failure.Detail}");
            mLoading.Text = failure.Message;
        }
    }

    private void Show(TBKDataSource goods)
    {
        var list = mLoopVerticalScrollRect;
        list.RowSource = new TBKTemplateSource(mElementTemplate, list.Content);
        (list.RowData, list.TotalCount) = (goods, goods.Count);
        list.Refill();
        mLoading.Active = false;
        whenEmpty.Active = goods.Count == 0;
    }
}
