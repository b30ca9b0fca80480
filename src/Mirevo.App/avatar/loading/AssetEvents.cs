namespace Mirevo.Avatars;

// A request returns its event, and raises it only after it has returned. Null stands for an asset that failed.

public sealed class AssetReceivedEvent : Signal<BaseAssetInstance?>;

public sealed class AssetListReceivedEvent : Signal<List<BaseAssetInstance?>>;

public sealed class PartInstanceReceivedEvent : Signal<PartInstanceComponent?>;

public sealed class PartInstancesReceivedEvent : Signal<List<PartInstanceComponent?>>;

public sealed class AnimationInstanceReceivedEvent : Signal<AnimationInstance?>;

public sealed class AnimationInstancesReceivedEvent : Signal<List<AnimationInstance>>;
