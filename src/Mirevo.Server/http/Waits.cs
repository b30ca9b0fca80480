namespace Mirevo.Server.Http;

/// <summary>How long a refused client should wait, in words.</summary>
static class Waits
{
    public static string Text(TimeSpan wait)
    {
        if (wait > TimeSpan.FromHours(2))
            return $"{(int)Math.Ceiling(wait.TotalHours)} hours";

        return (int)Math.Ceiling(wait.TotalMinutes) is var minutes and > 1 ? $"{minutes} minutes" : "1 minute";
    }
}
