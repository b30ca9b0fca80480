namespace Mirevo.Foundation;

public sealed partial class WebserviceSample
{
    public void SessionLogin(string email, string password) =>
        Begin()?.SessionService.Login(email, password, "", "", Prints<Session>("Logged: "), onGenericError);

    public void SessionLogout(string token) =>
        Begin()?.SessionService.LogoutThisToken(token, Prints<Response>(), onGenericError);

    public void SessionRegisterNewUser(UserPost? user = null) =>
        Begin()?.SessionService.Register(user ?? SampleUser(), Prints<User>(), onGenericError);

    public void ValidateEmail(string email) =>
        Begin()?.SessionService.ValidateEmail(email, PrintsAvailability(), onGenericError);

    public void ValidateNickname(string nickname) =>
        Begin()?.SessionService.ValidateNickname(nickname, PrintsAvailability(), onGenericError);

    public void SessionGetSession(string token) =>
        Begin()?.SessionService.GetSession(token, Prints<Session>("Logged: "), onGenericError);

    public void SessionCheckVersion(string version) =>
        Begin()?.SessionService.CheckVersion(version, Prints<VersionW>(), onGenericError);

    /// <summary>The answer is the recovery token itself, so none of it is printed.</summary>
    public void SessionSendEmailCodePasswordEdit(string email) =>
        Begin()
            ?.SessionService.SendEmailCodePasswordEdit(
                email,
                Prints<string>(_ => "Generic Print: ***"),
                onGenericError
            );

    public void SessionCheckCodeChangePassword(string validateToken, string codeinEmail) =>
        Begin()?.SessionService.CheckCodeChangePassword(validateToken, codeinEmail, Prints<User>(), onGenericError);

    public void SessionUpdatePassword(string validateToken, string password) =>
        Begin()?.SessionService.UpdatePassword(validateToken, password, Prints<User>(), onGenericError);

    public void UserGetById(string userId) => Begin()?.UserService.GetById(userId, Prints<User>(), onGenericError);

    public void PostPicture(string userId) =>
        Begin()?.UserService.UploadImage(userId, [0, 0, 0, 25], GenericPrint, GenericPrint);

    public void GetAnimations() =>
        Begin()?.AvatarService.GetAnimations("", Prints<AnimationDefinition[]>(), onGenericError);

    public void GetParts() => Begin()?.AvatarService.GetParts("", Prints<PartDefinition[]>(), onGenericError);

    public void GetCategories() => Begin()?.AvatarService.GetCategories("", onError: onGenericError);

    public void HandleAvatarInstanceComplete(string avatarInstanceId) =>
        Begin()?.AvatarService.GetAvatar(avatarInstanceId, Prints<AvatarInstance>(), onGenericError);

    public void UserUpdate(string userId, UserPostSettings? userNewInfos)
    {
        if (Begin() is { } services && userNewInfos is not null)
            services.UserService.Update(userId, userNewInfos, Prints<User>(), onGenericError);
    }

    static Signal<bool> PrintsAvailability() => Prints<bool>(isTaken => $"Can be used? : {!isTaken}");

    static UserPost SampleUser()
    {
        var seconds = $"{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds}";
        return new UserPost
        {
            email = $"{seconds}@example.com",
            name = $"Name {seconds}",
            nickname = $"nick_{seconds}",
            birthdate = "01/01/1901",
            password = seconds,
            signal_id = NotificationManager.GetSignalId(),
        };
    }
}
