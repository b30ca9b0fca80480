/*
 * Gives journeys the steps and lookups around the avatar editor as extensions of TestPhone, most
 * of which return the phone so that calls can be chained. Lookups go through Read or Ask into the
 * running app, and those based on Me need a signed-in user.
 */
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
        // Has to start where "Create" can be tapped. The second after "Average" lets the editor
        // settle before the next step.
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

        // A search may return several users, so the exact nickname decides. Single throws if
        // nobody or more than one has it.
        public User Account(string nickname) =>
            phone
                .Ask<User[]>((done, failed) => WebService.Instance.FollowersService.SearchUser(nickname, done, failed))
                .Single(user => user.nickname == nickname);

        public TestPhone Follow(params string[] nicknames)
        {
            // Select is lazy, so an account is looked up just before it is followed, and the wait
            // ends one follow before the next begins.
            foreach (var user in nicknames.Select(phone.Account))
                phone.Do(() => Me.FollowUser(user)).WaitUntil(() => Me.DoIFollow(user._id));
            return phone;
        }

        public Spot[] Sent() =>
            phone.Ask<Spot[]>((done, failed) => WebService.Instance.SpotService.GetAllSent(Me.ID, done, failed));

        // Unlike Sent, this waits for "Create" first, so it can't be used from within a screen
        // that lacks it.
        public Spot[] Received() =>
            phone
                .WaitFor("Create")
                .Ask<Spot[]>((done, failed) => WebService.Instance.SpotService.GetReceived(Me.ID, done, failed));
    }
}
