namespace Mirevo.Journeys;

/// <summary>The way to the developer options and back home.</summary>
static class DeveloperSteps
{
    public const string Panel = "Developer options";

    extension(TestPhone phone)
    {
        /// <summary>From home, five taps on the title of the account's page open the options.</summary>
        public TestPhone OpenDeveloperOptions()
        {
            phone.AtHome().Tap("Menu").Tap("Edit account").WaitFor("Change password").Wait(1);
            for (var tap = 0; tap < 4; tap++)
                phone.Tap("Edit account");
            Assert.False(phone.Sees(Panel));
            return phone.Tap("Edit account").WaitFor(Panel);
        }

        public TestPhone CloseDeveloperOptions() =>
            phone.Tap("Close").WaitForNo(Panel).Tap("Back").Tap("Close").WaitFor("Create");
    }
}
