namespace Mirevo.UI;

/// <summary>
/// Lets a drag that begins on a closed field scroll the view around it. A tap opens the field instead.
/// </summary>
public sealed class ScrollInputFieldFixer : Behaviour, IDragListener, IWheelListener
{
    ScrollView? Scroll => GetInParents<ScrollView>();

    public bool WantsDrag(Pointer pointer) => !Require<TextField>().IsFocused;

    public void OnBeginDrag(Pointer pointer) => Scroll?.OnBeginDrag(pointer);

    public void OnDrag(Pointer pointer) => Scroll?.OnDrag(pointer);

    public void OnEndDrag(Pointer pointer) => Scroll?.OnEndDrag(pointer);

    public void OnWheel(Vector2 notches) => Scroll?.OnWheel(notches);

    protected override void OnStart() => Require<TextField>().EndEditing();
}
