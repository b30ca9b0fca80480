namespace Mirevo.Journeys;

/// <summary>The stretches that the journeys of getting in have in common.</summary>
static class GettingIn
{
    public const string Home = "Create";
    public const string Choices = "Use Apple";
    public const string FirstSlide = "Make a little you";

    extension(TestPhone phone)
    {
        /// <summary>Opens the app on a phone that will not prompt for the permissions.</summary>
        public TestPhone OpenPermitted()
        {
            phone.Handset.Settings.GrantAll();
            return phone.Open();
        }

        /// <summary>Types into the field that has the keyboard, and presses Enter.</summary>
        public TestPhone Enter(string text) => phone.Type(text).Press(Key.Enter);

        /// <summary>From the sign-in choices to the gender step, by the keyboard.</summary>
        public TestPhone BeginSignUp(string email, string password) =>
            phone
                .Tap("Sign up")
                .WaitFor("First name")
                .Enter("Nina")
                .Enter("Nova")
                .WaitFor("What's your e-mail?")
                .Enter(email)
                .WaitFor("Repeat password")
                .Enter(password)
                .Enter(password)
                .WaitFor("Gender");

        public TestPhone SignIn(string email, string password) =>
            phone.WaitFor("Welcome back!").Fill("E-mail", email).Fill("Password", password).Press(Key.Enter);

        /// <summary>Picks one of a provider's accounts, by its place on the sheet.</summary>
        public Identity Choose(string provider, Index account)
        {
            var sheets = phone.Tap(provider).WaitFor("Share my e-mail address").Handset.Sheets;
            var identity = sheets.Require<SignInSheet>().Identities[account];
            phone.Tap(identity.Name is { Length: > 0 } name ? name : "Private account");
            return identity;
        }
    }
}
