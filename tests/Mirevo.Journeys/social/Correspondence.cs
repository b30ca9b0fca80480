namespace Mirevo.Journeys.Social;

/// <summary>What other people do to a phone's user, and how that shows there.</summary>
static class Correspondence
{
    extension(TestPhone phone)
    {
        public string UserId => phone.Read(UserData.GetUserID)!;

        /// <summary>Posts a Vell behind the screens' back: a public one, or a message.</summary>
        public Spot Post(string text, TestPhone? to = null)
        {
            var post = new SpotPost
            {
                user_id = phone.UserId,
                text = text,
                avatar = phone.Read(() => ReferenceProvider.Current.CustomizableAvatar.DefaultAvatarInstance),
                scope = to is null ? Scopes.Public : Scopes.Private,
                target = to is null ? null : [to.UserId],
            };
            return phone.Ask<Spot>((done, failed) => WebService.Instance.SpotService.Create(post, done, failed));
        }

        public Spot React(Spot vell) =>
            phone.Ask<Spot>(
                (done, failed) =>
                    WebService.Instance.SpotService.DoReact(vell, phone.UserId, ReactType.Laugh, done, failed)
            );

        public Follower[] Followers() =>
            phone.Ask<Follower[]>(
                (done, failed) => WebService.Instance.FollowersService.GetFollowersList(phone.UserId, done, failed)
            );

        /// <summary>Waits until one of home's buttons shows a number, or none.</summary>
        public TestPhone WaitForBadge(string button, string? count) =>
            phone.WaitUntil(() =>
                new Glance(Run.Current)
                    .Matching(button)
                    .Any(seen => seen.Rect.Get<Button>() is { } found && found.GetInChildren<Label>()?.Text == count)
            );

        /// <summary>Waits until one avatar stands in the scene, with a text in a bubble that can be seen.</summary>
        public TestPhone WaitForSpeech(string text) =>
            phone
                .WaitUntil(() =>
                    Find.AllTagged(AvatarComponent.ShownTag) is [var shown]
                    && shown.Require<AvatarComponent>() is { AvatarBase.Object.IsActive: true }
                )
                .WaitFor(text);
    }
}
