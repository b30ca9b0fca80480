using Mirevo.Social;

namespace Mirevo.Bench;

/// <summary>The ways through the app that the benchmarks share.</summary>
static class Roads
{
    public const string BusiestVell = "Vell by lucaferraz";

    static readonly Vector2 StripMiddle = new(540, 256);

    extension(TestPhone phone)
    {
        public TestPhone AtHome() => phone.SignedIn().WithVells(5);

        /// <summary>The same as the neighbourhood's host, who has messages and notifications.</summary>
        public TestPhone AtHomeAsHost() => phone.SignedInAsHost().WithVells(5);

        public TestPhone FindMore(int total) => phone.Scroll(StripMiddle, notches: -40).WithVells(total);

        public TestPhone OpenVell() => phone.Tap(BusiestVell).WaitFor("Author").Wait(1);

        public TestPhone OpenEditor() => phone.Tap("Create").WaitFor("Average").Wait(1);

        public TestPhone Pick(params string[] entries) =>
            entries.Aggregate(phone, (_, entry) => phone.Tap(entry).Wait(0.4));

        /// <summary>Flings something one way and back, again and again, so that it never comes to rest.</summary>
        public void FlingToAndFro(Vector2 from, Vector2 by)
        {
            const int Flings = 16;
            const double GlideSeconds = 0.25;

            for (var fling = 0; fling < Flings; fling++)
            {
                var direction = fling % 2 == 0 ? 1 : -1;
                phone.Drag(from - by * direction / 2, by * direction, restSeconds: 0).Wait(GlideSeconds);
            }
        }

        TestPhone WithVells(int count) =>
            phone.WaitUntil(() => Find.First<HomeScreen>()?.SpotButtonInstances.Count == count).Wait(1.5);
    }
}
