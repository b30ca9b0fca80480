namespace Mirevo.UI;

/// <summary>Tells the user that something failed, with one button.</summary>
public sealed class ErrorPopup : BaseScreen
{
    readonly PopupActions actions = new();

    public Label Title = null!;
    public Label Description = null!;
    public Button MainButton = null!;
    public Label ButtonLabel = null!;

    /// <summary>Tells of a failure in the words of a translated text.</summary>
    public static void Tell(string key) =>
        ScreenCollection.Instance?.GetOrCreateScreen<ErrorPopup>().Show(Texts.Get(key));

    /// <summary>Tells of a failed request: that the network is down, or else that the server is at fault.</summary>
    public static void Report(RequestException error)
    {
        var message = Texts.Get(error.IsNetworkError ? "generic_error_network" : "generic_error_server");
        ScreenCollection.Instance?.GetOrCreateScreen<ErrorPopup>().Show(message, e: error);
    }

    /// <summary>The same, with a text of its own for when the server has turned down what the user entered.</summary>
    public static void Report(RequestException error, string whenRefused)
    {
        if (error.StatusCode is >= 400 and < 500)
            Tell(whenRefused);
        else
            Report(error);
    }

    /// <param name="errorNice">What went wrong, in words for the user.</param>
    /// <param name="e">Its message is added in a development build.</param>
    /// <param name="ButtonAction">Without one, the button closes the popup.</param>
    public void Show(
        string errorNice,
        string? buttonText = "",
        string? titleText = "",
        Exception? e = null,
        Action? ButtonAction = null
    )
    {
        Description.Text = errorNice;
        if (e is not null && AppBuild.Current.IsDebug)
            Description.Text += "\n" + (Description.IsRich ? RichText.Escape(e.Message) : e.Message);

        ButtonLabel.WriteUnlessEmpty(buttonText);
        Title.WriteUnlessEmpty(titleText);
        actions.Replace((MainButton, ButtonAction ?? Close));
        Show();
    }
}
