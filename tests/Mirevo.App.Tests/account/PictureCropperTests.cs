/*
 * Feeds raw finger events to a cropper and reads its scale, which must follow the change in finger
 * distance and carry over from one gesture to the next.
 */
namespace Mirevo.App.Tests.Account;

public sealed class PictureCropperTests : ScreenTest
{
    static readonly Vector2 First = new(300, 900);

    [Fact]
    public void Two_fingers_scale_the_picture_only_while_they_move()
    {
        var cropper = new PictureCropper();
        Put(Kit.Picture().With(cropper));

        PutDownTwoFingers();
        Assert.Equal(1, cropper.Transform.LocalScale.X);

        // The fingers go from 200 to 400 apart, which doubles the scale.
        Input.Queue.Move(First + new Vector2(400, 0), finger: 1);
        App.Frames();
        Assert.Equal(2, cropper.Transform.LocalScale.X, precision: 3);

        Input.Queue.Release(First, finger: 0);
        Input.Queue.Release(First + new Vector2(400, 0), finger: 1);
        App.Frames();
        // The new gesture starts at 200 apart again; measuring it against the old 400 would
        // wrongly halve the picture.
        PutDownTwoFingers();
        Assert.Equal(2, cropper.Transform.LocalScale.X, precision: 3);
    }

    /// <summary>Puts two fingers down and lets them rest for a few frames.</summary>
    void PutDownTwoFingers()
    {
        Input.Queue.Press(First, finger: 0);
        Input.Queue.Press(First + new Vector2(200, 0), finger: 1);
        App.Frames(3);
    }
}
