namespace Mirevo.World;

/// <summary>Records a video of a Vell in the scene.</summary>
public sealed class VideoRecorderScreen : BaseScreen
{
    public void Show(Spot? spot) => Show();

    public void ShowFromMensageria(Spot? spotToRecord) => Show();
}
