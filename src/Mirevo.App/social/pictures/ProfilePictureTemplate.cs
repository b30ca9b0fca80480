namespace Mirevo.Social;

/// <summary>How a person's round picture looks.</summary>
public static class ProfilePictureTemplate
{
    /// <summary>
    /// A user's round picture on their pastel. For one that opens the profile, add <c>OnTap(picture.OpenProfile)</c>.
    /// </summary>
    /// <param name="rim">The width of a white border around it.</param>
    public static UiRect Create(float size, out ProfilePicture picture, float rim = 0)
    {
        picture = new ProfilePicture { NoAvatarImage = Shapes.Silhouette };
        var portrait = Kit.Portrait(size, out picture.Image).Fill().Ref(out Image backing);
        picture.OnUserChanged.Bind(userId => backing.Color = Palette.BackingFor(userId).WithAlpha(backing.Alpha));

        return Kit.Group(
                rim > 0 ? Kit.Picture(Box.Pill).Named("Border").Fill(-rim) : null,
                portrait,
                Kit.Spinner(Math.Min(size / 2, 64)).Hidden().Ref(out picture.LoadingIndicator)
            )
            .Named("Profile picture")
            .Sized(size)
            .With(picture);
    }
}
