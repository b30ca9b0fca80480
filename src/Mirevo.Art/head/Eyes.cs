namespace Mirevo.Art.Head;

/// <summary>
/// A style of eyes, in head space. The whites, irises and lashes lie on the skin and are drawn only between the lids,
/// so closing an eye needs no skin of its own. Across an eye, u runs from -1 by the nose to 1 at the outer corner.
/// </summary>
/// <param name="Tilt">How much higher the outer corner is than the middle.</param>
/// <param name="Lashes">0 for a plain line, 1 for full winged lashes.</param>
sealed record Eyes(float HalfWidth, float Upper, float Lower, float Tilt, float Iris, float Lashes)
{
    public const float X = .082f;
    public const float Y = -.012f;

    public static readonly Eyes Classic = new(.044f, .031f, .023f, .001f, .0285f, 0);
    public static readonly Eyes Lashed = new(.045f, .035f, .025f, .005f, .03f, 1);
    public static readonly Eyes Almond = new(.046f, .025f, .0165f, .007f, .026f, .4f);
    public static readonly Eyes Mellow = new(.045f, .022f, .024f, -.003f, .028f, .15f);

    static readonly Ink White = Ink.Fixed(0xfffcf8);
    static readonly Ink Glint = White.Shaded(1.3f);
    static readonly Ink Lash = Ink.Fixed(0x24141a);

    public Mesh Build() =>
        FaceMorphs.BuildFollower(face => new Eye(this, face, 1).Build().Add(new Eye(this, face, -1).Build()), _ => 1);

    sealed class Eye(Eyes style, Face face, int side)
    {
        const int Steps = 14;
        const int Segments = 20;
        static readonly float[] IrisRings = [0, .46f, .52f, .84f, 1];

        /// <summary>For each row of the white, from the lower lid up.</summary>
        static readonly float[] LidShadow = [0, 0, .15f, .85f];

        readonly bool shut = face.ShutEyes.Contains(side);
        readonly Vector2 centre = new(-.003f + face.Gaze.X * side, .002f + face.Gaze.Y);

        public Mesh Build()
        {
            var mesh = new Mesh()
                .Grid(White, Steps, 3, Sclera)
                .Grid(Ink.Main, Segments, IrisRings.Length - 1, IrisPoint)
                .Grid(Lash, Steps + 2, 2, UpperLash)
                .Grid(Ink.Fixed(0x6e4038), Steps, 1, LowerLash);
            AddGlint(mesh, new(-.36f, .3f), .22f);
            AddGlint(mesh, new(.42f, -.4f), .1f);
            return mesh;
        }

        static Vector2 Circle(float turns) => new(Cos(Tau * turns), Sin(Tau * turns));

        float Corner(float u) => -.003f + style.Tilt * u;

        float Top(float u)
        {
            float opening = style.Upper * face.UpperLid * (1 - .14f * u) - face.LidDroop * u;
            return Corner(u) + (shut ? face.ShutArch * Arch(u, .8f) : opening * Arch(u, .58f));
        }

        float Bottom(float u) =>
            shut ? Top(u) : Corner(u) - style.Lower * face.LowerLid * (1 + .14f * u) * Arch(u, .62f);

        Vertex Point(float x, float y, float lift) => Skull.Drape(side * (X + x), Y + y, lift);

        /// <summary>A point of the eyeball, pushed to the nearest lid where that would cover it.</summary>
        Vertex BetweenLids(Vector2 at, float lift)
        {
            float u = Math.Clamp(at.X / style.HalfWidth, -1, 1);
            return Point(u * style.HalfWidth, Min(Max(at.Y, Bottom(u)), Top(u)), lift);
        }

        Vertex Sclera(int step, int row)
        {
            float u = -Cos(PI * step / Steps);
            float shadow = Saturate(LidShadow[row] + .35f * Pow(u, 4));
            var vertex = Point(u * style.HalfWidth, Mix(Bottom(u), Top(u), row / 3f), .0018f);
            return vertex with { Tint = Vector3.Lerp(Vector3.One, V(.42f, .36f, .44f), shadow) };
        }

        Vertex IrisPoint(int segment, int ring)
        {
            var direction = Circle((float)segment / Segments);
            float lit = Step(.6f, -1, direction.Y);
            float tone = ring switch
            {
                0 or 1 => .015f,
                2 => Mix(.3f, 1.3f, lit),
                3 => Mix(.25f, 1.8f, lit),
                _ => .12f,
            };
            return BetweenLids(centre + direction * style.Iris * IrisRings[ring], .0029f).Shaded(tone);
        }

        /// <summary>Both eyes catch the light on the same side.</summary>
        void AddGlint(Mesh mesh, Vector2 place, float size)
        {
            var at = centre + place * new Vector2(side, 1) * style.Iris;
            mesh.Grid(
                Glint,
                10,
                1,
                (segment, ring) => BetweenLids(at + Circle(segment / 10f) * size * style.Iris * ring, .0038f)
            );
        }

        /// <summary>The line thickens towards the outer corner, and its last two steps are the wing.</summary>
        Vertex UpperLash(int step, int row)
        {
            float u = -Cos(PI * Math.Min(step, Steps) / Steps);
            float wing = Math.Max(step - Steps, 0) / 2f;
            float thickness = .0012f + (.004f + .0045f * style.Lashes * Step(-.6f, .9f, u)) * Step(-1.1f, -.3f, u);
            var outward = Vector2.Normalize(new(u * u * u * (shut ? .1f : .6f), 1));
            var at =
                new Vector2(u * style.HalfWidth, Top(u)) + outward * Mix(-.0016f, thickness, row / 2f) * (1 - wing);
            at += wing * new Vector2(.003f + .013f * style.Lashes, (shut ? .001f : .01f) * style.Lashes);
            return Point(at.X, at.Y, row == 1 ? .0062f : .0046f);
        }

        Vertex LowerLash(int step, int row)
        {
            float u = -Cos(PI * step / Steps);
            float thickness = (.0007f + .0012f * style.Lashes) * Step(-1, .7f, u) + .0003f;
            return Point(u * style.HalfWidth, Bottom(u) + (row == 0 ? -thickness : .0003f), .0034f);
        }
    }
}
