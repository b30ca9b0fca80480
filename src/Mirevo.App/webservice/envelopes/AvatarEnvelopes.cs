namespace Quillon.Webservice.Models;

// The answers about avatars and their catalogue. Each names the key under which its payload comes.

public sealed class AvatarInstanceResponse : ResponseBase<AvatarInstance>
{
    public AvatarInstance? avatar;

    public override AvatarInstance? GetData() => avatar;
}

public sealed class CategoriesResponse : ResponseBase<CategoryDefinition[]>
{
    public CategoryDefinition[] categories = [];

    public override CategoryDefinition[] GetData() => categories;
}

public sealed class PartsResponse : ResponseBase<PartDefinition[]>
{
    public PartDefinition[] parts = [];

    public override PartDefinition[] GetData() => parts;
}

public sealed class AnimationsResponse : ResponseBase<AnimationDefinition[]>
{
    public AnimationDefinition[] animations = [];

    public override AnimationDefinition[] GetData() => animations;
}
