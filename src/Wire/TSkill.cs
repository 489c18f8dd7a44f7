namespace Courtside.Wire;

/// <summary>A skill card or skill: its identifier (above 9999 active), star level, experience and serial number.</summary>
public struct TSkill
{
    public int ID;
    public int Lv;
    public int Exp;
    public int SN;
    public int UseCount;
    public int Index;

    public void Reset() => this = default;

    public override readonly string ToString() => $"ID: {ID}, Lv: {Lv}, Exp: {Exp}, SN: {SN}";
}
