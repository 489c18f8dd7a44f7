using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Newtonsoft.Json;

namespace Courtside.Client.Data;

/// <summary>The root's own stored keys (the account copy, the lobby video's place) and the building lookup.</summary>
public static partial class GameData
{
    public const string TeamSaveKey = "TeamSave";

    /// <summary>Name of the reigning king when the lobby last looked, so a change of king can be noticed.</summary>
    public static ref string OldKingName => ref S.OldKingName;

    /// <summary>Writes the account under "TeamSave" without flushing; a record that does not serialise is logged and nothing is written.</summary>
    public static void SaveTeam()
    {
        try
        {
            // The writer reads every property, and a few complete the record they read (the default mercenary pair):
            // written from a copy, saving leaves the account as it was.
            Settings.SetString(TeamSaveKey, JsonConvertWrapper.SerializeObject(Team.Copy()));
        }
        catch (JsonException e)
        {
            Log.Message("SaveTeam: " + e.Message);
        }
    }

    /// <summary>Moves the stored lobby video index to the next video, back to 0 after the last, and flushes it.</summary>
    public static void IncVideoIndex()
    {
        Setting.VideoIndex = VideoTable.Ins.NextIndex(Setting.VideoIndex);
        Settings.SetInt(nameof(ESave.VideoIndex), Setting.VideoIndex);
        Settings.Save();
    }

    /// <summary>The building index of a club building item; -1 when no building row has the identifier.</summary>
    public static int GetBuildItemIndex(int itemID)
    {
        foreach (var row in DBuildData)
        {
            if (row.ID == itemID)
            {
                return row.Index;
            }
        }
        return -1;
    }
}
