namespace Courtside.Client.Avatar;

/// <summary>The animator state machines of a figure; the value's name is part of the state machine's resource path.</summary>
public enum EAnimatorType
{
    None = 0,
    AnimationControl = 1,
    AvatarControl = 2,
    TalkControl = 3,
}
