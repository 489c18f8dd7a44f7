namespace Courtside.Client.Foundation.Sound;

/// <summary>The music tracks; a value's name is its template name under "Audio/Prefab/".</summary>
public enum EMusicType
{
    None = 0,
    MU_Create = 1,
    MU_BattleNormal = 2,
    MU_BattlePVP = 3,
    MU_ThemeSong = 4,
}
