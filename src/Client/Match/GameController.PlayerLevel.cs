using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>
    /// Every player's AI level from the stage and his side's anger values (maximum, start and growth, with the club's
    /// and the suits' bonuses) from the side's first member; each starts with his starting anger, and the controlled
    /// player takes the account's consumed value items on top. A controlled player who starts with anger sees it arrive.
    /// </summary>
    public void SetPlayerLevel()
    {
        var own = GameData.TeamMembers[0];
        var other = GameData.EnemyMembers[0];
        var ownAnger = (Max: own.GetAPMaxAdd, Begin: own.GetInitAP, Growth: own.GetAPGrowthAdd);
        var otherAnger = (Max: other.GetAPMaxAdd, Begin: other.GetInitAP, Growth: other.GetAPGrowthAdd);
        foreach (var player in PlayerList)
        {
            var npc = player.Team == ETeamKind.Npc;
            var anger = npc ? otherAnger : ownAnger;
            player.Attribute.AILevel = npc ? StageData.OppenentAI : StageData.PlayerAI;
            player.SelfAPMax = anger.Max;
            player.SelfAPBegin = anger.Begin;
            player.SelfAPGrowth = anger.Growth;
            player.InitAttr();
            player.ReviveAnger(player.apBegin);
        }
        if (Joysticker is { apBegin: > 0 } && AIController.IsExist)
        {
            AIController.Get.Display.PlayGetDCSoul();
        }
        AddValueItemAttributes();
    }

    /// <summary>
    /// The account hero's consumed value items raise the controlled player's attributes, bonus by bonus, in every
    /// stage kind; items missing from the item table are skipped.
    /// </summary>
    public void AddValueItemAttributes()
    {
        if (Joysticker is not { } joysticker || GameData.Team.Player.ConsumeValueItems is not { } items)
        {
            return;
        }
        foreach (var id in items)
        {
            if (!GameData.DItemData.TryGetValue(id, out var item))
            {
                continue;
            }
            for (var k = 0; k < item.Bonus.Length; k++)
            {
                if (item.Bonus[k] != EBonus.None)
                {
                    joysticker.SetAttribute((int)item.Bonus[k], item.BonusValues[k]);
                }
            }
        }
    }
}
