namespace Mirevo.Foundation;

/// <summary>
/// The developers' page for where the phone is and which way it faces: the location lock, the compass check, and
/// whether the world follows the compass.
/// </summary>
static class LocationToolsTemplate
{
    /// <summary>The page, switched off.</summary>
    public static UiRect Create()
    {
        var hub = ReferenceProvider.Current;
        var tools = new LocationTools();
        var rotator = hub.GeolocationProvider.WorldParentObject?.Get<HeadingCompassRotator>();
        return Kit.Page(
                DevKit.Bar("Location and compass", tools.Close),
                Kit.Column(
                        LockMyLocationTemplate.Create(hub.GeolocationProvider).Ref(out tools.Lock),
                        CompassCard(rotator)
                    )
                    .Padded(Space.Margin)
            )
            .Named("Location tools")
            .With(tools)
            .Hidden();
    }

    static UiRect CompassCard(HeadingCompassRotator? rotator) =>
        Kit.Card(
            CheckRow(),
            rotator is null ? null : Kit.Caption().Saying("The world follows the compass, turned by the offset."),
            rotator is null ? null : CompassTemplates.Controls(rotator)
        );

    // The check watches the compass on the object that carries the heading compass.
    static UiRect CheckRow()
    {
        var verdict = Kit.Strong().Saying("Not checked").Ref(out Label label);
        CompassCheck? heard = null;
        void Check()
        {
            if (Find.First<CompassCheck>() is not { } check)
            {
                label.Text = "No compass running";
                return;
            }

            if (check != heard)
            {
                check.CompassFoundEvent.Listen(label, () => label.Text = "Compass found");
                check.CompassNotFoundEvent.Listen(label, () => label.Text = "No compass found");
                heard = check;
            }
            label.Text = "Checking";
            check.StartCheck();
        }

        return Kit.Row(Kit.Heading().Saying("Compass"), verdict.Grow(), DevKit.Button("Check", Check).Wide(200));
    }
}

/// <summary>Opens and closes the location page, whose lock fills in the position as it shows.</summary>
sealed class LocationTools : Behaviour
{
    public LockMyLocation Lock = null!;

    public void Open()
    {
        Object.IsActive = true;
        StartRoutine(ShowLock());
    }

    public void Close()
    {
        Lock.Hide();
        Object.IsActive = false;
    }

    // The lock hides its panel and starts listening as it starts, which is a frame after the page first opens.
    IEnumerable<Wait> ShowLock()
    {
        yield return Wait.NextFrame;
        Lock.Show();
    }
}
