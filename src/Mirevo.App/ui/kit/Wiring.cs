namespace Mirevo.UI;

/// <summary>Names a part, gives it behaviours and children, and hands its components to the screen.</summary>
public static class Wiring
{
    extension(UiRect part)
    {
        /// <summary>The name by which a journey finds a part that has no text.</summary>
        public UiRect Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        public UiRect Tagged(string tag)
        {
            part.Object.Tag = tag;
            return part;
        }

        public UiRect Hidden()
        {
            part.Object.IsActive = false;
            return part;
        }

        public UiRect With(params ReadOnlySpan<Behaviour> behaviours)
        {
            part.Object.With(behaviours);
            return part;
        }

        /// <summary>Adds children, skipping missing ones. A row or column lines them up.</summary>
        public UiRect Holding(params IEnumerable<Entity?> children)
        {
            part.Object.Containing(children.OfType<Entity>());
            return part;
        }

        /// <summary>Adds children that lie over the others, such as a badge.</summary>
        public UiRect Overlaid(params IEnumerable<UiRect> children) =>
            part.Holding(children.Select(child => child.Floating()));

        /// <summary>Hands out the part's object, or its first component of a type, on it or below it.</summary>
        public UiRect Ref<T>(out T component)
            where T : Entity?
        {
            var members = part.Object.SelfAndDescendants();
            var candidates = members.Take(1).Concat<Entity>(members.SelectMany(member => member.Components));
            component =
                candidates.OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{part} has no {typeof(T).Name}.");
            return part;
        }

        /// <summary>Configures the component that <see cref="Ref"/> would hand out.</summary>
        public UiRect Set<T>(Action<T> configure)
            where T : Entity
        {
            part.Ref(out T component);
            configure(component);
            return part;
        }

        /// <summary>Makes the part a button, if it is none yet, and binds an action to it.</summary>
        public UiRect OnTap(Action? action)
        {
            var button = part.Get<Button>() ?? part.Object.Add(new Button());
            if (action is not null)
                button.Clicked.Bind(action);
            return part.Touchable();
        }

        /// <summary>Makes the part a button with an on and an off state.</summary>
        public UiRect AsOnOff() => part.OnTap(null).With(new OnOffButton());

        public UiRect AsToggle() => part.With(new Toggle()).Touchable();

        /// <summary>Makes the part stop the pointer, over at least a finger's breadth.</summary>
        public UiRect Touchable()
        {
            var graphic = part.Get<Graphic>() ?? part.Object.Add(new Image { Color = Color.Clear });
            (graphic.BlocksPointer, graphic.MinTouchSize) = (true, Space.Touch);
            return part;
        }

        /// <summary>Lets the pointer through the part and all below it.</summary>
        public UiRect Untouchable()
        {
            part.GetOrAdd<CanvasGroup>().BlocksPointer = false;
            return part;
        }

        /// <summary>Lifts the part out of its screen's order, to one of <see cref="Depth"/>.</summary>
        public UiRect AtDepth(int depth) => part.With(new Canvas { Order = depth });

        public UiRect Clipped(Corners corners = default) => part.With(new Mask { Corners = corners });

        public UiRect ShownWhile(Func<bool> isShown, bool goesAtOnce = false) =>
            part.With(new ShownWhile(isShown, goesAtOnce));

        public UiRect PopsIn() => part.With(new PopIn());

        public UiRect SlidesFrom(Edge edge) => part.With(new SlideIn(edge));
    }
}
