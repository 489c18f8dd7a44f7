namespace Courtside.Client.Data.GameStruct;

/// <summary>One row of "stagetutorial": the scripted in-match events of a stage, kept whole.</summary>
public struct TStageToturial
{
    public int ID;
    public TGamePlayEvent[] Events;
}
