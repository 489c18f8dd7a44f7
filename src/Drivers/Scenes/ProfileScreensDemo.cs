/*
 * Shows the profile screens on a sample account: player information, portraits, potential,
 * equipment and the character page. The driver calls CloseAll, runs one entry of Pages and then
 * calls Tick with the seconds since the page opened. Each page calls Prepare before it shows its
 * screen, directly or through ShowInfo, so the tables are parsed again and the account is reset on
 * each opening. The only state kept here is the flag for the character page's delayed step.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Profile.Character;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Client.UI.Profile.Info;
using Courtside.Client.UI.Profile.Portraits;
using Courtside.Client.UI.Profile.Potential;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Drivers.Scenes;

/// <summary>The profile's pages of the screens demo, on the shipped tables: player information, statistics and portraits.</summary>
internal static class ProfileScreensDemo
{
    private const int Level = 12;
    private const int Headband = 21102;
    private const int Ring = 21801;
    private const int GripTape = 30001;
    private const int ArcChalk = 30006;
    private const int CardItem = 201101;
    /// <summary>
    /// Mercenary and Stronger are keys into GameData.DPlayers: Character opens with row 50, and
    /// Tick later hands the same screen row 70.
    /// </summary>
    private const int Mercenary = 50;
    private const int Stronger = 70;
    private const float CountAfter = 1f;

    /// <summary>
    /// Set once Tick has made its change, so that later ticks do not restart it; CloseAll clears
    /// it, and the page counts again when reopened.
    /// </summary>
    private static bool counted;

    private static readonly string[] Tables = { "greatplayer", "item", "skill", "potential", "exp" };

    public static readonly Action[] Pages = { Info, Stats, Portraits, Potential, Equipment, BuffList, Character };

    /// <summary>The character page counts from one definition to the next a second after it opened.</summary>
    public static void Tick(Action page, float seconds)
    {
        // While the screen or row 70 is missing the flag stays false, so the next tick tries
        // again.
        if (page == Character && seconds > CountAfter && !counted && UICharacterInfo.Get is { } info && GameData.DPlayers.TryGetValue(Stronger, out var row))
        {
            counted = true;
            info.SetAttribute(row, GameData.Team.Player);
        }
    }

    public static void CloseAll()
    {
        counted = false;
        UICharacterInfo.UIShow(false);
        UIEquipment.Instance?.Hide();
        UIPlayerPotential.UIShow(false);
        UIHeadPortrait.UIShow(false);
        UIPlayerInfo.UIShow(false, GameData.Team);
    }

    private static void Info() => ShowInfo(0);

    private static void Stats() => ShowInfo(1);

    private static void Portraits()
    {
        ShowInfo(0);
        UIHeadPortrait.UIShow(true);
    }

    private static void Potential()
    {
        Prepare();
        UIPlayerPotential.UIShow(true);
        // The steps below need the screen that UIShow has just opened; unlike the null-checked
        // calls of the other pages, a missing screen throws here.
        var screen = UIPlayerPotential.Get!;
        screen.OnAdd(0);
        screen.OnChangeLvel();
        screen.OnAdd(2);
    }

    private static void Character()
    {
        Prepare();
        UICharacterInfo.UIShow(true);
        if (GameData.DPlayers.TryGetValue(Mercenary, out var row))
        {
            UICharacterInfo.Get?.SetAttribute(row, GameData.Team.Player);
        }
    }

    private static void Equipment()
    {
        Prepare();
        UIEquipment.Get?.Show();
    }

    private static void BuffList()
    {
        Prepare();
        UIEquipment.Get?.Show();
        // The slot click goes to the open screen's Main, so Show has to come first; without a Main
        // the page stays at plain equipment.
        UIEquipment.Get?.Main?.OnSlotClick(7);
    }

    private static void ShowInfo(int page)
    {
        Prepare();
        UIPlayerInfo.UIShow(true, GameData.Team);
        UIPlayerInfo.Get?.UpdatePage(page);
    }

    private static void Prepare()
    {
        var resources = World.Current.Resources;
        var parsers = DataFileCatalogue.CreateParsers();
        foreach (var name in Tables)
        {
            // A table that lacks its resource or its parser is skipped, and the others still load.
            if (resources.Exists("GameData/" + name) && resources.Load<TextAsset>("GameData/" + name) is { } text && parsers.TryGetValue(name, out var parse))
            {
                parse(text.Text);
            }
        }
        Texts(resources);
        ref var team = ref GameData.Team;
        team.Player.ID = 1;
        team.Player.Lv = Level;
        team.Player.Exp = 420;
        team.Player.Name = "Marcus [Rook]";
        // The two items cover both inlay cases: the headband has an array with ArcChalk first and
        // 0 second, the ring has null.
        team.Player.ValueItems = new Dictionary<int, TValueItem>
        {
            [11] = new() { ID = Headband, Num = 1, InlayItemIDs = new[] { ArcChalk, 0 } },
            [18] = new() { ID = Ring, Num = 3, InlayItemIDs = null },
        };
        team.Player.Potential = new Dictionary<EAttribute, int> { [EAttribute.Point2] = 10, [EAttribute.Point3] = 0, [EAttribute.Dunk] = 6, [EAttribute.Rebound] = 0, [EAttribute.Block] = 4, [EAttribute.Steal] = 0 };
        team.GotItemCount = new Dictionary<int, int> { [CardItem] = 1 };
        team.MaterialItems = new[] { new Wire.TMaterialItem(GripTape, 4) };
        // IDs next to the player's own items: 21802 and 21801 for the ring, 21101 for the
        // headband.
        team.ValueItems = new[] { new TValueItem { ID = Ring + 1, Num = 2 }, new TValueItem { ID = Ring, Num = 5 }, new TValueItem { ID = Headband - 1, Num = 1 } };
        team.Money = 5000;
        // Called last, when the player, the items and the potential above are in place.
        team.PlayerInit();
    }

    /// <summary>The shipped texts the demo's own table lacks.</summary>
    private static void Texts(ResourceRegistry resources)
    {
        if (!resources.Exists("GameData/textconst") || resources.Load<TextAsset>("GameData/textconst") is not { } text)
        {
            return;
        }
        using var rows = System.Text.Json.JsonDocument.Parse(text.Text);
        foreach (var row in rows.RootElement.EnumerateArray())
        {
            var id = row.GetProperty("ID").GetInt32();
            // Texts already in the table win; only unknown IDs are added, so running this again
            // for each page does not replace anything.
            if (!TextConst.HasText(id))
            {
                TextConst.AddString(id, Column(row, "TW"), Column(row, "CN"), Column(row, "EN"), string.Empty);
            }
        }
    }

    /// <summary>
    /// A missing column or a JSON null gives an empty string, while a number or an object in the
    /// column would make GetString throw.
    /// </summary>
    private static string Column(System.Text.Json.JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) ? value.GetString() ?? string.Empty : string.Empty;
}
