namespace Courtside.Client.Match;

/// <summary>
/// One running timed change of one attribute. <see cref="Value"/> is the change that started it (above 0 a buff,
/// below 0 a debuff); <see cref="Applied"/> is what it has added to the attribute so far, stronger changes of the same
/// sign included, and what its end takes off again.
/// </summary>
public sealed class TSkillAttribute
{
    public int ID;
    public int Kind;
    public int AttrKind;
    public float Value;
    public float Applied;
    public float CDTime;
}
