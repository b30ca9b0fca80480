namespace Mirevo.Driver;

/// <summary>What a journey does with its fingers and keys. All of it goes through the real input path.</summary>
public static class Touching
{
    const float StillPixels = 1;

    extension(TestPhone phone)
    {
        /// <summary>
        /// Taps the frontmost control that shows this text or has this name, once it has come to rest and takes input.
        /// One that stays covered, transparent or disabled fails the journey.
        /// </summary>
        public TestPhone Tap(string textOrName) => phone.TapAt(phone.AimAt(textOrName, _ => true));

        /// <summary>Taps a control in the row, card or panel that also shows <paramref name="beside"/>.</summary>
        public TestPhone Tap(string textOrName, string beside)
        {
            var neighbour = phone.WaitFor(beside).InFront(glance => glance.Matching(beside).First().Rect);
            var candidates = phone.WaitFor(textOrName).InFront(glance => glance.Matching(textOrName).ToList());
            var nearest = candidates.MaxBy(candidate => SharedAncestors(candidate.Rect, neighbour))!.Rect;
            return phone.TapAt(phone.AimAt(textOrName, rect => rect == nearest));
        }

        public TestPhone TapAt(Vector2 point) =>
            phone.Send(queue =>
            {
                queue.Press(point);
                queue.Release(point);
            });

        public TestPhone Type(string text) => phone.Send(queue => queue.Type(text));

        /// <summary>Taps a field and replaces its text.</summary>
        public TestPhone Fill(string field, string text) =>
            phone.Tap(field).Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Type(text);

        public TestPhone Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            phone.Send(queue =>
            {
                queue.KeyDown(key, modifiers);
                queue.KeyUp(key);
            });

        /// <summary>Turns the wheel over something. Negative notches move on down a list.</summary>
        public TestPhone Scroll(string over, float notches) => phone.Scroll(phone.AreaOf(over).Center, notches);

        public TestPhone Scroll(Vector2 over, float notches) =>
            phone.Send(queue =>
            {
                queue.Move(over);
                queue.Scroll(new Vector2(0, notches));
            });

        /// <param name="restSeconds">How long the finger stays before it lifts. Without a rest this is a fling.</param>
        public TestPhone Drag(string textOrName, Vector2 by, double restSeconds = 0.5) =>
            phone.Drag(phone.AreaOf(textOrName).Center, by, restSeconds);

        public TestPhone Drag(Vector2 from, Vector2 by, double restSeconds = 0.5) =>
            phone.Stroke(fingers: 1, (_, progress) => from + by * progress, restSeconds);

        /// <summary>Two fingers on either side of a point spread by a factor and turn anticlockwise.</summary>
        public TestPhone Pinch(Vector2 around, float spread = 1, float twistDegrees = 0)
        {
            const float FirstRadius = 150;
            return phone.Stroke(
                fingers: 2,
                (finger, progress) =>
                {
                    var (sin, cos) = float.SinCosPi(finger + twistDegrees * progress / 180);
                    return around + new Vector2(cos, sin) * FirstRadius * float.Lerp(1, spread, progress);
                }
            );
        }

        /// <summary>Puts fingers down, moves each along its path, from 0 to 1, and lifts them.</summary>
        public TestPhone Stroke(int fingers, Func<int, float, Vector2> path, double restSeconds = 0)
        {
            const int StrokeFrames = 18;

            ForEachFinger((queue, finger) => queue.Press(path(finger, 0), finger));
            for (var frame = 1f; frame <= StrokeFrames; frame++)
                ForEachFinger((queue, finger) => queue.Move(path(finger, frame / StrokeFrames), finger));
            phone.Wait(restSeconds);
            ForEachFinger((queue, finger) => queue.Release(path(finger, 1), finger));
            return phone;

            void ForEachFinger(Action<InputQueue, int> act) =>
                phone.Send(queue => Enumerable.Range(0, fingers).ToList().ForEach(finger => act(queue, finger)));
        }

        TestPhone Send(Action<InputQueue> send)
        {
            InputQueue queue;
            using (phone.Front.Enter())
                send(queue = Input.Queue);

            // A tap may open a prompt that pauses the app before the finger has lifted.
            return phone.WaitUntil(() => queue.IsEmpty || phone.Handset.IsAppPaused && queue == Input.Queue);
        }

        Vector2 AimAt(string textOrName, Func<UiRect, bool> accepts)
        {
            Vector2? aim = null;
            phone.WaitUntil(IsAimSteady, description: $"\"{textOrName}\" to be ready for a tap").RefuseRawKeys();
            return aim!.Value;

            bool IsAimSteady()
            {
                var last = aim;
                aim = phone.InFront(glance =>
                    glance
                        .Matching(textOrName)
                        .FirstOrDefault(found => accepts(found.Rect) && TakesTap(found))
                        ?.Area.Center
                );
                return (aim - last)?.Length() < StillPixels;
            }
        }
    }

    /// <summary>Whether a finger on this would reach a control that it is part of, or that is part of it.</summary>
    public static bool TakesTap(this Sighting target)
    {
        var hit = Canvas.GraphicAt(target.Area.Center);
        return (hit?.GetInParents<ITapListener>() as Behaviour ?? hit?.GetInParents<IPressListener>() as Behaviour)
                is { } listener
            && listener is not (Control { AcceptsInput: false } or ScrollView)
            && (target.Rect.IsWithin(listener.Transform) || listener.Transform.IsWithin(target.Rect));
    }

    static int SharedAncestors(Transform? node, Transform other) =>
        node is null ? 0 : (other.IsWithin(node) ? 1 : 0) + SharedAncestors(node.Parent, other);
}
