using Mirevo.Engine.Graphics;
using Mirevo.Rendering.Headless;

namespace Mirevo.Driver;

/// <summary>
/// How a journey reads the screen. A thing is known by the text that it shows or by its object's name.
/// </summary>
public static class Looking
{
    const int ScreenshotWidth = 540;
    const int ScreenshotHeight = 960;

    extension(TestPhone phone)
    {
        /// <summary>Every text that can be seen, from the back to the front.</summary>
        public List<string> Texts() => phone.InFront(glance => glance.Labels.Select(label => label.PlainText).ToList());

        public bool Sees(string textOrName) => phone.InFront(glance => glance.Matching(textOrName).Any());

        public TestPhone WaitFor(string textOrName, double seconds = TestPhone.Patience) =>
            phone.WaitUntil(() => phone.Sees(textOrName), seconds, $"\"{textOrName}\"").RefuseRawKeys();

        public TestPhone WaitForNo(string textOrName, double seconds = TestPhone.Patience) =>
            phone.WaitUntil(() => !phone.Sees(textOrName), seconds, $"\"{textOrName}\" to go");

        /// <summary>Waits until something can be seen, and says where.</summary>
        public Rect AreaOf(string textOrName) =>
            phone.WaitFor(textOrName).InFront(glance => glance.Matching(textOrName).First().Area);

        /// <summary>Draws the app with the real renderer into artifacts/screens.</summary>
        public TestPhone Screenshot(string name)
        {
            HeadlessRenderer.Shared.Capture(phone.App, ScreenshotWidth, ScreenshotHeight).SaveAsScreen(name);
            return phone.RefuseRawKeys();
        }

        /// <summary>
        /// Goes a stretch of the journey, and draws each of its frames small with the real renderer, on one screen that
        /// showed the frame before the stretch, as a window does.
        /// </summary>
        public List<Texture> Film(Action<TestPhone> stretch)
        {
            using var screen = HeadlessRenderer.Shared.Screen(ScreenshotWidth / 5, ScreenshotHeight / 5);
            screen.Show(phone.App);
            return phone.EachFrame(stretch, () => screen.Show(phone.App));
        }

        /// <summary>Goes a stretch of the journey, and reads something after each of its frames.</summary>
        public List<T> EachFrame<T>(Action<TestPhone> stretch, Func<T> read)
        {
            List<T> readings = [];
            var step = phone.AroundFrame;
            phone.AroundFrame = frame =>
            {
                step(frame);
                readings.Add(read());
            };
            try
            {
                stretch(phone);
            }
            finally
            {
                phone.AroundFrame = step;
            }
            return readings;
        }

        /// <summary>Reads what the person is looking at: a system sheet while one is up, else the app.</summary>
        public T InFront<T>(Func<Glance, T> read)
        {
            using var scope = phone.Front.Enter();
            return read(new Glance(phone.Front));
        }

        internal TestPhone RefuseRawKeys() =>
            phone.InFront(glance => glance.Labels.FirstOrDefault(RawKeys.AreShownBy)?.PlainText) is { } key
                ? throw phone.Failure($"The translation key \"{key}\" is on screen.")
                : phone;
    }
}
