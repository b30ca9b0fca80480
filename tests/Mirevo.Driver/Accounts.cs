using Mirevo.Foundation;
using Mirevo.Phone;
using Mirevo.WebServices;
using Quillon.Webservice.Events;
using Quillon.Webservice.Models;

namespace Mirevo.Driver;

/// <summary>Short cuts for journeys that are not about getting in.</summary>
public static class Accounts
{
    public const string Password = "mango-juice";

    public static string EmailOf(string nickname) => $"{nickname}@example.com";

    extension(TestPhone phone)
    {
        /// <summary>Opens the app as it is for someone who has an account and has seen every tutorial.</summary>
        public TestPhone SignedIn(string nickname = "pixel_pip", string name = "Pip Pixel") =>
            phone.WithAccount(nickname, name).WithTutorialsSeen().Open();

        /// <summary>
        /// The same for @alexrivera of the seeded neighbourhood, who has Vells, followers and messages.
        /// </summary>
        public TestPhone SignedInAsHost()
        {
            Identity? host = null;
            phone.Open(() => { });
            phone.Do(() =>
                phone.Handset.Cloud.FetchIdentities(SignInProvider.SocialNetwork, found => host = found?[0])
            );
            phone.WaitUntil(() => host is not null);
            return phone.WithSignIn(host!.Email!, socialId: host.Id).WithTutorialsSeen().Open();
        }

        /// <summary>Registers an account, and leaves its sign-in and both permissions on the phone.</summary>
        public TestPhone WithAccount(string nickname = "pixel_pip", string name = "Pip Pixel")
        {
            var account = new UserPostRegister
            {
                name = name,
                nickname = nickname,
                email = EmailOf(nickname),
                password = Password,
                birthdate = "14/06/1999",
                gender = "0",
            };
            phone.Open(() => { });
            phone.Ask<User>((done, failed) => WebService.Instance.SessionService.Register(account, done, failed));
            return phone.WithSignIn(EmailOf(nickname), Password);
        }

        /// <summary>Leaves the sign-in of an account that exists, and both permissions, on the phone.</summary>
        public TestPhone WithSignIn(string email, string? password = null, string? socialId = null)
        {
            phone.Handset.Settings.GrantAll();
            phone.Open(() => Device.Push.Start(ServiceSettings.Current.PushApplicationId, _ => { }, _ => { }));
            var session = phone.Ask<Session>(
                (done, failed) =>
                    WebService.Instance.SessionService.Login(email, password, socialId, null, done, failed)
            );
            return phone.Do(() =>
            {
                UserData.Registry(session.user!);
                UserData.SetToken(session.validation_token);
            });
        }

        public TestPhone WithTutorialsSeen() =>
            phone.Do(() =>
            {
                PrefsManager.sawTutorial = PrefsManager.sawTripleActionTutorial = PrefsManager.hadFirstLoad = true;
                PrefsManager.sawHomeWizard = PrefsManager.sawShareWizard = PrefsManager.sawStudioWizard = true;
                PrefsManager.sawMensageriaWizard = PrefsManager.neverShowVideoBalloon = true;
            });

        /// <summary>Makes a request with the app's own clients, to arrange or check what the server holds.</summary>
        public T Ask<T>(Action<Signal<T>, ErrorEvent> request)
        {
            List<T> answers = [];
            string? failure = null;
            var (done, failed) = (new Signal<T>(), new ErrorEvent());
            done.Listen(answers.Add);
            failed.Listen(error => failure = error.Message);

            phone.Do(() => request(done, failed)).WaitUntil(() => answers.Count > 0 || failure is not null);
            return failure is null ? answers[0] : throw phone.Failure($"The request failed: {failure}");
        }
    }
}
