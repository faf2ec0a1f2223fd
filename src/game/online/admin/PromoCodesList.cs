/*
 * Shows a row for each stored promo code, and a notice in place of rows while there are none.
 */
using Nakama;

namespace Mirovale.Game;

/// <summary>The promo codes that the server holds, in its order.</summary>
public sealed class PromoCodesList : Node
{
    private readonly DynamicGridLayout items = new(new SKSize(380, 92));
    private readonly EmptyNotice notice = new("Admin.List.NotConnected", "icon/gift");

    public void Init(IReadOnlyList<IApiStorageObject> objects)
    {
        items.Clear();
        items.Add(objects.Select(stored => new ServerPromoCodeListUI(stored.Key, PromoRecord.Read(stored))));
        notice.Visible = objects.Count == 0;
        // Init gets a finished listing, so from here on an empty grid means that no codes exist,
        // not that the connection is missing.
        notice.Label.SetKey("Admin.List.Empty");
    }

    protected override Node Build() => [new ScrollView(items).WithBarOutside(), notice];
}
