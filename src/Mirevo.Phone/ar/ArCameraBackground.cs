namespace Mirevo.Phone;

/// <summary>Supplies the AR camera with pictures while it is enabled.</summary>
public sealed class ArCameraFeed : Behaviour;

/// <summary>Draws the pictures of its object's <see cref="ArCameraFeed"/> behind what that camera sees.</summary>
public sealed class ArCameraBackground : Behaviour
{
    IDisposable? picture;

    protected override void OnLateFrame()
    {
        if (Get<ArCameraFeed>() is { IsRunning: true } && Get<Camera>() is { IsRunning: true } camera)
            picture ??= Device.Ar.ShowPicture(camera.Order - 1);
        else
            Hide();
    }

    protected override void OnDisable() => Hide();

    void Hide()
    {
        picture?.Dispose();
        picture = null;
    }
}
