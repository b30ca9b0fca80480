namespace Mirevo.Journeys;

/// <summary>The way to the developer options and back home.</summary>
static class DeveloperSteps
{
    public const string Panel = "Developer options";

    extension(TestPhone phone)
    {
        /// <summary>
        /// From home, five taps on the title of the account's page open the options. The page's texts are those of
        /// the phone's language.
        /// </summary>
        public TestPhone OpenDeveloperOptions(string title = "Edit account", string changePassword = "Change password")
        {
            phone.AtHome().Tap("Menu").Tap(title).WaitFor(changePassword).Wait(1);
            for (var tap = 0; tap < 4; tap++)
                phone.Tap(title);
            Assert.False(phone.Sees(Panel));
            return phone.Tap(title).WaitFor(Panel);
        }

        public TestPhone CloseDeveloperOptions() =>
            phone.Tap("Close").WaitForNo(Panel).Tap("Back").Tap("Close").WaitFor("Create");
    }
}
