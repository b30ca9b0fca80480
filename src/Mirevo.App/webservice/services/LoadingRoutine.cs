namespace Assets.Scripts.Webservice;

/// <summary>Uploads profile pictures as a form, each in a routine of its own, without a time-out.</summary>
public sealed class LoadingRoutine : Behaviour
{
    public void LoadImageAsync(
        byte[] imageBytes,
        string apiURL,
        string key,
        Action<string>? onComplete,
        Action<string>? onError
    ) => StartRoutine(SendAsync(imageBytes, apiURL, key, onComplete, onError));

    public IEnumerable<Wait> SendAsync(
        byte[] imageBytes,
        string apiurl,
        string key,
        Action<string>? onComplete,
        Action<string>? onError
    )
    {
        var request = WebRequest.Post(apiurl) with
        {
            Headers = new Dictionary<string, string> { [BaseService.TokenHeader] = key },
            Form = new FormSection("image", imageBytes, FileName: "filename", ContentType: "image/jpeg"),
        };
        Action? report = null;
        Device.Web.Send(
            request,
            answer => report = () => onComplete?.Invoke(answer.Text),
            failure => report = () => onError?.Invoke(failure.Message)
        );

        while (report is null)
            yield return Wait.NextFrame;

        report();
    }
}
