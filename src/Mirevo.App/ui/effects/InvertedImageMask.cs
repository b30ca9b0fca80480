namespace Mirevo.UI;

/// <summary>An image that shows only outside the mask on its parent: a cover with a hole in it.</summary>
public sealed class InvertedImageMask : Image
{
    public override bool DrawsOutsideMask => true;
}
