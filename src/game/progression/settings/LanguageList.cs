/*
 * Makes one button for each language in Localization.Languages and marks the current one. A click
 * runs Choose, which stores the code, switches the language and redraws the marks; showing the tab
 * redraws them too.
 */
namespace Mirovale.Game;

/// <summary>The settings tab on which the player picks a language.</summary>
public sealed class LanguageList : SubScreen
{
    private readonly LanguageButton[] langButtons;

    public LanguageList() =>
        langButtons = [.. Localization.Languages.Select(code => new LanguageButton(code, () => Choose(code)))];

    protected override Node Build() => new Column(gap: 12)
    {
        Theme.ScreenTitle("SideMenu.Btn.Language"),
        new Grid(columns: 3, gap: 12) { langButtons }.Grow(),
    };

    protected override void OnShow(int extras) => Refresh();

    private void Choose(string code)
    {
        if (code == Localization.CurrentLanguage)
            return;

        PlayerData.Instance.Language.Set(code);
        Localization.CurrentLanguage = code;
        // Has to follow the assignment above, because the marks are compared with
        // Localization.CurrentLanguage.
        Refresh();
    }

    private void Refresh()
    {
        foreach (var button in langButtons)
            button.SetSelected(button.Language == Localization.CurrentLanguage);
    }
}
