/*
 * Matches name and type as one pair among the controller's parameters.
 */
namespace Mirevo.Foundation;

/// <summary>Questions about an animator's parameters.</summary>
public static class AnimatorExtensions
{
    /// <summary>
    /// Without a controller, the answer is false.
    /// </summary>
    public static bool HasParameterOfType(this Animator self, string name, AnimatorParameterType type) =>
        self.Controller?.Parameters.Contains((name, type)) ?? false;
}
