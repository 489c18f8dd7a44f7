/*
 * Holds the stored settings as one mutable value. Assigning the struct copies its fields, so a
 * change made to a copy must be written back to count, while the NewAvatar dictionary stays shared
 * between copies.
 */
namespace Courtside.Client.Data.GameStruct;

/// <summary>The stored settings in memory (<see cref="GameData.Setting"/>).</summary>
public struct TGameSetting
{
    public int LoginMode;
    public bool AIAuto;
    public int AIChangeTimeLv;
    public int Quality;
    public int FPS;
    public int BillboardDay;
    public int PricticeDay;
    public int SkillCardFilter;
    public int VideoIndex;
    public bool CloseVideo;
    public bool GameMove;
    public bool GameRotation;
    public bool CloseSkillCamera;
    public bool Music;
    public bool Sound;
    public bool ShowEvent;
    public bool ShowWatchFriend;
    public bool BillboardNoLonger;
    public bool Pricticed;
    public bool LiveMicrophone;
    public ELanguage Language;
    public DateTime ShopTime;
    public DateTime SocialEventTime;
    public DateTime WatchFriendTime;
    /// <summary>
    /// Null in a default value, so it needs a dictionary before the first write.
    /// </summary>
    public Dictionary<int, int> NewAvatar;
}
