/*
 * Shows one of the goods as a card with picture, title, shop, price and a coupon button.
 * TBKDataSource finds the item in a row and calls SetData, which stops the earlier download,
 * stores the goods and refreshes. The texts are filled at once, while the picture follows from a
 * routine. The button opens the coupon link of the goods stored at the moment of the click.
 */
using TBK;

/// <summary>One of the goods. Everything it shows comes from outside, so no text of it is read for colour tags.</summary>
public sealed class TBKPanelListItem : View
{
    public readonly Image mGoodImg = new(null, 224) { Covers = true, Skin = Skins.Well };
    public readonly Label mTitleText =
        new("", Styles.Strong with { Size = 32 }) { MaxLines = 2, Grow = 1, Anchor = Anchor.AcrossTop };
    public readonly Label mPriceText = new("", Styles.Heading) { MaxLines = 1, Grow = 1 };
    public readonly Label mShopNameText = new("", Styles.Small) { MaxLines = 1 };
    public readonly Button mCopyLinkBtn = new("领券", null) { MinWidth = 160 };
    public Map_Data? _TBKData;

    public void SetData(Map_Data? obj)
    {
        // A picture still on its way belongs to the goods that were here before.
        StopRoutines();
        _TBKData = obj;
        // Assigned rather than added, so filling the same item again does not stack up handlers.
        mCopyLinkBtn.OnClick = OnBtnClick;
        Refresh();
    }

    public void Refresh()
    {
        // Null is possible for a single entry: LenientJson gives null for an array element that is
        // not a JSON object.
        if (_TBKData is not { } goods)
        {
            Log.Error("TBKData is null");
            SetNull();
            return;
        }
        Run(DownloadImageAndShow());
        (mTitleText.Text, mPriceText.Text, mShopNameText.Text) =
            (goods.title ?? "", goods.zk_final_price ?? "", goods.shop_title ?? "");
    }

    public void SetNull() => (mTitleText.Text, mPriceText.Text, mShopNameText.Text) = ("无法获取商品信息", "?", "无法获取店铺信息");

    public void OnBtnClick()
    {
        Log.Info("打开推广链接: " + _TBKData?.coupon_share_url);
        // The link comes from the gateway, so it is opened only when WebAddress.Parse yields an
        // address; otherwise a warning is logged.
        if (WebAddress.Parse(_TBKData?.coupon_share_url) is { } link)
            Stage.Current.Host.OpenLink(link);
        else
            Log.Warning("推广链接不是网页地址，没有打开");
    }

    public IEnumerator<Wait> DownloadImageAndShow()
    {
        if (_TBKData is not { } goods)
            yield break;
        var download = WebRequest.Get(WebAddress.Parse(goods.pict_url), ServiceSettings.Instance.RequestTimeout);
        // Yields until the request is done, so that reading Result below does not block the game.
        yield return Wait.Until(() => download.IsCompleted);
        var response = download.Result;
        // Used only in the warning: the request's own failure if there is one, NotAPicture for a
        // successful answer that did not decode, otherwise Refused.
        string result = response.Failure ?? (response.IsSuccess ? "NotAPicture" : "Refused");
        if (response.IsSuccess && Sprite.Decode(goods.title ?? "", response.Body) is { } picture)
            mGoodImg.Sprite = picture;
        else
            Log.Warning($"商品 {goods.title} 的图片下载失败:{response.Status} {result}");
    }

    protected override Widget Build() => new Card
    {
        new Row(24)
        {
            mGoodImg,
            new Column
            {
                mTitleText,
                mShopNameText,
                new Row(8) { new Label("¥", Styles.Strong.In(Palette.Gold)), mPriceText, mCopyLinkBtn },
            }.Growing(),
        },
    }.Skinned(Skins.Raised, new Edges(24, 16));
}
