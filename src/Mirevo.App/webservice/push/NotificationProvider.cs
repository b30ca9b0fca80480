using System.Collections.ObjectModel;
using System.Text;

namespace Quillon.PushNotification;

/// <summary>Makes up notifications, for trying a list without a server.</summary>
public sealed class NotificationProvider : Behaviour
{
    const string Characters = "abcdefghijklmnopqrstuvwxyz ";
    const int LongestWord = 10;

    public ObservableCollection<Notification> Notifications => field ??= [];

    /// <summary>Random lower-case words.</summary>
    public static string CreateRandomString(int stringLength)
    {
        var text = new StringBuilder();
        var wordLength = 0;
        while (text.Length < stringLength)
        {
            var next = wordLength == LongestWord ? ' ' : Characters[Run.Current.Random.Next(Characters.Length)];
            wordLength = next == ' ' ? 0 : wordLength + 1;
            text.Append(next);
        }
        return text.ToString();
    }

    public void AddNotification() =>
        Notifications.Add(
            new Notification
            {
                _id = "1",
                type = "comment",
                created_at = $"2019-{Run.Current.Random.Next(1, 13)}-24 18:57:01",
            }
        );
}
