using System.Globalization;

namespace Mirovale.Engine;

/// <summary>One line of editable text, with a caret, a selection, the clipboard and the input method.</summary>
public partial class TextField
{
    private string text = "";
    private string composition = "";
    private int caret;
    private int anchor;
    private bool justFocused;

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action? Changed;

    /// <summary>The field lost the keyboard, by Enter, Escape or a click elsewhere.</summary>
    public event Action? EditEnded;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(value.Length, select: false);
        }
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Which characters may be entered.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>The text can still be selected and copied.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>The first click selects the whole text, for a field that comes filled in and is usually typed over.</summary>
    public bool SelectsOnFocus { get; set; }

    public bool IsFocused => Stage.Current.Input.Focused == this;

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    internal void OnFocusChanged()
    {
        (composition, justFocused) = ("", IsFocused);
        MoveCaret(text.Length, select: false);
        if (!IsFocused)
            EditEnded?.Invoke();
    }

    internal void Edit(InputEvent input)
    {
        switch (input)
        {
            case TextEntered entered:
                Replace(entered.Text);
                break;
            case TextComposed composed when !ReadOnly:
                composition = composed.Text;
                Refresh();
                break;
            case KeyPressed key:
                Press(key.Key, key.Shift);
                break;
        }
    }

    private void Press(Key key, bool shift)
    {
        var clipboard = Stage.Current.Input.Clipboard;
        switch (key)
        {
            case Key.Left or Key.Right when !shift && caret != anchor:
                MoveCaret((key == Key.Left ? Selection.Start : Selection.End).Value, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(forward: key == Key.Right), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Backspace or Key.Delete:
                caret = caret == anchor ? Neighbour(forward: key == Key.Delete) : caret;
                Replace("");
                break;
            case Key.Copy or Key.Cut when caret != anchor:
                clipboard.Text = text[Selection];
                if (key == Key.Cut)
                    Replace("");
                break;
            case Key.Paste:
                Replace(clipboard.Text);
                break;
            case Key.Enter:
                Stage.Current.Input.Focus(null);
                Submitted?.Invoke();
                break;
        }
    }

    /// <summary>The places where the caret may stand: never inside an accented letter or an emoji.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private int Neighbour(bool forward) =>
        forward ? Stops().FirstOrDefault(stop => stop > caret, caret) : Stops().LastOrDefault(stop => stop < caret);

    /// <summary>
    /// Characters that steer the text rather than show: the control characters, and the marks, embeddings, overrides and
    /// isolates that change the direction of writing, which would reorder whatever is shown after a name.
    /// </summary>
    private static bool IsControl(char c) => char.IsControl(c)
        || c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private void Replace(string entered)
    {
        if (ReadOnly)
            return;

        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        var room = Math.Max(0, MaxLength - before.Length - after.Length);
        var accepted = string.Concat(entered.Where(c => !IsControl(c) && Accepts(c)).Take(room));
        if (accepted.Length > 0 && char.IsHighSurrogate(accepted[^1]))
            accepted = accepted[..^1];

        composition = "";
        text = before + accepted + after;
        MoveCaret(before.Length + accepted.Length, select: false);
        Changed?.Invoke();
    }

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, select: true);
    }

    private void MoveCaret(int index, bool select)
    {
        caret = index;
        anchor = select ? anchor : index;
        Refresh();
    }
}
