namespace Mirevo.Avatars;

/// <summary>Brings the manifest and the packs from the server. Every answer comes on a later frame.</summary>
sealed class PackDownloads(PackCache cache)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    Signal<PackManifest?>? manifestRequest;
    PackManifest? manifest;

    static Inbox Inbox => Run.Current.Inbox;

    /// <summary>Answers null when the manifest cannot be had now. It is fetched once a run.</summary>
    public void GetManifest(Action<PackManifest?> answer)
    {
        if (manifest is not null)
        {
            Inbox.Post(() => answer(manifest));
            return;
        }

        (manifestRequest ??= RequestManifest()).Listen(null, answer);
    }

    /// <summary>Answers whether the pack is now in the cache.</summary>
    public void Fetch(ResourceLocation pack, Action<bool> answer)
    {
        InBackground(() => cache.Holds(pack), KeepOrDownload);

        void KeepOrDownload(bool isCached)
        {
            if (isCached)
                answer(true);
            else
                Get(pack.path, bytes => InBackground(() => cache.Store(pack, bytes), answer), () => answer(false));
        }
    }

    Signal<PackManifest?> RequestManifest()
    {
        var request = new Signal<PackManifest?>();
        Get("manifest.json", Receive, () => Finish(null));
        return request;

        void Receive(byte[] json)
        {
            if (PackManifest.Read(json) is { } received)
                InBackground(() => Prune(received), _ => Finish(received));
            else
                Finish(null);
        }

        void Finish(PackManifest? received)
        {
            (manifest, manifestRequest) = (received, null);
            request.Raise(received);
        }
    }

    bool Prune(PackManifest current)
    {
        cache.KeepOnly(current.Packs);
        return true;
    }

    static void Get(string path, Action<byte[]> onReceived, Action onFailed) =>
        Device.Web.Send(
            WebRequest.Get(ServiceSettings.Current.AssetsAddress + path) with
            {
                Timeout = Patience,
            },
            answer => onReceived(answer.Bytes),
            _ => onFailed()
        );

    /// <summary>Runs file work on another thread. A storage error counts as a no.</summary>
    static void InBackground(Func<bool> work, Action<bool> answer) =>
        Inbox.Await(
            Task.Run(work),
            answer,
            error =>
            {
                Log.Warning($"The pack cache failed: {error.Message}");
                answer(false);
            }
        );
}
