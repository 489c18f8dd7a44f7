namespace Courtside.Wire;

/// <summary>A row of the "exp" data file, one player level: the experience to rise, the screen and tutorials after reaching it, hint buttons and deck capacity.</summary>
public struct TExpData
{
    public int Lv;
    public int LvUpExp;
    public int UI;
    public int TutorialID;
    public int NewTutorialID;
    public int[]? HintButton;
    public int AddCost;
}
