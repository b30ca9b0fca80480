namespace Mirevo.Journeys;

/// <summary>Readings of a frame as a person sees it between screens.</summary>
static class Seeing
{
    /// <summary>The least of a fading picture that a person still reads as there.</summary>
    const float FaintestSeen = 0.3f;

    extension(TestPhone phone)
    {
        /// <summary>
        /// Whether the frame shows some of the interface over the camera: a text, or the last picture of a screen
        /// that fades out over what comes in its place.
        /// </summary>
        public bool ShowsInterface() =>
            phone.Texts().Count > 0
            || phone.Read(() => Screen.Display.LastFrameFade?.AlphaAt(Clock.Time) >= FaintestSeen);

        /// <summary>Goes a stretch, and says in which of its frames the camera was bare.</summary>
        public List<int> BareFrames(Action<TestPhone> stretch) =>
            [
                .. phone
                    .EachFrame(stretch, phone.ShowsInterface)
                    .Index()
                    .Where(frame => !frame.Item)
                    .Select(frame => frame.Index),
            ];
    }
}
