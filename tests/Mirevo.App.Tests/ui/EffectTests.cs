/*
 * Checks visual effects: the celebration lettering and sent panel, glows, label shadows, font
 * changes, number formatting, timed animations, fades and an inverted mask. Most tests set up a
 * component with known rates or offsets, advance the clock by a fixed time and compare the result
 * with a value that can be worked out from those settings. Tolerances are given where the result
 * depends on how the time is split into frames. The formatting and font tests need no clock, since
 * their results are there as soon as the calls return.
 */
namespace Mirevo.App.Tests.UI;

public sealed class EffectTests : ScreenTest
{
    [Theory]
    [InlineData(8, "Your Vell|is out in|the world!")]
    [InlineData(9, "")]
    public void Only_the_first_nine_posts_get_the_lettering(int earlierPosts, string lines)
    {
        // The stored count is the number of earlier posts. With 8 this is the ninth post and gets
        // lettering; with 9 it is the tenth and gets none.
        Device.Preferences.SetInt("TotalSpotsCriados", earlierPosts);
        var celebration = CelebrationTemplates.Posted().Instantiate(Root);

        celebration.StartAnimationsOnly();
        App.Seconds(5.2);

        var entered = celebration.GetAllInChildren<RichTextUnderlay>();
        Assert.Equal(lines, string.Join('|', entered.Select(line => line.RichText.Text)));
        // The lines stand 133 apart from 380 downwards, at 380, 247 and 114. Without lettering the
        // sequence is empty and this check passes on its own, so the text comparison above carries
        // that case.
        Assert.All(
            entered.Index(),
            line => Assert.Equal(new Vector3(540, 380 - 133 * line.Index, 0), line.Item.Rect.Position)
        );
        // The count goes up by one with or without lettering, and the burst plays in both cases.
        Assert.Equal(
            ("Bursting", earlierPosts + 1),
            (celebration.Animators[0].StateName, Device.Preferences.GetInt("TotalSpotsCriados"))
        );

        // The lettering is held until it is told to go.
        App.Seconds(4.1);
        Assert.Equal(1, celebration.Lettering.CanvasGroup.Alpha);
        celebration.FadeLettering();
        App.Seconds(1);
        Assert.Equal(0, celebration.Lettering.CanvasGroup.Alpha);
    }

    [Fact]
    public void The_sent_panel_opens_celebrates_and_takes_its_glow_along_when_it_goes()
    {
        List<float> times = [];
        var screen = Put(Kit.Group(CelebrationTemplates.SentPanel().Ref(out ExpandPanel panel)));
        var start = Clock.Time;
        // Times are rounded to a tenth because events fall on frames. Both callbacks write to one
        // list, so the comparison also fixes their order.
        panel.OnPanelFullyOpened.Bind(() => times.Add(MathF.Round(Clock.Time - start, 1)));
        panel.FinishedAnimation.Bind(() => times.Add(MathF.Round(Clock.Time - start, 1)));

        panel.Expand();
        App.Seconds(3);
        Assert.Equal([0.7f, 2.8f], times);
        // The glow hangs under the root and not under the panel, so destroying the screen does not
        // remove it by itself. The panel has to take it along, which the last assertion checks.
        Assert.Same(Root, Find.First<OuterGlowShift>()!.Transform.Parent);

        screen.Destroy();
        App.Frames();
        Assert.Null(Find.First<OuterGlowShift>());
    }

    [Fact]
    public void A_glow_climbs_and_then_falls_or_pulses()
    {
        var falling = Glow(new OuterGlowShift { decreaseWhenMaxed = true, DecreaseRate = 12 });
        var pulsing = Glow(new OuterGlowShift { PulseAmplitude = 4, PulseFrequency = 0.5f });

        App.Seconds(1.5);
        // At 12 per second both ways, the figures fit a peak of 12 after 1 second: half is left at
        // 1.5 seconds and nothing at 2.05.
        Assert.Equal(0.5, falling.Require<Image>().Alpha, 0.05);
        Assert.Equal(10, pulsing.intensity, 0.3);
        App.Seconds(0.55);
        Assert.Equal((0, false), (falling.intensity, falling.shifting));
        // At the moment when the falling glow has stopped at 0, the pulsing one is near 12, having
        // been near 10 before.
        Assert.Equal(12, pulsing.intensity, 0.3);

        // Gives both glows the same climb and lets them start themselves, so they differ only in
        // what they do at the top.
        OuterGlowShift Glow(OuterGlowShift glow)
        {
            (glow.selfStart, glow.IncreaseRate) = (true, 12);
            Put(Kit.Picture().Set<Image>(image => image.Alpha = 0).With(glow));
            return glow;
        }
    }

    [Fact]
    public void A_shadow_follows_its_label_from_behind()
    {
        var text = Put(
            Kit.Body()
                .Sized(300)
                .With(new RichTextUnderlay { Offset = new Vector2(4, -4), Color = Color.Black.WithAlpha(0.5f) })
        );
        text.Saying("Moved").Center(100).Require<Label>().Alpha = 0.8f;
        App.Frames();

        // The shadow is the sibling just before the label, which places it behind. Its alpha is
        // 0.5 times the label's 0.8, so 0.4, and its place is (100, 0) plus the offset (4, -4).
        var shadow = Root.Children[text.SiblingIndex - 1].Require<Label>();
        Assert.Equal(("Moved", 0.4f, new Vector2(104, -4)), (shadow.Text, shadow.Alpha, shadow.Rect.AnchoredPosition));
    }

    [Fact]
    public void A_tab_takes_the_new_font_and_reverts_the_others()
    {
        var (first, second) = (Tab(), Tab());
        second.StylesToRevert.Add(first);
        first.SetAsDefault();
        second.ToggleStyle();
        // The first toggle leaves the second tab at SemiBold and does not touch the first. Only
        // the next toggle gives it Black and reverts the tab listed in StylesToRevert.
        Assert.Equal([Font.Black, Font.SemiBold], [first.Require<Label>().Font, second.Require<Label>().Font]);

        second.ToggleStyle();
        Assert.Equal([Font.SemiBold, Font.Black], [first.Require<Label>().Font, second.Require<Label>().Font]);

        ChangeTextStyle Tab() => Put(Kit.Body().With(new ChangeTextStyle())).Require<ChangeTextStyle>();
    }

    [Theory]
    [InlineData(0, "3")]
    [InlineData(3, "2.600")]
    public void A_number_is_shown_to_its_precision(int decimals, string shown) =>
        Assert.Equal(
            shown,
            new TextNumberUpdater
            {
                TextToUpdate = new Label(),
                DecimalPrecision = decimals,
                Number = 2.6f,
            }
                .TextToUpdate
                .Text
        );

    [Fact]
    public void Timed_effects_run_at_their_rates()
    {
        // Index 7 is outside the list of two sprites, so the cycler has to bring it into range
        // before using it.
        var cycler = Spawn(
            new SwitchableImage
            {
                image = new Image(),
                Switches = { Box.Pill, Shapes.Tail },
                Animate = true,
                Period = 0.3f,
                CurrentIndex = 7,
            }
        );
        var scaled = Spawn(new ChangeScale { scaleTo = new Vector3(3), duration = 2 });
        var spun = Spawn(new Rotate360 { RotateOnStart = true });
        var slider = Spawn(new Slider());
        slider.Object.Add(new AutoIncreaseSlider { InitialValue = 0.1f, IncreaseEnabled = true });
        var fade = Spawn(new UI_Text_Fade_Auto_Effect { canvasAlphaControl = new CanvasGroup { Alpha = 0 } });

        scaled.startScaling();
        App.Seconds(1);

        Assert.Same(Shapes.Tail, cycler.image!.Sprite);
        // Halfway through its 2 seconds the scale is halfway from 1 to 3. The slider below goes
        // from 0.1 to 0.6 in the same second, a rate of 0.5.
        Assert.Equal(2, scaled.Transform.LocalScale.X, 0.05);
        Assert.Equal(100, spun.Transform.LocalEuler.Z, 2.0);
        Assert.Equal(0.6, slider.Value, 0.02);
        Assert.Equal(0.5, fade.canvasAlphaControl.Alpha, 0.11);
    }

    [Fact]
    public void Editing_a_field_clears_its_hint_and_fades_a_group_in()
    {
        var field = Put(Kit.PillField("Hint")).Require<TextField>();
        var fade = field.Object.Add(
            new UI_Text_Fade_Effect
            {
                canvasAlphaControl = new CanvasGroup { Alpha = 0 },
                txtPlaceholder = field.Placeholder,
            }
        );
        App.Seconds(1);
        // A second without focus changes nothing, which shows that the fade waits for editing and
        // not for time.
        Assert.Equal(0, fade.canvasAlphaControl.Alpha);

        App.Tap(field);
        App.Seconds(1);
        Assert.Equal((1, ""), (fade.canvasAlphaControl.Alpha, field.Placeholder!.Text));
    }

    [Fact]
    public void An_inverted_image_covers_all_but_its_mask()
    {
        Put(Kit.Group(UiRect.Create("Cover", new InvertedImageMask()).Sized(600)).Sized(200).Clipped());

        // The clipped group reaches 100 from the centre and its cover 300. The centre is left
        // open, while a point 200 away on both axes is still covered.
        Assert.False(Input.IsOverUi(Screen.Size / 2));
        Assert.True(Input.IsOverUi(Screen.Size / 2 + new Vector2(200)));
    }
}
