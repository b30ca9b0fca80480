using System.Diagnostics.CodeAnalysis;

namespace Mirevo.Engine.UI;

/// <summary>Text that the user edits. What is typed is never markup.</summary>
public partial class TextField : Control, ITapListener, IDragListener
{
    const char Bullet = '•';

    readonly TextBuffer buffer = new();

    /// <summary>Shows the text, which slides inside it to keep the caret in view. Put it under a mask.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public Color CaretColor { get; set; } = Color.Black;

    /// <summary>The most UTF-16 units that the user can enter.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool DigitsOnly { get; set; }

    /// <summary>Whether Enter breaks the line instead of ending the edit.</summary>
    public bool AllowsLineBreaks { get; set; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    [AllowNull]
    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Reset(value ?? ""));
    }

    /// <summary>The index in the text before which the caret stands.</summary>
    public int Caret
    {
        get => buffer.Caret;
        set => Edit(() => buffer.MoveTo(value));
    }

    public string SelectedText => buffer.Selection;

    /// <summary>Raised by every change of the text, typed or written by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field gives up the keyboard, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Enter, after the edit has ended.</summary>
    public Signal<string> Submitted { get; } = new();

    public void BeginEditing() => Focus.MoveTo(this);

    public void EditAtEnd()
    {
        BeginEditing();
        Caret = Text.Length;
    }

    /// <summary>The caret position nearest to a point of the screen.</summary>
    public int IndexAt(Vector2 screenPoint) => Label.Layout.IndexNear(Label.ScreenToLayout(screenPoint));

    public void EndEditing()
    {
        if (IsFocused)
            Focus.MoveTo(null);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (AcceptsInput)
            Caret = IndexAt(pointer.Position);
    }

    public virtual void OnTap(Pointer pointer)
    {
        if (AcceptsInput)
            BeginEditing();
    }

    bool IDragListener.WantsDrag(Pointer pointer) => IsFocused;

    void IDragListener.OnBeginDrag(Pointer pointer) => SelectTo(pointer);

    void IDragListener.OnDrag(Pointer pointer) => SelectTo(pointer);

    internal void Type(string text)
    {
        var lines = text.ReplaceLineEndings(AllowsLineBreaks ? "\n" : " ");
        var accepted = string.Concat(lines.Where(Accepts));
        if (accepted.Length > 0)
            Edit(() => buffer.Insert(accepted, CharacterLimit));
    }

    protected override void OnCreate() => ShowText();

    protected override void OnFocusChanged()
    {
        Edit(() => buffer.MoveTo(Caret));
        if (!IsFocused)
            EditEnded.Raise(Text);
    }

    bool Accepts(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character) : character == '\n' || !char.IsControl(character);

    void SelectTo(Pointer pointer) => Edit(() => buffer.MoveTo(IndexAt(pointer.Position), selecting: true));

    void Edit(Action change)
    {
        var before = Text;
        change();
        secondsSinceEdit = 0;
        ShowText();
        if (Text != before)
            Changed.Raise(Text);
    }

    void ShowText()
    {
        Label?.IsRich = false;
        Label?.Text = IsPassword ? new string(Bullet, Text.Length) : Text;
        Placeholder?.Object.IsActive = Text.Length == 0;
    }
}
