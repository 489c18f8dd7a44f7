namespace Courtside.Client.UI.Match;

/// <summary>The moments of a match the heads-up display follows.</summary>
public enum EUISituation
{
    ShowTwo = 0,
    Opening = 1,
    Start = 2,
    Pause = 3,
    Continue = 4,
    Finish = 5,
    Reset = 6,
    ReSelect = 7,
    MainMenu = 8,
    EffectSwitch = 9,
    OptionSelect = 10,
    MusicSwitch = 11,
    AITimeChange = 12,
}

/// <summary>The controls a press asks for, and the two button sets (AttackA the attack set, AttackB the defence set).</summary>
public enum EUIControl
{
    Attack = 0,
    Block = 1,
    Steal = 2,
    Skill = 3,
    Shoot = 4,
    Push = 5,
    Pass = 6,
    PassA = 7,
    PassB = 8,
    AttackA = 9,
    AttackB = 10,
    None = 11,
}

/// <summary>Who of the controlled team holds the ball.</summary>
public enum EUIPassType
{
    None = -1,
    MeBallOwner = 0,
    ABallOwner = 1,
    BBallOwner = 2,
}

public enum EDefence
{
    None = 0,
    Steal = 1,
    Block = 2,
}

public enum EAlleyoop
{
    None = 0,
    A = 1,
    B = 2,
}

/// <summary>The floor range a held button shows around the controlled player.</summary>
public enum EUIRangeType
{
    Skill = 0,
    Push = 1,
    Elbow = 2,
    Steal = 3,
}

public enum ESkipSituation
{
    Loading = 0,
    Game = 1,
}
