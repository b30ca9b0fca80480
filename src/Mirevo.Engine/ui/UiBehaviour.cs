namespace Mirevo.Engine.UI;

/// <summary>A behaviour of an object that is a rectangle on a canvas.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => (UiRect)Transform;
}
