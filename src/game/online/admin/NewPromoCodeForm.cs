/*
 * Collects a promo code's fields and hands them to the scene controller, which checks and writes
 * them. Choosing a type shows or hides the wear field and resets its text. Saving parses value and
 * wear here, while the expiry goes on as the text that was typed.
 */
namespace Mirovale.Game;

/// <summary>The form in which the operator describes a new promo code.</summary>
public sealed class NewPromoCodeForm(ServerSceneController controller) : Node
{
    private readonly DropDown dropType = Theme.DropDown("Admin.Type.Money", "Admin.Type.Item");
    private readonly TextField inputCodeName = Theme.TextField();
    private readonly TextField inputExpiration = NumberField().With(input => input.Text = "-1");
    private readonly TextField inputValue = NumberField();
    private readonly TextField inputWear = NumberField();
    private Node goWear = null!;

    /// <summary>
    /// The index of the choice is cast straight to the enum, so the drop-down's entries must stand
    /// in the order of the enum's numbers.
    /// </summary>
    private PromoRecord.Kind Type => (PromoRecord.Kind)dropType.Value;

    protected override Node Build() => new Column(gap: 12)
    {
        Theme.Heading("Admin.New"),
        Field("Admin.Field.Name", inputCodeName.Named("code")),
        Field("Admin.Field.Expiry", inputExpiration.Named("expiry")),
        Field("Admin.Field.Type", dropType.Named("type")),
        Field("Admin.Field.Value", inputValue.Named("value")),
        (goWear = Field("Admin.Field.Wear", inputWear.Named("wear"))),
        Theme.Spacer(),
        Theme.GreenButton("Admin.Save", OnSaveClicked).Named("save"),
    }.Backed(Theme.Panel).Pad(20);

    protected override void OnAwake()
    {
        dropType.Changed += OnDropDownChange;
        // Called once by hand, so that the wear field fits the initial type before any change is
        // made.
        OnDropDownChange();
    }

    /// <summary>
    /// Filters single characters, not whole numbers: "5-", an empty text or 2147483648 can still
    /// stand in the value field, and only the parse on saving refuses them.
    /// </summary>
    private static TextField NumberField() =>
        Theme.TextField().With(input => input.Accepts = c => c == '-' || char.IsAsciiDigit(c));

    private static Column Field(string key, Node input) => new(gap: 6) { Theme.Caption(key).Wrapped(), input };

    private void OnDropDownChange()
    {
        goWear.Visible = Type == PromoRecord.Kind.Item;
        // The hidden field must still hold a number, since saving parses the wear for money too. A
        // change of type overwrites whatever was typed.
        inputWear.Text = (goWear.Visible ? 0 : PromoRecord.NO_WEAR).ToString(CultureInfo.InvariantCulture);
    }

    private void OnSaveClicked()
    {
        Log.Message($"CODE NAME: {inputCodeName.Text}");
        Log.Message($"EXP: {inputExpiration.Text}");
        Log.Message($"WEAR: {inputWear.Text}");
        Log.Message($"VALUE: {inputValue.Text}");
        Log.Message($"TYPE: {dropType.Value}");
        if (int.TryParse(inputValue.Text, CultureInfo.InvariantCulture, out var value)
            && int.TryParse(inputWear.Text, CultureInfo.InvariantCulture, out var wear))
            controller.CreatePromoCode(inputCodeName.Text.Trim(), inputExpiration.Text, Type, value, wear);
        else
            controller.ShowFailure(Localization.Get("Admin.Error.Number"));
    }
}
