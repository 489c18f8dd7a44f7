namespace Courtside.Wire;

/// <summary>A line of the "tutorial" data file, one line of a scripted tutorial: when it runs, what it points at and what the figures say.</summary>
public sealed class TTutorial
{
    public const int KindStageStart = 1;
    public const int KindStageEnd = 2;
    public const int KindAfterStage = 7;
    public const int LinesPerTutorial = 100;

    public int ID;
    public int Line;
    public int Kind;
    public string Title = string.Empty;
    public string UIName = string.Empty;
    public float Wait;
    public int Value;
    public int Offsetx;
    public int Offsety;
    public int TalkIndex;
    public int TalkL;
    public int TalkR;
    public int ActionL;
    public int ActionR;
    public string UIPath = string.Empty;
    public string HintPath = string.Empty;
    public string ScalePath = string.Empty;
    public string TextTW = string.Empty;
    public string TextCN = string.Empty;
    public string TextJP = string.Empty;
    public string TextEN = string.Empty;
    public string HintTW = string.Empty;
    public string HintCN = string.Empty;
    public string HintJP = string.Empty;
    public string HintEN = string.Empty;

    /// <summary>The table key of the line: tutorial number × 100 + line number.</summary>
    public int Key => (ID * LinesPerTutorial) + Line;
}
