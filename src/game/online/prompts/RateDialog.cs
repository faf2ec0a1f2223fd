namespace Mirovale.Game;

/// <summary>Something that the mascot asks of the player: its translation keys, its gesture, and what a yes does.</summary>
public sealed record Prompt(string TitleKey, string MessageKey, string AcceptKey, Mascot.Gesture Gesture, Action OnAccepted);

/// <summary>Asks the player to rate the game or join its community, now or later.</summary>
public sealed class RateDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textMessage = Theme.Body();
    private readonly Mascot mascot = new(height: 200);
    private TextButton buttonRight = null!;
    private Action? actionRight;

    public override Type CurrType => Type.Rate;

    public void Init(Prompt prompt)
    {
        textTitle.SetKey(prompt.TitleKey);
        textMessage.SetKey(prompt.MessageKey);
        buttonRight.Label.SetKey(prompt.AcceptKey);
        mascot.Make(prompt.Gesture);
        actionRight = prompt.OnAccepted;
    }

    protected override Node Build() => Frame(textTitle, width: 660, new Column(Theme.WideGap)
    {
        new Row(Theme.WideGap)
        {
            mascot.AtBottom(),
            textMessage.FontSized(18).Grow(),
        }.Pad(20, 10, 20, 0).Backed(Theme.Panel),
        DialogFrame.Buttons(
            Theme.BlueButton("Button.Later", Hide).Named("later"),
            buttonRight = Theme.GreenButton(null, OnBtnRightPressed).Named("accept")),
    });

    private void OnBtnRightPressed()
    {
        actionRight?.Invoke();
        Hide();
    }
}
