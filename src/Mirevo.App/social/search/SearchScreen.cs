namespace Mirevo.Social;

/// <summary>Finds people by name.</summary>
public sealed class SearchScreen : BaseScreen
{
    public void Show(bool opensProfiles) => Show();
}
