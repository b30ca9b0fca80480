/*
 * Builds the layouts of the public and the private share screen, and fills the fields that the
 * screens' own code later uses. Each builder receives the new screen, wires its buttons to the
 * screen's methods, and stores labels, lists and panels in it through out parameters and Ref. Both
 * share the top bar and the place picker; only the private one adds contacts, recipient tags and a
 * closing panel. Several helpers read fields that an earlier step has set, so the order of
 * building matters.
 */
namespace Mirevo.World;

/// <summary>The two screens from which a Vell is posted.</summary>
public static class ShareTemplates
{
    /// <summary>
    /// Equals the select-all row and three contact rows, spacing aside: 104 + 3 × 152 = 560. A
    /// change to either row height changes how many whole rows fit.
    /// </summary>
    const float ContactsHeight = 560;

    /// <summary>
    /// The fill is worked out from the current look, so one style serves both cases: clear in the
    /// studio, and the floating fill elsewhere.
    /// </summary>
    static readonly Style TitleBacking = new(
        new Tone(look => look.IsStudio ? Color.Clear : Style.Floating.Fill.In(look)),
        Style.Floating.Content
    );

    public static Template<PublicShareScreen> Public() =>
        Kit.Screen<PublicShareScreen>(screen =>
        {
            // Only the template is stored here; ShareCompleteAnimation makes an instance of it for
            // each celebration.
            screen.AnimationGroupControllerTemplate = CelebrationTemplates.Posted();
            return
            [
                Kit.Group(
                        TopBar(screen.CloseAndRestorePrevious, out screen.ScreenTitle),
                        Kit.Sheet(
                                Kit.Heading("share_where").Centered(),
                                PlacePickerTemplate.Create(out screen.addressList, out screen.ScrollableAddressList),
                                Kit.Button(
                                        "share_post",
                                        screen.PublicShareCurrentSpot,
                                        icon: Icon.Fill("globe-hemisphere-west")
                                    )
                                    .Ref(out screen.ShareButtonText)
                            )
                            .SlidesFrom(Edge.Bottom)
                    )
                    .Set<SceneObject>(content => screen.ScreenContents = content),
            ];
        });

    public static Template<FriendShareScreen> Friends() =>
        Kit.Screen<FriendShareScreen>(screen =>
        {
            // Search and contacts are built ahead of the layout because they are needed twice: as
            // parts of it, and in ContactControls, which ShowForDirect switches off when the
            // recipient is already known.
            var search = Kit.IconButton("Search", Icon.Bold("magnifying-glass"), screen.DisplaySearch);
            var contacts = Contacts(screen);
            screen.ContactControls.AddRange([search.Object, contacts.Object]);
            return
            [
                Kit.Group(
                        TopBar(screen.GoBack, out screen.ScreenTitle, search),
                        Kit.Sheet(
                                contacts,
                                PlacePickerTemplate.Create(out screen.addressList, out screen.ScrollableAddressList),
                                Kit.Button("share_send", screen.ShareToFriends, icon: Icon.Fill("paper-plane-tilt"))
                            )
                            .SlidesFrom(Edge.Bottom)
                    )
                    .Themed(Palette.Private)
                    .Set<SceneObject>(content => screen.ScreenContentParent = content),
                CelebrationTemplates.SentPanel().Ref(out screen.ExpandPanel),
            ];
        });

    /// <summary>
    /// The title is handed back through the out parameter because its text is set on each showing,
    /// for example "Share to @" and a nickname. It keeps to one line within a limited width.
    /// </summary>
    static UiRect TopBar(Action onBack, out Label title, UiRect? right = null) =>
        Kit.TopBar(null, Kit.BackButton(onBack, Style.Floating), right)
            .Holding(
                Kit.Row(Kit.Title().FontSize(52).Lines(1).Grow().Ref(out title))
                    .Padded(Space.Margin, 0)
                    .Tall(104)
                    .Hug()
                    .Set<Stack>(stack => stack.MaxWidth = 728)
                    .On(TitleBacking, Corners.Round)
            );

    /// <summary>
    /// The list must be built before Tags is called, since Tags reads the ToggleSelectAll that is
    /// assigned here.
    /// </summary>
    static UiRect Contacts(FriendShareScreen screen)
    {
        screen.ContactElementTemplate = Kit.Item<ContactElement>(ContactRow);
        var list = Kit.List(out _, out screen.ToggleButtonsParent).Named("Contacts").Tall(ContactsHeight);
        // The select-all row shares its parent with the contact rows. InitializeContacts therefore
        // destroys the rows it has listed in allContacts, and not all children of this parent.
        screen.ToggleButtonsParent.Rect.Holding(
            Kit.SettingRow("share_select_all", Kit.Checkbox())
                .Tall(104)
                .Overlaid(Kit.Divider().Bottom())
                .AsToggle()
                .With(screen.ToggleSelectAll = new SelectAllButton())
        );
        list.Holding(FindFriendsHint(screen).Bottom(Space.Large).Ref(out screen.GetFriendsWizard));
        return Kit.Column(Tags(screen), list).Gap(Space.Tiny);
    }

    /// <summary>
    /// AsToggle supplies the Toggle that ContactElement requires. Its state is the only record of
    /// whether this person is chosen, and GetSelectedFriends reads it from there.
    /// </summary>
    static UiRect ContactRow(ContactElement contact) =>
        Kit.ListRow(
                ProfilePictureTemplate.Create(Kit.PortraitSize, out contact.ProfilePicture),
                Kit.NameLines(out contact.UserName, out contact.UserNickname),
                Kit.Checkbox()
            )
            .Tall(152)
            .AsToggle();

    static UiRect Tags(FriendShareScreen screen)
    {
        var hint = Kit.Heading("share_who").Centered();
        var row = Kit.ScrollingRow(Kit.ChipHeight, out var tags).Named("Recipients").Holding(hint);
        tags.With(
            screen.SelectedFriendIndicators = new SelectedFriendIndicators
            {
                SelectAll = screen.ToggleSelectAll,
                IndicatorTemplate = Kit.Item<ContactElementTag>(tag =>
                    Kit.Tag().Holding(Kit.Glyph(Icon.Bold("x"), 32)).Gap(Space.Small).OnTap(null).Ref(out tag.TextMesh)
                ),
                Hint = hint.Object,
            }
        );
        return row;
    }

    /// <summary>
    /// The whole hint shows below two contacts, as InitializeContacts decides, but the large glyph
    /// only at none. With one contact, the text and the button appear without the glyph, which
    /// leaves room for that contact's row.
    /// </summary>
    static UiRect FindFriendsHint(FriendShareScreen screen) =>
        Kit.Column(
                Kit.Group(Kit.Glyph(Icon.Fill("users"), 200).Toned(Tone.Secondary))
                    .Tall(240)
                    .Untouchable()
                    .ShownWhile(() => screen.allContacts is []),
                Kit.Body("share_few_friends").Centered().Toned(Tone.Muted),
                Kit.CompactButton(
                    "share_find_friends",
                    screen.DisplaySearch,
                    Style.Secondary,
                    Icon.Bold("magnifying-glass")
                )
            )
            .Across(Space.Touch);
}
