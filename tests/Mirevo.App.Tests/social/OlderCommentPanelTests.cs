/*
 * Tests the older comment panel against a store backed by a test server, and the rule that decides
 * who sees a comment's trash button. The first test goes through one whole visit: open the panel,
 * post a comment, delete it and close, comparing the rows with what the server holds. Panel and
 * Row build the UI by hand, and Row serves both as the panel's row template and as a single row
 * for the rule's cases.
 */
using Mirevo.App.Tests.WebServices;
using OlderRow = Assets.Scripts.UI.CommentItem;

namespace Mirevo.App.Tests.Social;

public sealed class OlderCommentPanelTests : StoreTest
{
    [Fact]
    public void The_panel_lists_posts_and_deletes_only_what_is_the_users()
    {
        Load();
        // The Vell must belong to somebody else. On an own Vell every comment could be deleted,
        // and the check for hidden trash buttons would fail.
        var vell = Store.Spots.First(spot => spot.SpotInfo is { comments.Length: 4 } && !spot.IsMySpot);
        var panel = Panel();

        panel.Show(vell);
        Settle();
        Assert.Equal(vell.SpotInfo!.comments.Select(comment => comment.comment), TextsOf(panel));
        Assert.DoesNotContain(panel.Items, row => row.TrashButton.Object.IsActive);

        // The field is still empty, so this call must post nothing. The list then grows from four
        // rows to five, with one row that is the user's own.
        panel.SendComment();
        panel.MyCommentText.Text = "See you there";
        panel.SendComment();
        App.Until(() => panel.Items.Count == 5);
        var own = Assert.Single(panel.Items, row => row.TrashButton.Object.IsActive);
        Assert.Equal(("See you there", $"@{Me}"), (own.TextContent.Text, own.UserName.Text));

        own.DeleteComment();
        App.Until(() => panel.Items.Count == 4);
        // The rows are compared with the server's comments, so a row removed from the panel alone
        // would not pass.
        Assert.Equal(OnServer(vell.SpotID).comments.Select(comment => comment.comment), TextsOf(panel));

        panel.Close();
        App.Seconds(1.1);
        Assert.False(panel.Object.IsActive);
    }

    /// <summary>
    /// Either the comment's author or the author of the Vell may delete. An empty user id matches
    /// neither, so it gets no trash button.
    /// </summary>
    [Theory]
    [InlineData("author", true)]
    [InlineData("commenter", true)]
    [InlineData("passer-by", false)]
    [InlineData("", false)]
    public void A_comment_is_deleted_by_its_author_or_the_Vells(string userId, bool mayDelete)
    {
        var row = Row();

        row.SetContent(new Spot { user = new User { _id = "author" } }, new Comment { user_id = "commenter" }, userId);

        Assert.Equal(mayDelete, row.TrashButton.Object.IsActive);
    }

    /// <summary>
    /// The texts come in the order of the rows, which makes the comparisons above check the order
    /// too.
    /// </summary>
    static IEnumerable<string> TextsOf(CommentScreen panel) => panel.Items.Select(row => row.TextContent.Text);

    static OlderRow Row()
    {
        // The three parts are captured while the layout is built, because the row component needs
        // them at its creation.
        var root = Kit.Group(
            Kit.Strong().Ref(out Label name),
            Kit.Body().Ref(out Label text),
            Kit.Group().OnTap(null).Ref(out Button trash)
        );
        return root.Object.Add(
            new OlderRow
            {
                ParentSceneObject = root.Object,
                UserName = name,
                TextContent = text,
                TrashButton = trash,
            }
        );
    }

    CommentScreen Panel()
    {
        var root = Kit.Group(
            Kit.Group().OnTap(null).Ref(out Button exit),
            Kit.Group().Ref(out SceneObject rows),
            Kit.PillField("comments_hint").Ref(out TextField field)
        );
        var panel = new CommentScreen
        {
            LoggedUser = Social,
            SpotCollection = Store,
            ExitCommentsButton = exit,
            ItemTemplate = new Template<OlderRow>(Row),
            CommentItemsParent = rows,
            MyCommentText = field,
            SlideToPosition = root.Object.Add(new SlideToPosition()),
        };
        // The panel starts hidden, as Show is expected to bring it into view.
        root.With(panel).Hidden().Object.Spawn();
        return panel;
    }
}
