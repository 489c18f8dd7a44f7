/*
 * Describes a parameter by name, hash and type, and reduces its typed default to one float for
 * conditions to compare.
 */
namespace Courtside.Engine.Animation;

/// <summary>A parameter of a controller with its starting value (bools and triggers use <see cref="DefaultBool"/>).</summary>
public sealed class AnimatorControllerParameter
{
    public AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        Name = name;
        Type = type;
        NameHash = Animator.StringToHash(name);
    }

    public string Name { get; }

    public int NameHash { get; }

    public AnimatorControllerParameterType Type { get; }

    public float DefaultFloat { get; set; }

    public int DefaultInt { get; set; }

    public bool DefaultBool { get; set; }

    /// <summary>
    /// An int 3 becomes 3, a set bool or trigger 1 and an unset one 0; the defaults of the other
    /// types are ignored.
    /// </summary>
    internal float DefaultValue => Type switch
    {
        AnimatorControllerParameterType.Float => DefaultFloat,
        AnimatorControllerParameterType.Int => DefaultInt,
        _ => DefaultBool ? 1f : 0f,
    };
}
