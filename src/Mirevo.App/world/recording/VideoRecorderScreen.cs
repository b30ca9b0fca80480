namespace Mirevo.World;

/// <summary>Hosts the recorder for one Vell, and signs the video with its author.</summary>
public sealed class VideoRecorderScreen : BaseScreen
{
    public ImageVideo imageVideoComponent = null!;
    public ProfilePicture ProfilePicRecording = null!;
    public ProfilePicture ProfilePicPreparing = null!;
    public Label UsernameRecording = null!;
    public Label UsernamePreparing = null!;

    /// <summary>A hint, which nothing shows at present.</summary>
    public SceneObject Wizard = null!;

    /// <summary>Nothing stores the Vell here.</summary>
    public Spot? spotToRecord;

    /// <summary>Where the next recording returns to.</summary>
    public ReturnTarget voltarPara;

    public void Show(Spot? spot)
    {
        SetSpotToRecord(spot);
        InitializeVideoRecording();
        base.Show();
    }

    /// <summary>Records a private message, and returns to the messages.</summary>
    public void ShowFromMensageria(Spot? spotToRecord)
    {
        SetSpotToRecord(spotToRecord);
        voltarPara = ReturnTarget.Messages;
        Show();
    }

    public override void Show()
    {
        base.Show();
        InitializeVideoRecording();
    }

    public void SetSpotToRecord(Spot? spot)
    {
        UsernameRecording.Text = UsernamePreparing.Text = $"@{spot?.user?.nickname}";
        foreach (var picture in (ProfilePicture[])[ProfilePicRecording, ProfilePicPreparing])
        {
            picture.SetUserDelayed(spot?.user_id);

            // A screen that is used again has pictures that started long ago.
            if (WasShown)
                picture.SetUser(spot?.user_id);
        }
    }

    public void InitializeVideoRecording()
    {
        imageVideoComponent.Initialize();
        imageVideoComponent.VideoRecorderScreen = this;
        imageVideoComponent.BotaoPreparaGravacao();
        imageVideoComponent.AtualizaVoltarPara(voltarPara);
        if (voltarPara == ReturnTarget.Messages)
            Collection.GetOrCreateScreen<MensageriaScreen>().HideWithoutAvatar();
        voltarPara = ReturnTarget.Home;
    }

    public void ShowWizard() { }

    public void HideWizard()
    {
        PrefsManager.sawVideoWizard = true;
        Wizard.IsActive = false;
    }
}

/// <summary>Where the recorder leaves the user.</summary>
public enum ReturnTarget
{
    /// <summary>Home, with the Vell open.</summary>
    Home,
    Messages,
}

/// <summary>A screen with no behaviour of its own.</summary>
public sealed class VideoShareScreen : BaseScreen;
