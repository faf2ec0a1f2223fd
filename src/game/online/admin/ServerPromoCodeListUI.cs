/*
 * Renders one stored code as a picture, its name and a description, and still gives a row when the
 * code has no data.
 */
namespace Mirovale.Game;

/// <summary>One promo code in the operator's list.</summary>
public sealed class ServerPromoCodeListUI(string codeName, PromoRecord? data) : Node
{
    protected override Node Build() => new Row(gap: 16)
    {
        Theme.Picture(data?.Type == PromoRecord.Kind.Item ? "reward/skin" : "reward/money").Sized(56),
        new Column(gap: 2, Align.Center)
        {
            Theme.Strong().FontSized(18).Colored(Theme.Accent).Truncating().With(name => name.Text = codeName),
            Theme.Body().FontSized(14).With(text => text.Text = Describe()),
        }.Grow(),
    }.Backed(Theme.Panel).Pad(16, 4);

    private string Describe()
    {
        if (data is null)
            return Localization.Get("Admin.Row.Unknown");

        // The type's name completes the text key, as in Admin.Row.Money, so each kind needs its
        // own entry.
        var reward = Localization.Get($"Admin.Row.{data.Type}", data.Value, data.Wear);
        // Shown in the time zone of the device's clock with the offset printed; a null expiration
        // reads as never.
        var expiration = data.Expiration is { } end
            ? TimeZoneInfo.ConvertTime(end, Device.Current.Clock.LocalTimeZone)
                .ToString("dd.MM.yyyy HH:mm:ss zzz", CultureInfo.InvariantCulture)
            : Localization.Get("Admin.Row.Never");
        return $"{reward}\n{Localization.Get("Admin.Row.Expire", expiration)}";
    }
}
