/*
 * Loads the player's stored settings into the Setting record when GameData.Init runs.
 * initGameSetting notes which ESave keys are stored, then sends each key to ReadStored or, when it
 * is missing, to ApplyDefault; ReadStored hands the date keys on to ReadDate. A stored quality
 * goes through SetGameQuality, which also changes the render level, and the language of a fresh
 * install comes from LanguageOf. Values are looked up by the name of their enum member, so
 * renaming a member of ESave loses what players have stored under it.
 */
using System.Globalization;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Storage;

namespace Courtside.Client.Data;

public static partial class GameData
{
    /// <summary>
    /// Matches the keys ESave.NewAvatar1 to NewAvatar7; the part kinds count from 1.
    /// </summary>
    public const int NewAvatarKinds = 7;
    public const int DefaultSkillCardFilter = 4;
    public const int DefaultQuality = 1;
    public const int DefaultFPS = 1;
    public const int NoVideo = -1;
    public const int NeverShownDay = -1;

    /// <summary>
    /// Indexed by the quality choice: 0, 1 and 2 give the render levels 0, 2 and 4.
    /// </summary>
    private static readonly int[] EngineLevelOfQuality = { 0, 2, 4 };

    /// <summary>The operating system's language (the current UI culture).</summary>
    public static CultureInfo GetSystemLanguage() => CultureInfo.CurrentUICulture;

    /// <summary>Sets the quality choice and the matching render level (0, 2 or 4) when it differs; the key is not written.</summary>
    public static void SetGameQuality(EQualityType lv)
    {
        S.Setting.Quality = (int)lv;
        // Only the index is clamped: a stored 7 picks level 4, while Setting.Quality stays 7.
        var index = Math.Clamp((int)lv, 0, EngineLevelOfQuality.Length - 1);
        if (QualitySettings.Level != EngineLevelOfQuality[index])
        {
            QualitySettings.Level = EngineLevelOfQuality[index];
        }
    }

    /// <summary>The language offered on a fresh install: CN for Chinese and simplified Chinese, TW for traditional, else EN.</summary>
    public static ELanguage LanguageOf(CultureInfo culture)
    {
        // Walks from the specific culture up through its parents: fr-FR tries fr, then reaches the
        // nameless invariant culture, which ends the loop with EN. A name such as zh-Hant-TW stops
        // at zh-Hant, before the plain zh above it could turn traditional Chinese into CN.
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hant":
                case "zh-TW":
                case "zh-HK":
                case "zh-MO":
                    return ELanguage.TW;
                case "zh-Hans":
                case "zh-CN":
                case "zh-SG":
                case "zh":
                    return ELanguage.CN;
            }
        }
        return ELanguage.EN;
    }

    private static void initGameSetting()
    {
        ref var setting = ref S.Setting;
        // The dictionary has to exist before the key loop, since ReadStored writes into it; a kind
        // with no stored key keeps the 0 given here.
        setting.NewAvatar = new Dictionary<int, int>();
        for (var kind = 1; kind <= NewAvatarKinds; kind++)
        {
            setting.NewAvatar[kind] = 0;
        }
        // Creating the sound manager for a missing switch stores both switches, so which keys were stored is read first.
        var keys = Enum.GetValues<ESave>();
        var stored = keys.Where(key => Settings.HasKey(key.ToString())).ToHashSet();
        foreach (var key in keys)
        {
            var name = key.ToString();
            if (stored.Contains(key))
            {
                ReadStored(ref setting, key, name);
            }
            else
            {
                ApplyDefault(ref setting, key);
            }
        }
    }

    private static void ReadStored(ref TGameSetting setting, ESave key, string name)
    {
        switch (key)
        {
            // These dates are stored as text and the other keys as integers, so they are dealt
            // with before GetInt is called.
            case ESave.ShopTime:
            case ESave.SocialEventTime:
            case ESave.WatchFriendTime:
                ReadDate(ref setting, key, Settings.GetString(name));
                return;
        }
        var v = Settings.GetInt(name);
        switch (key)
        {
            case ESave.LoginMode: setting.LoginMode = v; break;
            case ESave.SkillCardFilter: setting.SkillCardFilter = v; break;
            case ESave.MusicOn: setting.Music = v == 1; break;
            case ESave.SoundOn: setting.Sound = v == 1; break;
            case ESave.AIChangeTimeLv: setting.AIChangeTimeLv = v; break;
            case ESave.UserLanguage: setting.Language = (ELanguage)v; break;
            // NewAvatar1 becomes kind 1 and NewAvatar7 kind 7, which needs the seven members to be
            // consecutive in ESave; SetAvatarNotice builds its key from the same offset.
            case >= ESave.NewAvatar1 and <= ESave.NewAvatar7: setting.NewAvatar[key - ESave.NewAvatar1 + 1] = v; break;
            case ESave.Quality:
                setting.Quality = v;
                SetGameQuality((EQualityType)v);
                break;
            case ESave.FPS: setting.FPS = v; break;
            case ESave.Rotation: setting.GameRotation = v == 1; break;
            case ESave.YCamera: setting.GameMove = v == 1; break;
            case ESave.SkillCamera: setting.CloseSkillCamera = v == 1; break;
            case ESave.VideoIndex: setting.VideoIndex = v; break;
            case ESave.CloseVideo: setting.CloseVideo = v == 1; break;
            case ESave.ShowEvent: setting.ShowEvent = v > 0; break;
            case ESave.ShowWatchFriend: setting.ShowWatchFriend = v > 0; break;
            // Reads the other way round from the switches above: a stored 0 turns it on, and any
            // other number turns it off.
            case ESave.AIAuto: setting.AIAuto = v == 0; break;
            case ESave.BillboardNoLonger: setting.BillboardNoLonger = v == 1; break;
            case ESave.BillboardDay: setting.BillboardDay = v; break;
            case ESave.Pricticed: setting.Pricticed = v == 1; break;
            case ESave.LiveMicrophone: setting.LiveMicrophone = v == 1; break;
            case ESave.PricticeDay: setting.PricticeDay = v; break;
        }
    }

    private static void ReadDate(ref TGameSetting setting, ESave key, string text)
    {
        DateTime value;
        if (text.Length == 0)
        {
            // An empty ShopTime leaves the field as it is, while the two other dates become the
            // current time. Text that does not parse gives the current time for all three.
            if (key == ESave.ShopTime)
            {
                return;
            }
            value = WallClock.UtcNow;
        }
        else if (!StoredDate.TryParse(text, out value))
        {
            value = WallClock.UtcNow;
        }
        switch (key)
        {
            case ESave.ShopTime: setting.ShopTime = value; break;
            case ESave.SocialEventTime: setting.SocialEventTime = value; break;
            case ESave.WatchFriendTime: setting.WatchFriendTime = value; break;
        }
    }

    /// <summary>
    /// A key without a case here, such as Rotation or ShopTime, keeps what the record already
    /// holds.
    /// </summary>
    private static void ApplyDefault(ref TGameSetting setting, ESave key)
    {
        switch (key)
        {
            case ESave.LoginMode: setting.LoginMode = 0; break;
            case ESave.SkillCardFilter: setting.SkillCardFilter = DefaultSkillCardFilter; break;
            // Both sound switches go through the sound manager instead of being assigned to the
            // record here.
            case ESave.MusicOn: AudioMgr.Get.MusicOn(true); break;
            case ESave.SoundOn: AudioMgr.Get.SoundOn(true); break;
            case ESave.AIChangeTimeLv: setting.AIChangeTimeLv = 0; break;
            case ESave.UserLanguage: setting.Language = LanguageOf(GetSystemLanguage()); break;
            // Sets the field alone; unlike a stored quality, the default leaves the render level
            // untouched.
            case ESave.Quality: setting.Quality = DefaultQuality; break;
            case ESave.FPS: setting.FPS = DefaultFPS; break;
            case ESave.VideoIndex: setting.VideoIndex = NoVideo; break;
            case ESave.CloseVideo: setting.CloseVideo = true; break;
            case ESave.SocialEventTime: setting.SocialEventTime = WallClock.UtcNow; break;
            case ESave.WatchFriendTime: setting.WatchFriendTime = WallClock.UtcNow; break;
            case ESave.AIAuto: setting.AIAuto = false; break;
            case ESave.BillboardNoLonger: setting.BillboardNoLonger = false; break;
            case ESave.BillboardDay: setting.BillboardDay = NeverShownDay; break;
            case ESave.Pricticed: setting.Pricticed = false; break;
        }
    }
}
