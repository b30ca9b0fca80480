namespace Mirevo.Journeys;

/// <summary>The steps that every journey through the editor shares.</summary>
static class Composing
{
    public static AvatarCustomizationScreen Editor =>
        ScreenCollection.Instance!.GetScreen<AvatarCustomizationScreen>()!;
    public static AvatarInstance OwnAvatar => ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance;
    public static LoggedUser Me => ReferenceProvider.Current.LoggedUser;

    extension(TestPhone phone)
    {
        public TestPhone InEditor() => phone.Tap("Create").WaitFor("Average").Wait(1);

        public TestPhone Write(string text) => phone.Tap("TextTab").WaitFor("Bubble").Type(text).WaitFor(text);

        /// <summary>Taps entries of the strips, and lets each take effect.</summary>
        public TestPhone Pick(params string[] entries) =>
            entries.Aggregate(phone, (_, entry) => phone.Tap(entry).Wait(0.4));

        /// <summary>The part and colour of a category, as the model really has them on.</summary>
        public string? Wearing(string category) =>
            phone.Read(() =>
                Editor.AvatarComponentInstance.AvatarParts.SingleOrDefault(part => part.PartData.categoryID == category)
                    is { } worn
                    ? $"{worn.PartData.addressableID} {worn.PartConfig.PresetId}"
                    : null
            );
    }
}
