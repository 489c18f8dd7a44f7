using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>One passive card slot: the card shown, the seconds until it starts closing and until it is removed.</summary>
public struct TPassiveValue
{
    public TSkill Skill;
    public float Timer;
    public float DelayCloseTimers;
    public int CardPicNos;
    public int CardLVs;
    public string CardNames;

    public void Reset()
    {
        Skill.Reset();
        Timer = 0f;
        DelayCloseTimers = 0f;
        CardPicNos = 0;
        CardLVs = 0;
        CardNames = string.Empty;
    }
}
