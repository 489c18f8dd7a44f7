namespace Courtside.Client.Data.GameStruct;

/// <summary>One scripted event of an in-match tutorial; references between events are positions in the script.</summary>
public partial struct TGamePlayEvent
{
    public int ID;
    public int Kind;
    public int Value1;
    public int Value2;
    public int Value3;
    public int FinishCondition;
    public int ConditionKind;
    public int ConditionValue;
    public int ConditionValue2;
    public int OtherEventID;
    public int NextEventID;
    public TToturialAction[]? Actions;
}
