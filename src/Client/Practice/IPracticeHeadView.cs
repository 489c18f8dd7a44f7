namespace Courtside.Client.Practice;

/// <summary>The view over a practice player's head: his name, VIP mark and the icons of his timed attribute changes.</summary>
public interface IPracticeHeadView
{
    void ShowName(string? recordName);

    void SetVIPIcon(int kind);

    void AddBuff(int skillID, int skillKind, float lifeTime, float value);

    void RefreshBuffCD(int skillKind, float lifeTime, float value);

    void ResetGame();
}
